namespace Tobrandel.Screens;

/// <summary>
/// The words that screens chain update steps with. A step joins the node of whatever it is first given to, and stops when that node
/// goes inactive: a chain that outlasts a popup belongs on the screen behind it.
/// </summary>
public static class Chains
{
    public static VexaUserSystemUpdater InOrder(params VexaUserSystemUpdater[] steps) => new VexaUserUpdateCollecter(orderUpdate: true, steps);

    public static VexaUserSystemUpdater AllAtOnce(params VexaUserSystemUpdater[] steps) => new VexaUserUpdateCollecter(orderUpdate: false, steps);

    public static VexaUserSystemUpdater If(Binding<bool> condition, VexaUserSystemUpdater? then, VexaUserSystemUpdater? otherwise = null) =>
        new BooleanSwitchUpdater(condition, then, otherwise);

    public static VexaUserSystemUpdater If(Func<bool> condition, VexaUserSystemUpdater? then, VexaUserSystemUpdater? otherwise = null) =>
        If(Bind(condition), then, otherwise);

    public static VexaUserSystemUpdater Do(Action action) => new VexaUserEventer(action);

    public static VexaUserSystemUpdater Until(Func<bool> condition) => new ConditionWaiter(condition);

    /// <summary>Queues a popup and lasts until the player has closed it.</summary>
    public static VexaUserSystemUpdater Present(string popupName) => InOrder(new VexaPopupOpenner(popupName), UntilClosed(popupName));

    public static VexaUserSystemUpdater UntilClosed(string popupName) => Until(() => !PopupStack.Current.IsShowing(popupName));
}
