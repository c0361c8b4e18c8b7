/*
 * Offers popup state to bindings: the manager's context and its holder, and a test that combines
 * panel index with popup flag.
 */
namespace Tobrandel;

public sealed class PopupContextGetter : DataProvider<VexaPopupContext?>
{
    protected override VexaPopupContext? Compute() => VexaUIPopupManager.Instance.Context;
}

public sealed class PopupContextHolderGetter : DataProvider<ContextHolder?>
{
    protected override ContextHolder? Compute() => VexaUIPopupManager.Instance.Holder;
}

/// <summary>True while a given panel is in view and the popup flag is as wanted.</summary>
public sealed class etcPopupChecker(Binding<int> panelData, Binding<bool> popupData, int targetIndex, bool popupCheckType = false)
    : DataProvider<bool>
{
    private readonly int _targetindex = targetIndex;

    protected override IEnumerable<IBinding> Bindings => [panelData, popupData];

    /// <summary>
    /// With targetIndex 2 and the default popupCheckType, this is true only while the panel is 2
    /// and the flag is false.
    /// </summary>
    protected override bool Compute() => popupData.Value == popupCheckType && panelData.Value == _targetindex;
}
