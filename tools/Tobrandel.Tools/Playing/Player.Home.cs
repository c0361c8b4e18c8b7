namespace Tobrandel.Tools;

public sealed partial class Player
{
    /// <summary>From the home screen, through the theme picker, into the editor with a new character.</summary>
    public void NewCharacter()
    {
        GoTo(HomePanels.Home);
        Click(Texts.NewCharacter);
        Click(Texts.MakeCharacter);
        Arrive(Scenes.Editor);
    }

    /// <summary>From the home screen into the editor, with the chosen character or else the first.</summary>
    public void EditCharacter() => LeaveHomeBy(Texts.EditCharacter, Scenes.Editor);

    /// <summary>From the home screen into the photo booth, with the chosen character or else the first.</summary>
    public void PoseCharacter() => LeaveHomeBy(Texts.PoseCharacter, Scenes.Booth);

    /// <summary>Waits for the home screen on the way back to it, and turns down a review if one is asked for.</summary>
    public void ArriveHome()
    {
        Arrive(Scenes.Home);
        Wait(0.3f);
        if (App.Popups.IsShowing(PopupNames.Review))
            Click(Texts.Later);
    }

    /// <summary>Clicks a text field and types in it.</summary>
    public void Fill(Texts placeholder, string text)
    {
        Click(placeholder);
        Press(Key.SelectAll);
        Type(text);
    }

    /// <summary>Closes the front popup with Escape and waits until it has gone.</summary>
    public void ClosePopup()
    {
        var front = App.Popups.Visible[^1];
        InputRouter.Current.Focus = null;
        Press(Key.Escape);
        Until(() => !App.Popups.Visible.Contains(front), $"{front.Name} to close");
    }

    private void LeaveHomeBy(Texts button, string scene)
    {
        GoTo(HomePanels.Characters);
        if (!All(button.ToString()).Any())
            Click(All("SavedSlot").First());
        Click(button);
        Arrive(scene);
    }

    private void Arrive(string scene)
    {
        UntilScene(scene);
        Step();
    }
}
