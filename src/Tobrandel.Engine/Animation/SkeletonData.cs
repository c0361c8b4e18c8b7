using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tobrandel.Engine;

/// <summary>
/// A jointed figure and its animations. Every picture covers the whole canvas, with its piece drawn where it rests; canvas
/// coordinates start at the top left, y down.
/// </summary>
/// <param name="Width">The width of the canvas.</param>
/// <param name="Height">The height of the canvas.</param>
/// <param name="Bones">The bones from back to front, each after its parent.</param>
/// <param name="Animations">The animations by name.</param>
public sealed record SkeletonData(float Width, float Height, Bone[] Bones, Dictionary<string, SkeletalAnimation> Animations)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter<BoneProperty>() },
    };

    /// <exception cref="JsonException">The text is not a skeleton.</exception>
    public static SkeletonData Parse(string json) =>
        JsonSerializer.Deserialize<SkeletonData>(json, Format) ?? throw new JsonException("The skeleton is empty.");

    public SkeletalAnimation? FindAnimation(string? name) => Animations.GetValueOrDefault(name ?? "");
}

/// <summary>A piece that moves about its pivot. One whose parent is not a bone hangs from the canvas itself.</summary>
public sealed record Bone(string Name, float[] Pivot, string? Parent = null, string? Picture = null);

/// <summary>What a track moves. Offsets are from the resting place, and rotation is in degrees clockwise.</summary>
public enum BoneProperty
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Alpha,
}

public sealed record SkeletalAnimation(float Length, BoneTrack[] Tracks, SkeletalEvent[] Events);

/// <summary>A named moment of an animation, such as the cue for a sound.</summary>
public sealed record SkeletalEvent(float Time, string Name);

/// <summary>One property of one bone over time, as pairs of a time and a value in order of time.</summary>
public sealed record BoneTrack(string Bone, BoneProperty Property, float[][] Keys)
{
    /// <summary>The value at a time: eased between two keys, and held before the first and after the last.</summary>
    public float At(float time)
    {
        var next = 0;
        while (next < Keys.Length && Keys[next][0] <= time)
            next++;
        var (from, to) = (Keys[Math.Max(next - 1, 0)], Keys[Math.Min(next, Keys.Length - 1)]);
        return from == to ? from[1] : float.Lerp(from[1], to[1], Ease.Smooth((time - from[0]) / (to[0] - from[0])));
    }
}
