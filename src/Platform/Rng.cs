using System.Runtime.InteropServices;

namespace Marrowleaf.Platform;

/// <summary>The game's one source of randomness, so that a seed repeats a whole run. Main thread only.</summary>
public static class Rng
{
    private static Random source = new();

    /// <summary>A number from 0 up to but not including 1.</summary>
    public static float Value => source.NextSingle();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including the end; an empty range gives min.</summary>
    public static int Range(int min, int end) => end > min ? source.Next(min, end) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];

    public static void Shuffle<T>(Span<T> items) => source.Shuffle(items);

    public static void Shuffle<T>(List<T> items) => source.Shuffle(CollectionsMarshal.AsSpan(items));
}
