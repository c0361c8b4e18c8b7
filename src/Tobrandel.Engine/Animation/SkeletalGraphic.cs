namespace Tobrandel.Engine;

/// <summary>Plays the animations of a skeleton, as large as it fits in its node.</summary>
/// <param name="data">The skeleton.</param>
/// <param name="picture">Gives the sprite for the name of a bone's picture.</param>
public sealed class SkeletalGraphic(SkeletonData data, Func<string, Sprite> picture) : Graphic
{
    private readonly Limb[] _limbs = Assemble(data, picture);

    // For each limb, its tracks by the property that they move, so that posing a frame looks nothing up.
    private BoneTrack?[][] _tracks = [];

    private SkeletalAnimation? _animation;
    private bool _loops;
    private int _nextEvent;
    private int _playing;

    public SkeletonData Data => data;

    /// <summary>The animation that is playing, or that has played to its end; null before the first.</summary>
    public string? AnimationName { get; private set; }

    /// <summary>Seconds into the animation.</summary>
    public float Time { get; private set; }

    /// <summary>Holds the pose, which then costs nothing to keep on the screen.</summary>
    public bool IsPaused { get; set; }

    /// <summary>Raised with the animation's name when it reaches its end, which a loop does every time round.</summary>
    public SceneEvent<string> Completed { get; } = [];

    /// <summary>Raised with the name of each event that the animation passes.</summary>
    public SceneEvent<string> EventReached { get; } = [];

    /// <summary>Starts an animation, by default from its beginning. The pose changes at the next <see cref="Advance"/>.</summary>
    /// <exception cref="KeyNotFoundException">The skeleton has no such animation.</exception>
    public void SetAnimation(string name, bool loop, float from = 0)
    {
        _animation = data.Animations[name];
        _tracks = [.. _limbs.Select(limb => Tracks(_animation, limb.Bone))];
        (AnimationName, _loops, Time) = (name, loop, from);
        _nextEvent = _animation.Events.Count(cue => cue.Time < from);
        _playing++;
    }

    /// <summary>Moves the animation on, as every frame does. By no time at all, it only applies the current pose.</summary>
    public void Advance(float seconds)
    {
        if (_animation is not { } animation)
            return;
        var (playing, overshoot) = (_playing, Time + seconds - animation.Length);
        Time = Math.Min(Time + seconds, animation.Length);
        for (var i = 0; i < _limbs.Length; i++)
            _limbs[i].Pose(_tracks[i], Time);

        // A listener may start another animation, which then owes nothing to this one.
        while (playing == _playing && _nextEvent < animation.Events.Length && animation.Events[_nextEvent].Time <= Time)
            EventReached.Invoke(animation.Events[_nextEvent++].Name);
        if (playing != _playing || overshoot < 0)
            return;
        if (_loops)
            (Time, _nextEvent) = (overshoot % animation.Length, 0);
        else
            _animation = null;
        Completed.Invoke(AnimationName!);
    }

    protected internal override void Update()
    {
        if (!IsPaused)
            Advance(Frame.Delta);
    }

    protected internal override void Draw(DrawList list)
    {
        var canvas = new Vector2(data.Width, data.Height);
        var zoom = Math.Min(Area.Width / canvas.X, Area.Height / canvas.Y);
        var corner = Area.Center - (canvas * zoom / 2);
        foreach (var limb in _limbs)
        {
            // The picture is cached at the zoomed size, so only the movement is left to zoom.
            var pose = limb.Transform with { Translation = (limb.Transform.Translation * zoom) + corner };
            if (limb.Sprite is { } sprite)
                list.Picture(sprite, new(Vector2.Zero, canvas * zoom), Color.WithAlpha(Color.A * limb.Alpha), pose);
        }
    }

    private static BoneTrack?[] Tracks(SkeletalAnimation animation, Bone bone)
    {
        var tracks = new BoneTrack?[Enum.GetValues<BoneProperty>().Length];
        foreach (var track in animation.Tracks.Where(track => track.Bone == bone.Name))
            tracks[(int)track.Property] ??= track;
        return tracks;
    }

    private static Limb[] Assemble(SkeletonData data, Func<string, Sprite> picture)
    {
        var limbs = new List<Limb>();
        foreach (var bone in data.Bones)
        {
            var parent = limbs.Find(limb => limb.Bone.Name == bone.Parent);
            limbs.Add(new(bone, parent, bone.Picture is null ? null : picture(bone.Picture)));
        }

        return [.. limbs];
    }

    private sealed class Limb(Bone bone, Limb? parent, Sprite? sprite)
    {
        public Bone Bone => bone;

        public Sprite? Sprite => sprite;

        public Matrix3x2 Transform { get; private set; } = Matrix3x2.Identity;

        public float Alpha { get; private set; } = 1;

        public void Pose(BoneTrack?[] tracks, float time)
        {
            var pivot = new Vector2(bone.Pivot);
            Transform = Matrix3x2.CreateScale(Value(BoneProperty.ScaleX, 1), Value(BoneProperty.ScaleY, 1), pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(Value(BoneProperty.Rotation, 0)), pivot)
                * Matrix3x2.CreateTranslation(Value(BoneProperty.X, 0), Value(BoneProperty.Y, 0))
                * (parent?.Transform ?? Matrix3x2.Identity);
            Alpha = Value(BoneProperty.Alpha, 1) * (parent?.Alpha ?? 1);

            float Value(BoneProperty property, float atRest) => tracks[(int)property]?.At(time) ?? atRest;
        }
    }
}
