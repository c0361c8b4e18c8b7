/*
 * Wires the loading screen to a state machine that starts, runs the steps of UserDataSteps and
 * ends by leaving for the home scene. The bar and the percentage text come from LoadingScreen and
 * are shared by the work state and the scene's interface.
 */
namespace Tobrandel.Screens;

/// <summary>Between the title and the home screen: loads the user's data, or creates it.</summary>
public static class LoadingScene
{
    public static Node Build()
    {
        var screen = LoadingScreen.Build(out var bar, out var percent);
        var home = new OskanSceneChangerAsName(Scenes.Home);
        var work = new InsertLoadingWorkScene(UserDataSteps.Build(), new Progressor { Bar = bar }, percent);
        var machine = new InsertLoadingStateMgr(home)
        {
            StartState = InsertLoginState.Start,
            StateOption = InspectStateManagerOption.Start,
            States =
            {
                [InsertLoginState.Start] = new InsertLoadingStartState(),
                [InsertLoginState.Work] = work,
                [InsertLoginState.End] = new InsertLoadingEndState(),
            },
        };
        // The inner node appears only in the End state, and its Enabling hook is what loads the
        // home scene.
        return screen.With(
            machine,
            new Node(new Hooks { Enabling = home.LoadScene }, new InsertLoadingSceneInterface(home, bar, percent))
                .ShownWhen(() => machine.CurrState == InsertLoginState.End));
    }
}
