namespace Tobrandel;

/// <summary>Acts, when asked to, on whether a queued popup is showing.</summary>
public abstract class PopupChecker : Component
{
    public void OnCheck() => UpdateCheck(PopupStack.Current.ShowsQueuedPopup);

    protected virtual void UpdateCheck(bool usePopup)
    {
    }
}

/// <summary>Closes a drawer when a queued popup is showing.</summary>
public sealed class UIDrawerPopupChekcer(Drawer? drawer) : PopupChecker
{
    private readonly Drawer? _drawer = drawer;

    protected override void UpdateCheck(bool usePopup)
    {
        if (usePopup)
            _drawer?.Hide();
    }
}

/// <summary>The area beside a drawer, where a click closes it.</summary>
public sealed class DrawerOverlay(Drawer drawer) : Component, IPressHandler
{
    public void OnClick(PointerEvent pointer) => drawer.Hide();
}
