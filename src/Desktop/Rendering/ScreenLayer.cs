/*
 * Replays the runtime's ScreenDrawList as raylib 2D calls, first command first, so later ones
 * cover earlier ones. Textures come from the frame's GpuResources and text goes through the font
 * library. Renderer reaches this layer after the world and the particles.
 */
using System.Numerics;
using Chairside.Desktop.Text;
using Chairside.Platform.Rendering;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>The immediate-mode draws of the frame (rectangles, textures, text) over the world, in the order asked.</summary>
sealed class ScreenLayer(FontLibrary fonts) : IRenderLayer
{
    /// <summary>
    /// Matches Renderer's FirstOverlayOrder; a lower value would put these draws into the kept
    /// world picture.
    /// </summary>
    public int Order => 100;

    public void Draw(RenderContext context)
    {
        var commands = context.Runtime.GetSystem<ScreenDrawList>().Commands;
        for (var i = 0; i < commands.Count; i++)
        {
            var command = commands[i];
            var color = Colors.ToRaylib(command.Color);
            switch (command.Kind)
            {
                case ScreenDrawKind.Rectangle:
                    Raylib.DrawRectangleV(command.Position, command.Size, color);
                    break;
                // A command whose texture is null matches no case and draws nothing; the same
                // holds for null text.
                case ScreenDrawKind.Texture when command.Texture is { } texture:
                    var gpu = context.Resources.Texture(texture);
                    var source = new Rectangle(0, 0, gpu.Width, gpu.Height);
                    var target = new Rectangle(command.Position, command.Size);
                    Raylib.DrawTexturePro(gpu, source, target, Vector2.Zero, 0f, color);
                    break;
                case ScreenDrawKind.Text when command.Text is { } text:
                    // Only the height of Size counts for text.
                    fonts.Draw(text, command.Position, command.Size.Y, color);
                    break;
            }
        }
    }

    public void Dispose() { }
}
