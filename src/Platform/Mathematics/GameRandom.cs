namespace Chairside.Platform.Mathematics;

/// <summary>The game's one source of randomness, seedable so that tests and replays repeat.</summary>
public static class GameRandom
{
    // This is the one place the banned Random may be made: everything else draws from here so a seed repeats a run.
#pragma warning disable RS0030
    [ThreadStatic] static Random? source;

    static Random Source => source ??= new Random();

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>A source of its own, for work that must come out the same whatever the game drew before (a synthesised clip).</summary>
    public static Random Private(int seed) => new(seed);
#pragma warning restore RS0030

    /// <summary>An integer in [<paramref name="minInclusive"/>, <paramref name="maxExclusive"/>); the lower bound when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public static float Range(float min, float max) => min + (float)Source.NextDouble() * (max - min);

    /// <summary>A float in [0, 1].</summary>
    public static float Value => (float)Source.NextDouble();

    public static System.Numerics.Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new System.Numerics.Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }
}
