using System.Numerics;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// How one hair group grows: where, how densely (tufts per cm² of skin), how long and wide its tufts are, which
/// way they are combed along the skin and how far they stand off it.
/// </summary>
/// <param name="Length">Tuft length in metres at the shortest and longest.</param>
/// <param name="Width">Tuft width at the root in metres; <paramref name="Flatness"/> scales its depth (1 round, below 1 a flat strand).</param>
/// <param name="Flow">The combing direction for a head-space direction from the head's centre; only its part along the skin counts.</param>
/// <param name="Lift">How much of the skin's normal is mixed in: 0 lies flat, 1 stands at 45°.</param>
/// <param name="Growth">0..1 across the group from short to long, by direction; null grows every tuft to a random length.</param>
public sealed record TuftStyle(HairRegion Region, float Density, (float Min, float Max) Length, float Width, float Flatness,
    Func<Vector3, Vector3> Flow, float Lift, Func<Vector3, float>? Growth = null)
{
    static readonly Vector3 Down = -Vector3.UnitY;
    static readonly Vector3 Back = -Vector3.UnitZ;
    static Vector3 Outward(Vector3 d) => Vector3.UnitX * MathF.Sign(d.X);

    public static readonly TuftStyle ShortTop = new(HairRegion.Upper, 0.9f, (0.03f, 0.042f), 0.03f, 0.5f,
        _ => Back + Down * 0.2f, 0.35f);

    public static readonly TuftStyle Quiff = new(HairRegion.Upper, 0.9f, (0.028f, 0.046f), 0.026f, 0.7f,
        _ => Back + Vector3.UnitY * 0.2f, 0.3f, d => Math.Clamp(d.Z + 0.5f, 0f, 1f));

    public static readonly TuftStyle ShortSides = new(HairRegion.Side, 0.9f, (0.018f, 0.03f), 0.026f, 0.5f,
        _ => Down + Back * 0.3f, 0.2f, d => Math.Clamp(d.Y + 0.6f, 0f, 1f));

    public static readonly TuftStyle FadedSides = ShortSides with { Length = (0.012f, 0.024f) };

    public static readonly TuftStyle Beard = new(HairRegion.Beard, 1.3f, (0.011f, 0.018f), 0.021f, 0.6f,
        _ => Down, 0.3f);

    public static readonly TuftStyle FullBeard = Beard with { Length = (0.016f, 0.03f), Width = 0.02f,
        Growth = d => Math.Clamp(-d.Y - 0.3f, 0f, 1f) };

    public static readonly TuftStyle Mustache = new(HairRegion.Mustache, 1.1f, (0.013f, 0.018f), 0.015f, 0.6f,
        d => Down + Outward(d) * 0.6f, 0.3f);

    // Parted and swept aside off the forehead, so the fringe never hides her brows.
    public static readonly TuftStyle LongTop = new(HairRegion.LongTop, 0.95f, (0.06f, 0.08f), 0.04f, 0.3f,
        d => Outward(d) * (0.3f + MathF.Abs(d.X) + 0.5f * MathF.Max(0f, d.Z)) + Back * (0.5f + 0.6f * MathF.Max(0f, d.Z)) + Down * 0.4f * (1f - 0.7f * MathF.Max(0f, d.Z)), 0.04f);

    public static readonly TuftStyle LongFall = new(HairRegion.LongFall, 0.95f, (0.09f, 0.2f), 0.045f, 0.3f,
        _ => Down, 0.02f, d => Math.Clamp(0.55f - d.Z * 0.6f - d.Y * 0.4f, 0f, 1f));
}
