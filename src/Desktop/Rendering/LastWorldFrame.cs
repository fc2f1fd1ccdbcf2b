using Chairside.Platform.Scenes;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The latest picture of the 3D world, kept on the GPU so that when the interface camera takes over (pause,
/// completion, failure) the panels sit over the level as it was left, dimmed by their own backdrop, not over black.
/// </summary>
/// <remarks>
/// While a world camera draws, the world layers draw into this render texture, which is then drawn to the window;
/// the picture therefore stays on the GPU for the frames that follow without any copy back.
/// </remarks>
sealed class LastWorldFrame : IDisposable
{
    RenderTexture2D target;
    bool loaded;
    Scene? scene;

    /// <summary>Directs drawing into the kept picture, sized to the window and cleared to <paramref name="clear"/>.</summary>
    public void BeginCapture(RenderContext context, Color clear)
    {
        if (!loaded || target.Texture.Width != context.Width || target.Texture.Height != context.Height)
        {
            if (loaded) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(Math.Max(context.Width, 1), Math.Max(context.Height, 1));
            loaded = true;
        }
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(clear);
        scene = context.Runtime.ActiveScene;
    }

    public static void EndCapture() => Raylib.EndTextureMode();

    /// <summary>Draws the kept picture over the whole window, if it belongs to the active scene and the window kept its size.</summary>
    public void Draw(RenderContext context)
    {
        if (!loaded || scene != context.Runtime.ActiveScene) return;
        if (target.Texture.Width != context.Width || target.Texture.Height != context.Height) return;
        // Render textures are stored bottom row first.
        var source = new Rectangle(0, 0, context.Width, -context.Height);
        Raylib.DrawTexturePro(target.Texture, source, new Rectangle(0, 0, context.Width, context.Height), System.Numerics.Vector2.Zero, 0f, Color.White);
    }

    public void Dispose()
    {
        if (loaded) Raylib.UnloadRenderTexture(target);
        loaded = false;
    }
}
