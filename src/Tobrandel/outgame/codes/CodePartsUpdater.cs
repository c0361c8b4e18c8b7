namespace Tobrandel;

/// <summary>Checks a typed part code and shows the part that it names. It grants nothing and spends nothing.</summary>
public sealed class CodePartsUpdater : BindingOperator
{
    public enum ECodePartsResultType
    {
        EmptyCode,
        NoFindDataBase,
        NoHaveTheme,
        HaveParts,
    }

    /// <summary>Gets the found part's icon.</summary>
    public required ContextHolder mcPartsSlot { get; init; }

    public required ContextHolder mcPartsInfo { get; init; }

    /// <summary>The part that the latest code named, or -1. Its icon, which knows it too, may still be loading.</summary>
    public int PartsId { get; private set; } = -1;

    public SceneEvent SuccessUpdateEvent { get; } = [];

    public SceneEvent<ECodePartsResultType> FailedUpdateEvent { get; } = [];

    protected override IEnumerable<Component?> Companions => [mcPartsSlot, mcPartsInfo];

    /// <summary>Checks a code as typed, less the spaces around it, which a pasted code often brings.</summary>
    public void UpdateParts(string? partsCode)
    {
        partsCode = partsCode?.Trim();
        if (string.IsNullOrEmpty(partsCode))
            Complete(null, ECodePartsResultType.EmptyCode);
        else if (Tables.Parts.GetPartsData(partsCode) is not { } part)
            Complete(null, ECodePartsResultType.NoFindDataBase);
        else if (CurrentUser.Parts.GetThemeContext(part.ThemeId) is not { } theme)
            Complete(part, ECodePartsResultType.NoHaveTheme);
        else
            Complete(part, theme.IsHaveParts(part.PartsId) ? ECodePartsResultType.HaveParts : null);
    }

    private void Complete(VexaPartsContext? part, ECodePartsResultType? refusal)
    {
        PartsId = part?.PartsId ?? -1;
        (mcPartsInfo.Context, mcPartsSlot.Context) = (null, null);
        if (part is not null)
            new PartsRewardSlot(mcPartsSlot, mcPartsInfo).Show(part.PartsId);

        if (refusal is { } type)
        {
            OskanLog.DebugLogFormat("FailePartsCodeType : {0}", type);
            FailedUpdateEvent.Invoke(type);
        }
        else
        {
            OskanLog.DebugLog("SuccessPartsCode");
            SuccessUpdateEvent.Invoke();
        }
    }
}
