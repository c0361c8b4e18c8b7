namespace Tobrandel;

/// <summary>A step that puts the editor's parts and the portrait into the character, and a new character into its slot.</summary>
public sealed class SetupCharacterAsPartsLoad(MakePartsController controller, ScreenCaptureManager capture)
    : VexaUserSystemUpdater
{
    private readonly MakePartsController _controller = controller;
    private readonly ScreenCaptureManager _capture = capture;
    private Action? _undo;

    public override void OnUpdate() => Perform(Prepare());

    /// <summary>Puts the character and its slot back as they were, after a save that failed.</summary>
    public void Undo() => _undo?.Invoke();

    private static void Dress(VexaCharacterInfoContext character, VexaCharacterPartsInfoContext[] parts, byte[] portrait)
    {
        character.PartsList.Clear();
        foreach (var part in parts)
            character.PartsList[part.PartsType] = new(part.PartsType, part.ToInfo());
        character.UpdateSpriteProfile(portrait);
    }

    private IEnumerable<Wait> Prepare()
    {
        var portrait = _capture.GetSpritetoByte();
        yield return portrait;

        var (maker, characters) = (MakeResourceManager.Instance, CurrentUser.Characters);
        var character = maker.Edited;
        var isNew = characters.GetCharacterInfo(character.SlotIndex) is null;
        var (formerParts, formerPortrait) = (character.PartsList.Values.ToArray(), character.ImageBytes);
        _undo = () =>
        {
            Dress(character, formerParts, formerPortrait);
            if (isNew)
                characters.RemoveCharacterInfo(character.SlotIndex);
        };

        character.ThemeId = maker.ThemeId;
        Dress(character, [.. _controller.Worn], portrait.GetAwaiter().GetResult());
        if (!isNew)
            yield break;
        character.Profile.MakeTime = Clock.UtcNow.Ticks;
        characters.AddCharacterInfo(character);
    }
}
