/*
 * Hands the bar, percentage and stage text of the loading screen to MakeLoading, along with the
 * change to the editor scene.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class MakerLoadingScene
{
    public static Node Build() =>
        LoadingScreen.Build(out var bar, out var percent, Text(out var stage))
            .With(new MakeLoading(new OskanSceneChangerAsName(Scenes.Editor), bar, percent, stage));
}
