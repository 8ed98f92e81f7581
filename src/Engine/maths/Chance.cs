namespace Bathhouse.Engine.Maths;

/// <summary>The game's one random source; a seed makes a whole run repeatable.</summary>
public static class Chance
{
    private static Random source = new();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>
    /// From <paramref name="min"/> up to but without <paramref name="max"/>; <paramref name="min"/> for an empty range.
    /// </summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    public static T Pick<T>(IReadOnlyList<T> items) => items[source.Next(items.Count)];
}
