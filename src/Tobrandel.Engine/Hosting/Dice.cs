namespace Tobrandel.Engine;

/// <summary>The run's source of chance, seeded by the host.</summary>
public static class Dice
{
    /// <summary>A whole number from <paramref name="from"/> up to, but not including, <paramref name="below"/>.</summary>
    public static int Range(int from, int below) => App.Current.Random.Next(from, below);

    public static float Range(float from, float to) => float.Lerp(from, to, App.Current.Random.NextSingle());

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
