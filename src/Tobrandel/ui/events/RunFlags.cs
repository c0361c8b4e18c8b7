namespace Tobrandel;

/// <summary>Remembers, for this run only, that it began with a first login.</summary>
public sealed class FirstLoginManager
{
    public static FirstLoginManager Instance => PerRun.Get<FirstLoginManager>();

    public bool IsFirstLogin { get; set; }
}

public sealed class FirstLoginUpdater : VexaUserSystemUpdater
{
    public FirstLoginManager Manager => FirstLoginManager.Instance;

    public override void OnUpdate() => Perform(() => Manager.IsFirstLogin = true);
}

/// <summary>What the home screen remembers for this run only.</summary>
public sealed class OutGameDataManager : BindableContext
{
    public static OutGameDataManager Instance => PerRun.Get<OutGameDataManager>();

    /// <summary>Whether the home screen may ask for a review.</summary>
    public bool Review { get => Read(field); set => Publish(ref field, value); }

    /// <summary>Every way home allows the question again, but once in a run is enough.</summary>
    public bool HasAskedForReview { get; set; }
}
