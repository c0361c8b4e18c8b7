namespace Tobrandel.Engine;

/// <summary>
/// Small pictures that fly out, turn, shrink and vanish. All share one size on their way through the raster cache, so each start
/// colour costs a single picture.
/// </summary>
public sealed class Particles(Sprite sprite) : Graphic
{
    private const int MostAlive = 200;
    private const float Drag = 5;

    private readonly List<Particle> _alive = [];
    private Vector2? _origin;
    private Vector2 _trailEnd;

    // Decoration has its own chance, so that it never changes what the dice give the game.
    private uint _seed = 0x9E3779B9;

    /// <summary>The colour of the particles that are emitted from now on.</summary>
    public Color StartColor { get; set; } = Color.White;

    /// <summary>How many particles leave together, in a ring, at each <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>How far the emitter has to move to leave one more particle behind; 0 leaves no trail.</summary>
    public float TrailSpacing { get; init; }

    /// <summary>The side of the largest particle.</summary>
    public float Size { get; init; } = 24;

    /// <summary>The speed that the fastest particle starts with; it comes to rest after a fifth of that distance.</summary>
    public float Speed { get; init; } = 200;

    public float Gravity { get; init; }

    /// <summary>The seconds that the longest-lived particle lasts.</summary>
    public float Lifetime { get; init; } = 0.5f;

    /// <summary>True unless it plays. Without a trail it stops by itself when its last particle has gone.</summary>
    public bool IsStopped { get; private set; } = true;

    public int Count => _alive.Count;

    private Vector2 Origin => _origin ?? Area.Center;

    /// <summary>Moves the emitter, which starts in the middle of the node, to a point of the screen.</summary>
    public void MoveTo(Vector2 point) => _origin = Node.ToLocal(point);

    public void Play()
    {
        if (!IsLive)
            return;
        Stage.Current.LayOut();
        (IsStopped, _trailEnd) = (false, Origin);
        var turn = Between(0, 1);
        for (var i = 0; i < Burst; i++)
            Emit(Origin, turn + ((i + Between(0, 0.5f)) / Burst));
    }

    /// <summary>Emits no more. The particles that are in the air live out their time.</summary>
    public void Stop() => IsStopped = true;

    protected override void OnDisable()
    {
        Stop();
        _alive.Clear();
    }

    protected internal override void Update()
    {
        for (var i = 0; i < _alive.Count; i++)
            _alive[i] = _alive[i].After(Frame.Delta, Gravity);
        _alive.RemoveAll(static particle => particle.Age >= 1);
        if (TrailSpacing <= 0)
            IsStopped |= _alive.Count == 0;
        else if (!IsStopped)
            ExtendTrail();
    }

    protected internal override void Draw(DrawList list)
    {
        var area = new Rect(new(-Size / 2), new(Size));
        foreach (var particle in _alive)
        {
            var left = 1 - (particle.Age * particle.Age);
            var pose = Matrix3x2.CreateScale(particle.Scale * Math.Min(0.4f + (particle.Age * 6), left))
                * Matrix3x2.CreateRotation(particle.Spin * particle.Age)
                * Matrix3x2.CreateTranslation(particle.Position);
            list.Picture(sprite, area, particle.Color * Color.WithAlpha(Color.A * Math.Min(left * 2, 1)), pose);
        }
    }

    private void ExtendTrail()
    {
        while (Vector2.Distance(_trailEnd, Origin) >= TrailSpacing)
        {
            _trailEnd += Vector2.Normalize(Origin - _trailEnd) * TrailSpacing;
            Emit(_trailEnd, Between(0, 1));
        }
    }

    private void Emit(Vector2 position, float turn)
    {
        if (_alive.Count >= MostAlive)
            return;
        var (sin, cos) = MathF.SinCos(turn * MathF.Tau);
        var velocity = new Vector2(cos, sin) * Speed * Between(0.55f, 1);
        _alive.Add(new(position, velocity, StartColor, Lifetime * Between(0.7f, 1), Between(0.55f, 1), Between(-2, 2)));
    }

    private float Between(float from, float to)
    {
        _seed = (_seed * 1664525) + 1013904223;
        return float.Lerp(from, to, (_seed >> 8) / (float)(1 << 24));
    }

    private readonly record struct Particle(Vector2 Position, Vector2 Velocity, Color Color, float Life, float Scale, float Spin)
    {
        /// <summary>The share of its life that has gone.</summary>
        public float Age { get; private init; }

        public Particle After(float seconds, float gravity) => this with
        {
            Position = Position + (Velocity * seconds),
            Velocity = (Velocity * MathF.Exp(-Drag * seconds)) + new Vector2(0, gravity * seconds),
            Age = Age + (seconds / Life),
        };
    }
}
