/*
 * Start subscribes Play to the graphic's events, and Play compares each reached name with the
 * three configured names to choose the source.
 */
namespace Tobrandel;

/// <summary>Plays the machine's sounds at the moments that its animation marks.</summary>
public sealed class GachaSFX(SkeletalGraphic graphic) : Component
{
    public string GachaEvent { get; init; } = "gacha";

    public string BoingEvent { get; init; } = "boing";

    public string CoinEvent { get; init; } = "coin";

    public required AudioSource Gacha { get; init; }

    public required AudioSource Boing { get; init; }

    public required AudioSource Coin { get; init; }

    protected override IEnumerable<Component?> Companions => [Gacha, Boing, Coin];

    protected override void Start() => graphic.EventReached.Add(Play);

    /// <summary>
    /// The tests are independent, so if two names are set alike, one event plays both sounds; an
    /// unmatched name plays nothing.
    /// </summary>
    private void Play(string reached)
    {
        if (reached == GachaEvent)
            Gacha.Play();
        if (reached == BoingEvent)
            Boing.Play();
        if (reached == CoinEvent)
            Coin.Play();
    }
}
