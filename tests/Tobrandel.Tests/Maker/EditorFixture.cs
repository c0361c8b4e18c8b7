/*
 * Starts a game with a new user and the editor open before a test body runs, and disposes the
 * player after it, since xUnit builds one instance per test. The static members look up the
 * running game's singletons and stage at each access, so they follow a reopened editor but need
 * one to be open.
 */
namespace Tobrandel.Tests;

/// <summary>A new user with a new character open in the editor.</summary>
public abstract class EditorFixture : IDisposable
{
    protected EditorFixture()
    {
        // The way home is left empty: these tests end where the editor does.
        Player.Prepare = () => App.Current.Scenes.All.Insert(1, new(Scenes.HomeLoading, () => new Node()));
        Player.StartWithUser().OpenEditor();
    }

    protected Player Player { get; } = new();

    protected static MakeResourceManager Maker => MakeResourceManager.Instance;

    protected static MakePartsController Editor => Stage.Find<MakePartsController>()!;

    protected static VexaCharacterProfileContext Profile => Maker.Edited.Profile;

    public void Dispose()
    {
        Player.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Parts[] Catalogue(PartsType type) => Maker.PartsLoad.GetPartsListInType(type)!;

    protected static Node Layer(PartsType type) => Editor.GetImgLayer(type)!;

    protected static EPartsColor WornColor(PartsType type) => (EPartsColor)Editor.Info[type].PartsColor;

    protected bool Shows(string path) => Player.All(path).Any();

    /// <summary>
    /// The first press on the drop opens the colours and the last one folds them away, so a test
    /// that wants to look at the buttons has to open them again.
    /// </summary>
    protected void Recolor(EPartsColor color)
    {
        Player.Click(Icons.Drop);
        Player.Click($"Colors/{color}");
        Player.Click(Icons.Drop);
    }
}
