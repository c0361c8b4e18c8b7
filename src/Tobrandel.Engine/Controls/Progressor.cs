namespace Tobrandel.Engine;

/// <summary>Shows progress on a bar, gliding to each new value.</summary>
public sealed class Progressor : Component
{
    public required Image Bar { get; init; }

    public float Progress { get; set; }

    protected override void Start() => Bar.FillAmount = Progress;

    protected internal override void Update() => Bar.FillAmount = Ease.Chase(Bar.FillAmount, Progress, rate: 12);
}
