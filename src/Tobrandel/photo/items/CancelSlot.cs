namespace Tobrandel;

/// <summary>The cell that takes a kind's item off the stage. Its first child is its mark.</summary>
public class CancelSlot : Component
{
    public Node? View { get; set; }

    public EBackgroundType Type { get; set; }

    protected Toggle Toggle => Node.Require<Toggle>();

    protected Node Mark => Node.Children[0];

    public virtual void InitCancelSetting() => ListenOnlyWith(Cancel);

    public virtual void Cancel(bool value)
    {
        if (value)
            View?.Active = false;
        Mark.Active = value;
    }

    protected void ListenOnlyWith(Action<bool> listener)
    {
        Toggle.Changed.Clear();
        Toggle.Changed.Add(listener);
    }
}

/// <summary>A cancel cell that also forgets the choice.</summary>
public sealed class PublicCancelSlot(SelectPublicController controller) : CancelSlot
{
    private readonly SelectPublicController _controller = controller;

    public override void Cancel(bool value)
    {
        base.Cancel(value);
        if (value)
            _controller.SelectPublicId[Type] = SelectPublicController.NoItem;
    }
}

/// <summary>The cancel cell that takes all decorations off, and then turns itself off too.</summary>
public sealed class DecoCancel(AudioSource? audioSource = null) : CancelSlot
{
    protected override IEnumerable<Component?> Companions => [audioSource];

    public override void InitCancelSetting() => ListenOnlyWith(CancelAll);

    private void CancelAll(bool value)
    {
        Mark.Active = false;
        if (!value)
            return;
        foreach (var decoration in View?.Children ?? [])
            decoration.Active = false;
        audioSource?.Play();
        foreach (var toggle in Node.Parent!.FindAll<Toggle>())
            toggle.IsOn = false;
    }
}
