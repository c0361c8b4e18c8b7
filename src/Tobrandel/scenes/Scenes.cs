/*
 * Names the scenes and pairs each name with the method that builds it. Scene changers refer to
 * these constants, so a new scene needs both a constant and an entry in All. Game.Launch opens the
 * first entry, so Login must stay at the head; the list is made anew at each read, and reading it
 * builds no scene.
 */
namespace Tobrandel.Screens;

public static class Scenes
{
    public const string Login = "Login";
    public const string Loading = "Loading";
    public const string Home = "Home";
    public const string HomeLoading = "HomeLoading";
    public const string MakerLoading = "MakerLoading";
    public const string Editor = "Editor";
    public const string BoothLoading = "BoothLoading";
    public const string Booth = "Booth";

    /// <summary>Every scene; a run opens on the first.</summary>
    public static SceneDefinition[] All =>
    [
        new(Login, LoginScene.Build),
        new(Loading, LoadingScene.Build),
        new(MakerLoading, MakerLoadingScene.Build),
        new(Editor, EditorScene.Build),
        new(BoothLoading, BoothLoadingScene.Build),
        new(Booth, BoothScene.Build),
        new(Home, HomeScene.Build),
        new(HomeLoading, HomeScene.BuildLoading),
    ];
}
