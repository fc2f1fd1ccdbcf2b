using System.Numerics;
using Chairside.Game.Modules;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;
using static Chairside.Game.Salon.HandTools.Icons.IconShapes;

namespace Chairside.Game.Menus.Splash;

/// <summary>The intro's pictures, drawn in code: a dusk-teal backdrop that darkens to the edges, and the open scissors.</summary>
public static class IntroArt
{
    static readonly Color Centre = Color.FromHex("#24474C");
    static readonly Color Edge = Color.FromHex("#121722");
    static readonly Color Steel = Color.FromHex("#E6E9EC");
    static readonly Color Handle = Color.FromHex("#F28C28");

    static readonly RunStatic<Texture> backdrop = new(() => Texture.Create("Intro backdrop", 64, 36, (x, y) =>
    {
        var d = Vector2.Distance(new Vector2((x + 0.5f) / 64f, (y + 0.5f) / 36f), new Vector2(0.5f, 0.45f)) / 0.75f;
        return Color.Lerp(Centre, Edge, Math.Clamp(d * d, 0f, 1f));
    }));

    static readonly RunStatic<Texture> scissors = new(() => new IconPainter()
        .Add(p => Box(p, V(0.6f, 0.34f), V(0.3f, 0.045f), 0.04f, -28f), Steel)
        .Add(p => Box(p, V(0.6f, 0.66f), V(0.3f, 0.045f), 0.04f, 28f), Steel)
        .Add(p => Ring(p, V(0.2f, 0.26f)), Handle)
        .Add(p => Ring(p, V(0.2f, 0.74f)), Handle)
        .Add(p => Circle(p, V(0.42f, 0.5f), 0.04f), Color.FromHex("#3C4A5E"))
        .Paint("Intro scissors", 192));

    /// <summary>
    /// The backdrop over the whole of <paramref name="parent"/>: a flat base in the vignette's lightest tone, which
    /// is what text over it is measured against, and the vignette darkening it towards the edges.
    /// </summary>
    public static void AddBackdrop(Component parent)
    {
        var fill = WidgetKit.Fill(parent, "Backdrop");
        WidgetKit.Image(fill, Centre);
        WidgetKit.Image(WidgetKit.Fill(fill, "Vignette"), Color.White, raycastTarget: false).Texture = backdrop.Value;
    }
    public static Texture Scissors => scissors.Value;

    static Vector2 V(float x, float y) => new(x, y);

    static float Ring(Vector2 p, Vector2 centre) => MathF.Abs(Circle(p, centre, 0.12f)) - 0.035f;
}
