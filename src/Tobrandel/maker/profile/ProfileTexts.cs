/*
 * Connects the profile's text fields to input fields. A ProfileText pairs the getter and setter of
 * one text, so a single ProfileTextData serves them all. Edits reach the profile at once, without
 * a save step here; MakeDataManager.ResetProfile is what takes them back.
 */
namespace Tobrandel;

/// <summary>One of the profile's texts.</summary>
public sealed record ProfileText(Func<VexaCharacterProfileContext, string?> Get, Action<VexaCharacterProfileContext, string> Set)
{
    public static readonly ProfileText CharacterName = new(it => it.CharacterName, (it, text) => it.SetCharacterName(text));
    public static readonly ProfileText StoryBoard = new(it => it.StoryBoard, (it, text) => it.SetStoryBoard(text));
    public static readonly ProfileText Story = new(it => it.Story, (it, text) => it.SetStory(text));
    public static readonly ProfileText LineBoard = new(it => it.LineBoard, (it, text) => it.SetLineBoard(text));
    public static readonly ProfileText Line = new(it => it.Line, (it, text) => it.SetLine(text));
}

/// <summary>Ties an input field to a text of the profile.</summary>
public class ProfileTextData(ProfileText key, InputField text) : ProfileDataUploader
{
    private readonly ProfileText _key = key;
    private readonly InputField _text = text;

    public virtual void ChangeText(string text) => _key.Set(Profile, text);

    protected override void Start()
    {
        // The field is filled before ChangeText is added, so showing the stored text does not
        // write it back. A missing text shows as empty.
        _text.Text = _key.Get(Profile) ?? "";
        _text.Changed.Add(ChangeText);
    }
}

/// <summary>The heading over the story or the line.</summary>
public sealed class ProfileTextDataSecond(ProfileText key, InputField text) : ProfileTextData(key, text);

public sealed class SetProfileName(InputField text) : ProfileTextData(ProfileText.CharacterName, text);

/// <summary>Starts typing in a field from somewhere else.</summary>
public sealed class ProfileTouch(InputField input) : Component
{
    private readonly InputField _input = input;

    /// <summary>
    /// Unlocks the field before activating it, so it also works on one that is read-only until
    /// touched. Nothing in this class locks it again.
    /// </summary>
    public void Touch()
    {
        (_input.Interactable, _input.IsReadOnly) = (true, false);
        _input.MoveCaretToEnd(extend: true);
        _input.Activate();
    }
}
