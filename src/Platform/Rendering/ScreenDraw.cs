using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;

namespace Chairside.Platform.Rendering;

/// <summary>Immediate-mode drawing over the 3D picture for this frame: a crosshair, a caption, a flash.</summary>
/// <remarks>Calls made in a frame or late-frame update are drawn once, at the end of that frame.</remarks>
public static class ScreenDraw
{
    static ScreenDrawList List => Runtime.Current.GetSystem<ScreenDrawList>();

    public static void Texture(Vector2 topLeft, Vector2 size, Texture texture, Color? tint = null) =>
        List.Add(new ScreenDrawCommand(ScreenDrawKind.Texture, topLeft, size, tint ?? Color.White, texture));

    public static void Rectangle(Vector2 topLeft, Vector2 size, Color color) =>
        List.Add(new ScreenDrawCommand(ScreenDrawKind.Rectangle, topLeft, size, color));

    public static void Text(string text, Vector2 topLeft, float fontSize, Color color) =>
        List.Add(new ScreenDrawCommand(ScreenDrawKind.Text, topLeft, new Vector2(0, fontSize), color, Text: text));
}
