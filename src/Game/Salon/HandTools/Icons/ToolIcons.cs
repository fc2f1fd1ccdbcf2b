using System.Numerics;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Salon.HandTools.Icons;

/// <summary>The six tool buttons' icons: light shapes with dark detail, drawn to sit on the theme's buttons.</summary>
public static class ToolIcons
{
    public const int Size = 128;

    static readonly Color Body = Color.FromHex("#F7F3EA");
    static readonly Color Detail = Color.FromHex("#3C4A5E");
    static readonly Color Chrome = Color.FromHex("#C8CDD2");
    static readonly Color Dye = Color.FromHex("#E5533D");
    static readonly Color Water = Color.FromHex("#8FC8F0");

    static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A rounded body, a comb of teeth along its head, a switch.</summary>
    public static Texture Trimmer()
    {
        var icon = new IconPainter()
            .Add(p => Box(p, V(0.5f, 0.58f), V(0.15f, 0.3f), 0.12f, 0f), Body)
            .Add(p => Box(p, V(0.5f, 0.2f), V(0.2f, 0.06f), 0.02f, 0f), Chrome)
            .Add(p => Box(p, V(0.5f, 0.55f), V(0.04f, 0.08f), 0.04f, 0f), Detail);
        for (var i = 0; i < 5; i++)
        {
            var x = 0.34f + i * 0.08f;
            icon.Add(p => Box(p, V(x, 0.1f), V(0.018f, 0.05f), 0.01f, 0f), Chrome);
        }
        return icon.Paint("Trimmer icon", Size);
    }

    /// <summary>A handle and the blade swung open from its pivot.</summary>
    public static Texture Razor() => new IconPainter()
        .Add(p => Capsule(p, V(0.3f, 0.85f), V(0.5f, 0.45f), 0.07f), Body)
        .Add(p => Box(p, V(0.62f, 0.3f), V(0.2f, 0.075f), 0.02f, -35f), Chrome)
        .Add(p => Capsule(p, V(0.5f, 0.42f), V(0.78f, 0.2f), 0.012f), Detail)
        .Add(p => Circle(p, V(0.5f, 0.45f), 0.035f), Detail)
        .Paint("Razor icon", Size);

    /// <summary>A squeezed tube with its cap and a dab of mask.</summary>
    public static Texture Tube() => new IconPainter()
        .Add(p => Box(p, V(0.5f, 0.5f), V(0.18f, 0.28f), 0.06f, 20f), Body)
        .Add(p => Box(p, V(0.36f, 0.84f), V(0.1f, 0.06f), 0.02f, 20f), Detail)
        .Add(p => Box(p, V(0.56f, 0.34f), V(0.12f, 0.03f), 0.01f, 20f), Chrome)
        .Add(p => Circle(p, V(0.75f, 0.14f), 0.07f), Chrome)
        .Paint("Tube icon", Size);

    /// <summary>A brush with a dye drop falling from its bristles.</summary>
    public static Texture Brush() => new IconPainter()
        .Add(p => Capsule(p, V(0.25f, 0.85f), V(0.55f, 0.45f), 0.05f), Body)
        .Add(p => Box(p, V(0.6f, 0.38f), V(0.07f, 0.045f), 0.01f, -53f), Chrome)
        .Add(p => Box(p, V(0.69f, 0.26f), V(0.09f, 0.08f), 0.05f, -53f), Dye)
        .Add(p => Drop(p, V(0.8f, 0.5f), 0.07f), Dye)
        .Paint("Brush icon", Size);

    /// <summary>A shower head on its hose with water falling.</summary>
    public static Texture Shower()
    {
        var icon = new IconPainter()
            .Add(p => Capsule(p, V(0.2f, 0.9f), V(0.38f, 0.25f), 0.04f), Body)
            .Add(p => Box(p, V(0.55f, 0.25f), V(0.2f, 0.08f), 0.07f, 10f), Body)
            .Add(p => Box(p, V(0.56f, 0.33f), V(0.17f, 0.02f), 0.01f, 10f), Detail);
        foreach (var (x, y) in new[] { (0.42f, 0.5f), (0.58f, 0.56f), (0.72f, 0.5f), (0.5f, 0.72f), (0.66f, 0.76f) })
            icon.Add(p => Drop(p, V(x, y), 0.04f), Water);
        return icon.Paint("Shower icon", Size);
    }

    /// <summary>A machine body with its grip and the needle at the tip.</summary>
    public static Texture TattooMachine() => new IconPainter()
        .Add(p => Capsule(p, V(0.3f, 0.85f), V(0.55f, 0.45f), 0.08f), Body)
        .Add(p => Box(p, V(0.58f, 0.4f), V(0.14f, 0.1f), 0.04f, -30f), Chrome)
        .Add(p => Capsule(p, V(0.62f, 0.3f), V(0.82f, 0.12f), 0.015f), Detail)
        .Add(p => Circle(p, V(0.85f, 0.1f), 0.03f), Dye)
        .Paint("Tattoo machine icon", Size);
}
