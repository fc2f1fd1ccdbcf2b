/*
 * Hangs two framed pictures side by side on the back wall, the chosen one and the next in the
 * list. The pictures are textures computed pixel by pixel: each painter gives Paint a function
 * that returns an ink colour, or null where the paper shows.
 */
using Chairside.Game.Modules;
using System.Numerics;
using Chairside.Game.Salon.Shapes;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.Room.PropKit;

namespace Chairside.Game.Salon.Room.Furniture;

/// <summary>Framed pictures on the back wall in brass frames: a barber pole, a mustache, or scissors, painted in code.</summary>
public sealed class PosterBuilder : IFurnitureBuilder
{
    /// <summary>
    /// The order matters, as variants index it; a new picture also needs VariantCount and the % 3
    /// in Build changed.
    /// </summary>
    static readonly RunStatic<Texture[]> art = new(() => [Pole(), Mustache(), Scissors()]);

    public RoomCategory Category => RoomCategory.Poster;
    public int VariantCount => 3;

    public void Build(Transform root, int variant, SalonPalette palette)
    {
        var picture = new Material($"Poster {variant}") { Texture = art.Value[variant] };
        foreach (var (x, shift) in new[] { (-0.95f, 0), (0.95f, 1) })
        {
            var center = new Vector3(x, 1.75f, SalonSpace.BackWall - 0.02f);
            Box(root, "Frame", palette.Brass, center, new Vector3(0.62f, 0.82f, 0.03f));
            // The right frame wraps round: variant 2 shows scissors on the left and (2 + 1) % 3 =
            // 0, the pole, on the right.
            var texture = new Material($"Poster {variant}.{shift}") { Texture = art.Value[(variant + shift) % 3] };
            Parts.Shape(root, "Picture", PrimitiveMeshes.Quad, shift == 0 ? picture : texture, center - new Vector3(0, 0, 0.02f),
                new Vector3(0.54f, 0.74f, 1f));
        }
    }

    /// <summary>
    /// Passes u and v from 0 to just under 1. The 64 by 88 size nearly matches the 0.54 by 0.74
    /// quad, so shapes are not stretched.
    /// </summary>
    static Texture Paint(string name, Func<float, float, Color?> ink, Color paper) =>
        Texture.Create(name, 64, 88, (x, y) => ink(x / 64f, y / 88f) ?? paper);

    static Texture Pole() => Paint("Barber pole", (u, v) =>
    {
        if (MathF.Abs(u - 0.5f) > 0.14f || v is < 0.15f or > 0.85f) return v is < 0.15f or > 0.85f && MathF.Abs(u - 0.5f) < 0.2f ? Color.FromHex("#B08D57") : null;
        // Each colour takes a sixth of v, and the u term slants the bands. At u = 0.5, v = 0.5 the
        // sum is 4.5, the remainder 1.5, so band 1.
        var band = (int)MathF.Floor((v * 6f + u * 3f) % 3f);
        return band switch { 0 => Color.FromHex("#E5533D"), 1 => Color.FromHex("#F7F3EA"), _ => Color.FromHex("#3D5A80") };
    }, Color.FromHex("#2F4858"));

    static Texture Mustache() => Paint("Mustache", (u, v) =>
    {
        var x = (u - 0.5f) * 2f;
        var y = (v - 0.5f) * 2f;
        // Zero along the parabola y = 0.12 - 0.25x², the mustache's centre line; the
        // half-thickness shrinks from 0.132 in the middle to 0.03 at the tips.
        var curl = y + 0.25f * x * x - 0.12f;
        return MathF.Abs(curl) < 0.12f * (1.1f - MathF.Abs(x)) && MathF.Abs(x) < 0.85f ? Color.FromHex("#2B2118") : null;
    }, Color.FromHex("#E9C46A"));

    static Texture Scissors() => Paint("Scissors", (u, v) =>
    {
        var x = u - 0.5f;
        var y = v - 0.45f;
        // Using |x| mirrors one blade into two, which meet at y = 0 and are 0.1225 either side of
        // the middle at y = -0.35.
        var blade = MathF.Abs(MathF.Abs(x) - MathF.Max(0f, -y) * 0.35f) < 0.03f && y < 0.02f && y > -0.35f;
        var ring = MathF.Abs(MathF.Sqrt((MathF.Abs(x) - 0.12f) * (MathF.Abs(x) - 0.12f) + (y - 0.16f) * (y - 0.16f)) - 0.09f) < 0.025f;
        return blade || ring ? Color.FromHex("#C8CDD2") : null;
    }, Color.FromHex("#6FA8A0"));
}
