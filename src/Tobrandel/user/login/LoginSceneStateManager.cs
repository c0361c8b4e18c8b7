namespace Tobrandel;

public enum LoginSceneState
{
    Login,
    Download,
    Start,
    VersionCheck,
    Pause,
}

/// <summary>Why the login scene cannot go on.</summary>
public enum LoginTrouble
{
    VersionCheck,
    SignIn,
    Server,
    Disk,
}

/// <summary>Takes a run from the version check, through sign-in and download, to the start screen.</summary>
public sealed class LoginSceneStateManager : InspectStateManager<LoginSceneState>
{
    private readonly Bindable<LoginTrouble> _trouble = new(default);

    /// <summary>What led to the latest pause.</summary>
    public LoginTrouble Trouble => _trouble.Value;

    public void Pause(LoginTrouble trouble)
    {
        _trouble.Value = trouble;
        ChangeState(LoginSceneState.Pause);
    }

    protected override void OnInitialize()
    {
    }
}

/// <summary>A state of the login scene. Its view shows for as long as it is the current one.</summary>
public abstract class LoginSceneStateBase(Node view) : InspectState<LoginSceneState, LoginSceneStateManager>
{
    public override void StartState() => view.Active = true;

    public override void EndState() => view.Active = false;
}

public sealed class LoginSceneStartState(Node view) : LoginSceneStateBase(view);

public sealed class LoginScenePauseState(Node view) : LoginSceneStateBase(view)
{
    /// <summary>Goes back to the step that failed, so that a retry is no way round the version check.</summary>
    public void ReStart() =>
        Manager.ChangeState(Manager.Trouble == LoginTrouble.VersionCheck ? LoginSceneState.VersionCheck : LoginSceneState.Login);
}

/// <summary>Marks the login scene.</summary>
public sealed class LoginSceneInterface : Component;
