namespace Tobrandel;

/// <summary>Keeps a path of a holder's context at a bound value.</summary>
public sealed class VexaContextUpdater<T> : BindingOperator
{
    public required Binding<ContextHolder?> ContextHolder { get; init; }

    /// <summary>A note of the context's class for whoever reads the scene.</summary>
    public string ContextType { get; init; } = "";

    public required string Path { get; init; }

    public required Binding<T> Data { get; init; }

    protected override IEnumerable<IBinding> Bindings => [ContextHolder, Data];

    private BindableContext? Context => ContextHolder.Value?.Get<BindableContext>();

    public void UpdateDataValue(T value) => Context?.SetValue(Path, value);

    protected override void OnBindingValuesChanged()
    {
        if (Context?.Resolves(Path) == true)
            UpdateDataValue(Data.Value);
        else
            WriteAtEndOfFrame();
    }

    protected override void OnContextChanged() => WriteAtEndOfFrame();

    private void WriteAtEndOfFrame() => After(Wait.EndOfFrame, () =>
    {
        if (AreBindingsInitialized)
            UpdateDataValue(Data.Value);
    });
}

/// <summary>Writes a popup flag at a path of the context above it.</summary>
public sealed class UIPopupUpdater(string path) : BindingOperator
{
    public string Path => path;

    public bool IsUIPopup
    {
        set => UpdateDataValue(value);
    }

    public void UpdateDataValue(object? value) => Node.FindAbove<ContextHolder>()?.Get<BindableContext>()?.SetValue(Path, value);

    /// <summary>Shows a popup without the manager, which therefore neither lists it nor clears its flag for it.</summary>
    public void ShowPopup(string name)
    {
        if (PopupStack.Current.Create(name) is { } popup)
            PopupStack.Current.Show(popup);
    }
}
