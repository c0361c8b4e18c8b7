/*
 * Extends Player with what the booth tests share: entering the booth with a ready character, and
 * turning a saved picture back into a texture. EnterBooth fills and registers the character before
 * it loads the scene, since the booth reads it from the current user. Capture is built on Saves,
 * which finds the new picture by comparing the album before and after an action.
 */
namespace Tobrandel.Tests;

/// <summary>Takes a player into the photo booth with a character in the first part of each base type.</summary>
internal static class BoothVisit
{
    private const int ThemeId = 1;

    extension(Player player)
    {
        public string Album => Path.Combine(player.Host.PicturesFolder, "Tobrandel");

        public Player EnterBooth(Action<VexaCharacterInfoContext>? change = null)
        {
            // Slot 0 here must match the SlotIndex set below, and the user must have no earlier
            // characters, or the booth would show another one.
            var character = new VexaCharacterInfoContext(0) { ThemeId = ThemeId };
            foreach (var type in MakeResourceManager.BaseTypes.Cast<int>())
            {
                // First throws if the theme has no part of this type, so the chosen theme has to
                // cover all base types.
                var row = Tables.Parts.GetThemeParts(ThemeId)!.First(part => part.PartsType == type);
                var color = type == (int)PartsType.Skin ? EPartsColor.Rose : EPartsColor.Pink;
                character.PartsList[type] = new() { PartsId = row.PartsId, PartsType = type, PartsColor = (int)color };
            }

            // The caller's change runs after all parts are filled in, so it can overwrite any of
            // them, and before the character is handed to the user.
            change?.Invoke(character);
            CurrentUser.Characters.AddCharacterInfo(character);
            (MakeResourceManager.Instance.SlotIndex, MakeResourceManager.Instance.ThemeId) = (0, ThemeId);
            player.App.Scenes.Load(Scenes.BoothLoading);
            player.UntilScene(Scenes.Booth);
            player.Step();
            return player;
        }

        /// <summary>Does something that saves a picture, and decodes the new file.</summary>
        public Texture Saves(Action action)
        {
            var before = Files();
            action();
            player.Until(() => Files().Except(before).Any(), "a new picture");
            // Single throws if the action made more than one new file, so an action passed in here
            // must save exactly one picture. The caller owns the texture.
            return Texture.Decode(File.ReadAllBytes(Files().Except(before).Single()))!;

            // The pattern takes names that end in g, such as png and jpg. Before the first save
            // there is no album folder, and an empty list stands for it.
            string[] Files() => Directory.Exists(player.Album) ? Directory.GetFiles(player.Album, "*g") : [];
        }

        public Texture Capture(Texts way) => player.Saves(() =>
        {
            player.Click(Texts.Capture);
            player.Click(way);
        });
    }
}
