namespace Tobrandel.Engine;

/// <summary>Curves and helpers for motion.</summary>
public static class Ease
{
    /// <summary>From <paramref name="from"/> towards <paramref name="to"/>, never past it.</summary>
    public static float Lerp(float from, float to, float t) => t >= 1 ? to : from + ((to - from) * Math.Max(t, 0));

    public static float Out(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float Smooth(float t) => t * t * (3 - (2 * t));

    /// <summary>Overshoots a little, then settles.</summary>
    public static float Back(float t) => 1 + (2.7f * MathF.Pow(t - 1, 3)) + (1.7f * MathF.Pow(t - 1, 2));

    /// <summary>One frame of chasing a target, landing on it exactly once within <paramref name="tolerance"/>.</summary>
    public static float Chase(float value, float target, float rate, float tolerance = 0.002f)
    {
        var next = Lerp(value, target, 1 - MathF.Exp(-rate * Frame.RealDelta));
        return Math.Abs(target - next) < tolerance ? target : next;
    }

    /// <summary>A routine that hands <paramref name="apply"/> the share of the time gone, from 0 to exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (var time = 0f; time < seconds; time += Frame.RealDelta)
        {
            apply(time / seconds);
            yield return Wait.NextFrame;
        }

        apply(1);
    }
}
