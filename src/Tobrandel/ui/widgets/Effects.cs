namespace Tobrandel;

/// <summary>Slides the tiled image of its node sideways, at a speed in tiles a second.</summary>
public sealed class BG_Pattern_Repeat(float speed) : Component
{
    private Material? _material;
    private float offset;

    protected override void Start()
    {
        _material = Node.Require<Image>().Material ??= new();
        _material.TextureOffset = Vector2.Zero;
    }

    protected override void Update()
    {
        offset += Frame.Delta * speed;
        _material?.TextureOffset = new(offset, 0);
    }
}

/// <summary>Plays one effect where the pointer goes down, and has another follow it for as long as it is held.</summary>
public sealed class TouchEffect(Particles particleObject_1, Particles particleObject_2) : Component
{
    protected override IEnumerable<Component?> Companions => [particleObject_1, particleObject_2];

    private static InputRouter Input => InputRouter.Current;

    public void TouchEnter()
    {
        particleObject_1.MoveTo(Input.PointerPosition);
        particleObject_1.Play();
    }

    public void Touch()
    {
        particleObject_2.MoveTo(Input.PointerPosition);
        if (particleObject_2.IsStopped)
            particleObject_2.Play();
    }

    protected override void Update()
    {
        if (Input.PointerWentDown)
            TouchEnter();
        if (Input.PointerIsHeld)
            Touch();
        if (!Input.PointerWentUp)
            return;
        particleObject_1.Stop();
        particleObject_2.Stop();
    }
}

/// <summary>Plays one of two effects in a colour of a palette, both by chance. The last colour is never drawn.</summary>
public sealed class ParticleColor(Particles particle, Particles particle2, params Color[] colors) : Component
{
    private readonly Particles _particle = particle;
    private readonly Particles _particle2 = particle2;

    public Color StartColor
    {
        set => _particle.StartColor = value;
    }

    public Color StartColor2
    {
        set => _particle2.StartColor = value;
    }

    /// <summary>Whether the first effect was the last to be chosen.</summary>
    public bool randbool { get; private set; }

    protected override IEnumerable<Component?> Companions => [_particle, _particle2];

    public void PangPang()
    {
        var color = colors[Dice.Range(0, colors.Length - 1)];
        randbool = Dice.Range(0f, 1f) > 0.5f;
        var chosen = randbool ? _particle : _particle2;
        chosen.StartColor = color;
        chosen.Play();
    }
}

/// <summary>Plays the audio source of its node.</summary>
public sealed class PlaySound : Component
{
    public void PlaySoundAlert() => Node.Require<AudioSource>().Play();
}
