namespace Brackwin.Engine;

/// <summary>The run's seeded random source.</summary>
public static class Rng
{
    /// <summary>Uniform in [0, 1], both ends possible.</summary>
    public static float Value => Stage.Current.Random.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Uniform in [min, max); an empty range gives min.</summary>
    public static int Range(int min, int max) => max <= min ? min : Stage.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
