namespace OskanWork;

/// <summary>A component of which the first to wake outlives its scene, and any later one destroys its own node.</summary>
public abstract class ComponentSingletone<T> : Component where T : ComponentSingletone<T>
{
    public static T? Instance => PerRun.Find<T>();

    protected override void Awake()
    {
        if (PerRun.Claim((T)this))
            Stage.Current.Kept.Add(Node);
    }
}
