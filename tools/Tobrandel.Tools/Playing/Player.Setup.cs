namespace Tobrandel.Tools;

public sealed partial class Player
{
    /// <summary>
    /// Starts the game without a scene, but with its tables and a user: the one in the data folder, or a new one.
    /// </summary>
    public Player StartWithUser()
    {
        Until(StartLoadingUser(), "the user's data");
        return this;
    }

    /// <summary>
    /// The first half of <see cref="StartWithUser"/>, for a test that interferes. The result tells when it is done.
    /// </summary>
    public Func<bool> StartLoadingUser()
    {
        StartWithoutScene();
        CloudPlatform.Instance.CloudSystem.InitCloud();
        Await(CloudPlatform.Instance.CloudSystem.LoginCloud());
        var isDone = false;
        var pipeline = UserDataSteps.Build();
        pipeline.OnComplete.Add(() => isDone = true);
        Add(pipeline);
        pipeline.OnUpdateSystem();
        return () => isDone;
    }
}
