namespace Tobrandel.Tools;

public sealed partial class Player
{
    public bool CanUse(Texts button) => All(button.ToString()).Any(node => node.Get<Control>() is { Interactable: true });

    /// <summary>Presses a paying button of the rewards panel, sits through the ad or shares, and takes the reward.</summary>
    public void Earn(Texts button)
    {
        Click(button);
        if (button == Texts.Share)
            Click($"{PopupNames.ShareSheet}/{Texts.Copy}");
        UntilPopup(PopupNames.Reward);
        CloseRewards();
        UntilIdle();
    }

    /// <summary>Types over whatever a field holds, and presses Enter.</summary>
    public void Submit(Texts field, string text)
    {
        Fill(field, text);
        Press(Key.Enter);
    }

    public void UntilIdle() => Until(() => App.Popups.Visible.Count == 0, "every popup to close");
}
