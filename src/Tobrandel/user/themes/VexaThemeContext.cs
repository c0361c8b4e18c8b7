namespace Tobrandel.User;

/// <summary>An owned theme: which of its parts the user has, and what they score.</summary>
public sealed partial class VexaThemeContext : BindableContext
{
    public VexaThemeContext(int themeId)
    {
        ThemeId = themeId;
        Register();
    }

    public int ThemeId { get; }

    public BindableMap<int, VexaMakePartsContext> PartsList { get; } = new();

    public int[] HavePartsIdList => [.. PartsList.Keys];

    public int TotalScore { get => Read(field); private set => Publish(ref field, value); }

    public int HaveScore { get => Read(field); private set => Publish(ref field, value); }

    public int LeftScore { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>Carries the theme's id.</summary>
    public SceneEvent<int> OnHaveScoreEvent { get; } = [];

    /// <summary>Carries the theme's id.</summary>
    public SceneEvent<int> OnLeftScoreEvent { get; } = [];

    /// <summary>Carries the new total.</summary>
    public SceneEvent<int> OnTotalScoreEvent { get; } = [];

    private static VexaPartsDataCenter? LoadedTable => Tables.Parts is { IsLoadComplete: true } table ? table : null;

    public bool IsHaveParts(int partsId) => PartsList.ContainsKey(partsId);

    /// <summary>This theme's row of a part, owned or not.</summary>
    public VexaPartsContext? Item(int partsId) => LoadedTable?.GetPartsData(ThemeId, partsId);

    /// <summary>Null, like its two siblings, until the part table has loaded.</summary>
    public VexaPartsContext[]? AllThemeParts() => LoadedTable is { } table ? table.GetThemeParts(ThemeId) ?? [] : null;

    public VexaPartsContext[]? HaveThemeParts() =>
        LoadedTable is null ? null : [.. PartsList.Keys.Select(Item).OfType<VexaPartsContext>()];

    public VexaPartsContext[]? LeftThemeParts() => AllThemeParts()?.Where(row => !IsHaveParts(row.PartsId)).ToArray();

    public void AddParts(VexaPartsContext? row, bool isNew)
    {
        if (row is not null)
            AddParts(row.PartsId, isNew);
    }

    /// <summary>Does nothing for a part that is already owned or is not this theme's.</summary>
    public void AddParts(int partsId, bool isNew)
    {
        if (Item(partsId) is not { } row || !PartsList.TryAdd(partsId, new VexaMakePartsContext(new(partsId, isNew))))
            return;
        HaveScore += row.PartsScore;
        OnHaveScoreEvent.Invoke(ThemeId);
        UpdateLeftScore();
    }

    /// <summary>Grants the free parts that are missing.</summary>
    public void FreePartsCheck()
    {
        foreach (var row in AllThemeParts()?.Where(row => row.IsFreeParts) ?? [])
            AddParts(row, isNew: false);
        UpdateHaveScore();
        UpdateLeftScore();
    }

    public void UpdateScore()
    {
        UpdateTotalScore();
        UpdateHaveScore();
        UpdateLeftScore();
    }

    public void UpdateTotalScore()
    {
        TotalScore = ScoreOf(AllThemeParts());
        OnTotalScoreEvent.Invoke(TotalScore);
    }

    public void UpdateHaveScore()
    {
        HaveScore = ScoreOf(HaveThemeParts());
        OnHaveScoreEvent.Invoke(ThemeId);
    }

    public void UpdateLeftScore()
    {
        LeftScore = TotalScore - HaveScore;
        OnLeftScoreEvent.Invoke(ThemeId);
    }

    private static int ScoreOf(VexaPartsContext[]? rows) => rows?.Sum(row => row.PartsScore) ?? 0;
}
