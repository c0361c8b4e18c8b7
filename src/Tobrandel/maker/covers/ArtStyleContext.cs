namespace Tobrandel;

/// <summary>Which theme the themes panel has in view.</summary>
public sealed class ArtStyleContext : BindableContext
{
    public int SnapSlotIndex { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>The position in view counted from one, which is the theme's id.</summary>
    public int ThemeSlotIndex { get => Read(field); private set => Publish(ref field, value); }

    /// <summary>The theme that a popup or the collection is about.</summary>
    public int TargetSlotThemeIndex { get => Read(field); private set => Publish(ref field, value); }

    public Action<int>? MovePanelEvent { get; set; }

    public void UpdateSnapSlot(int index) => (SnapSlotIndex, ThemeSlotIndex) = (index, index + 1);

    public void SetSnapSlotIndex(int index) => SnapSlotIndex = index;

    public void SetThemeSlotIndex(int index) => ThemeSlotIndex = index;

    public void SetTargetSlotThemeIndex(int themeId) => TargetSlotThemeIndex = themeId;

    public void GotoPanel(int panel) => MovePanelEvent?.Invoke(panel);

    public void Reset() => (MovePanelEvent, SnapSlotIndex, ThemeSlotIndex, TargetSlotThemeIndex) = (null, 0, 0, 0);
}

/// <summary>Makes a bound theme the one that the themes panel's popups are about.</summary>
public sealed class TargetSlotThemeIdUpdater : BindingOperator
{
    public required Binding<int> ThemeId { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ThemeId];

    protected override void OnBindingValuesChanged() =>
        VexaOutGameContext.Current.ArtStyleData.SetTargetSlotThemeIndex(ThemeId.Value);
}
