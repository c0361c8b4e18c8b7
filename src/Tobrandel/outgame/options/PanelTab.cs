namespace Tobrandel;

/// <summary>A tab that shows a panel, and colours its label, according to its toggle.</summary>
public abstract class PanelTab(Toggle toggle, Node panel, Label? label, Color on, Color off) : Component
{
    protected void FollowToggle()
    {
        panel.Active = toggle.IsOn;
        label?.Color = toggle.IsOn ? on : off;
    }

    protected override void Awake()
    {
        toggle.Changed.Add(_ => FollowToggle());
        FollowToggle();
    }
}

/// <summary>A tab of the option screen.</summary>
public sealed class OptionText(Toggle toggle, Node panelObject, Label? txt)
    : PanelTab(toggle, panelObject, txt, Color.Bytes(110, 145, 227), Color.White)
{
    public void Check() => FollowToggle();
}
