/*
 * Drives the loading scene through three states: the start state passes straight on to Work, the
 * work scene moves the machine to End once its update pipeline completes, and the end state adds
 * no behaviour of its own.
 */
namespace Tobrandel;

public enum InsertLoginState
{
    Start,
    Work,
    End,
}

/// <summary>The machine of the loading scene, which brings the user's data up to date.</summary>
public sealed class InsertLoadingStateMgr(OskanSceneChanger sceneChanger) : InspectStateManager<InsertLoginState>
{
    private readonly OskanSceneChanger _sceneChanger = sceneChanger;

    public OskanSceneChanger SceneChanger => _sceneChanger;

    protected override void OnInitialize()
    {
    }
}

public abstract class InsertLoadingStateBase : InspectState<InsertLoginState, InsertLoadingStateMgr>;

public sealed class InsertLoadingStartState : InsertLoadingStateBase
{
    public override void StartState() => Manager.ChangeState(InsertLoginState.Work);
}

public sealed class InsertLoadingEndState : InsertLoadingStateBase;
