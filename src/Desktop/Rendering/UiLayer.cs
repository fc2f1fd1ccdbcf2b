using System.Numerics;
using Chairside.Desktop.Text;
using Chairside.Platform.UI;
using Raylib_cs;
using Image = Chairside.Platform.UI.Image;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The user interface over everything else: every visible widget of the active canvases, back to front, already
/// scaled to the window by the UI's own layout. List views clip their content with a scissor rectangle.
/// </summary>
sealed class UiLayer(FontLibrary fonts) : IRenderLayer
{
    readonly UiDrawList list = new();
    readonly List<Vector2> outline = [];
    UiRect? scissor;

    public int Order => 200;

    public void Draw(RenderContext context)
    {
        context.Runtime.GetSystem<UiSystem>().BuildDrawList(list);
        var commands = list.Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            if (command.Clip != UiRect.Unbounded && (command.Clip.Width <= 0 || command.Clip.Height <= 0)) continue;
            ClipTo(command.Clip);
            var color = Colors.ToRaylib(command.Color);
            if (color.A == 0) continue;
            switch (command.Graphic)
            {
                case Image image:
                    DrawImage(context.Resources, image, command.Rect, image.CornerRadius * command.Scale, color);
                    break;
                case TextLabel label when command.Text is { } layout:
                    if (label.Plate is { } plate) DrawPlate(plate, layout, command);
                    DrawText(layout, color);
                    break;
            }
        }
        ClipTo(UiRect.Unbounded);
    }

    void ClipTo(UiRect clip)
    {
        var wanted = clip == UiRect.Unbounded ? (UiRect?)null : clip;
        if (wanted == scissor) return;
        if (scissor is not null) Raylib.EndScissorMode();
        scissor = wanted;
        if (wanted is { } r)
        {
            var left = (int)MathF.Floor(r.X);
            var top = (int)MathF.Floor(r.Y);
            Raylib.BeginScissorMode(left, top, (int)MathF.Ceiling(r.X + r.Width) - left, (int)MathF.Ceiling(r.Y + r.Height) - top);
        }
    }

    static void DrawPlate(TextPlate plate, TextLayout layout, UiDrawCommand command)
    {
        if (layout.Bounds.Width <= 0) return;
        var color = Colors.ToRaylib(plate.Color.WithAlpha(plate.Color.A * command.Groups.Alpha));
        if (color.A > 0) DrawRounded(plate.Around(layout, command.Scale), plate.CornerRadius * command.Scale, color);
    }

    /// <summary>raylib rounds by a fraction of the shorter side; this takes a radius in pixels.</summary>
    static void DrawRounded(UiRect rect, float radius, Raylib_cs.Color color)
    {
        var box = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var shorter = MathF.Min(rect.Width, rect.Height);
        if (radius <= 0 || shorter <= 0) Raylib.DrawRectangleRec(box, color);
        else Raylib.DrawRectangleRounded(box, MathF.Min(1f, 2f * radius / shorter), RoundSegments, color);
    }

    const int RoundSegments = 8;

    void DrawImage(GpuResources resources, Image image, UiRect rect, float radius, Raylib_cs.Color color)
    {
        var texture = resources.Texture(image.Texture);
        var rotation = image.Rotation;
        var pivot = rotation == 0f ? rect.Center : rect.Min + rect.Size * image.RectLayout.Pivot;
        if (image.FillMethod == FillMethod.Radial360)
        {
            DrawRadial(texture, rect, image.RadialSweepDegrees, color, pivot, rotation);
            return;
        }
        var filled = image.FilledPart(rect);
        if (filled.Width <= 0 || filled.Height <= 0) return;
        // Raylib turns a rectangle about its origin, given from the rectangle's corner, and places that origin at the destination's corner.
        var destination = new Rectangle(pivot.X, pivot.Y, filled.Width, filled.Height);
        var origin = pivot - filled.Min;
        // Untextured images go through the shape batch, which needs no texture of its own.
        if (image.Texture is null)
        {
            // raylib rounds no turned rectangle: a turned plain image keeps square corners.
            if (rotation == 0f) DrawRounded(filled, radius, color);
            else Raylib.DrawRectanglePro(destination, origin, rotation, color);
            return;
        }
        // The texture is cut as the rectangle is, so a fill reveals the picture rather than squashing it.
        var u0 = (filled.X - rect.X) / rect.Width;
        var v0 = (filled.Y - rect.Y) / rect.Height;
        var source = new Rectangle(u0 * texture.Width, v0 * texture.Height, filled.Width / rect.Width * texture.Width, filled.Height / rect.Height * texture.Height);
        Raylib.DrawTexturePro(texture, source, destination, origin, rotation, color);
    }

    /// <summary>A fan of textured triangles from the centre to the filled part of the edge.</summary>
    void DrawRadial(Texture2D texture, UiRect rect, float sweepDegrees, Raylib_cs.Color color, Vector2 pivot, float rotation)
    {
        RadialFill.Outline(rect, sweepDegrees, outline);
        if (outline.Count < 2) return;
        Rlgl.DisableBackfaceCulling();
        Rlgl.Begin(DrawMode.Triangles);
        // After Begin: starting a draw of another mode resets the batch's texture.
        Rlgl.SetTexture(texture.Id);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (var i = 0; i + 1 < outline.Count; i++)
        {
            Rlgl.CheckRenderBatchLimit(3);
            Vertex(rect, rect.Center, pivot, rotation);
            Vertex(rect, outline[i], pivot, rotation);
            Vertex(rect, outline[i + 1], pivot, rotation);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>The texture is sampled at the unturned point, so the picture turns with the fill.</summary>
    static void Vertex(UiRect rect, Vector2 point, Vector2 pivot, float rotation)
    {
        Rlgl.TexCoord2f((point.X - rect.X) / rect.Width, (point.Y - rect.Y) / rect.Height);
        var turned = ScreenTurn.Turn(point, pivot, rotation);
        Rlgl.Vertex2f(turned.X, turned.Y);
    }

    void DrawText(TextLayout layout, Raylib_cs.Color color)
    {
        // The glyphs are as tall as the font size; centring them in the line keeps a single line centred in its box.
        var inset = (layout.LineHeight - FontLibrary.PixelSize(layout.FontSize)) / 2f;
        var lines = layout.Lines;
        for (var i = 0; i < lines.Count; i++)
            if (lines[i] is { Text.Length: > 0 } line) fonts.Draw(line.Text, line.Position + new Vector2(0, inset), layout.FontSize, color);
    }

    public void Dispose() { }
}
