/*
 * Puts CameraLoading on the common loading screen with its bar, its percentage and an added stage
 * count, and names the booth as the scene to open afterwards.
 */
using static Tobrandel.Screens.Look;

namespace Tobrandel.Screens;

public static class BoothLoadingScene
{
    public static Node Build() => LoadingScreen.Build(out var bar, out var percent, Text(out var count))
        .With(new CameraLoading(new OskanSceneChangerAsName(Scenes.Booth), bar, percent, count));
}
