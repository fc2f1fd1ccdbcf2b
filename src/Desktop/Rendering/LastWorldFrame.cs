using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Scenes;
using Raylib_cs;

namespace Chairside.Desktop.Rendering;

/// <summary>
/// The picture of the 3D world as the last world camera saw it, so that when the interface camera takes over
/// (pause, completion, failure) the panels sit over the level as it was left, dimmed by their own backdrop, not
/// over black.
/// </summary>
/// <remarks>
/// Normal frames pay nothing: only the first frame without a world camera draws the world once more, from the
/// camera that was switched off, into a render texture that later frames reuse.
/// </remarks>
sealed class LastWorldFrame : IDisposable
{
    RenderTexture2D target;
    bool loaded;
    bool kept;
    Camera? camera;
    Scene? scene;

    /// <summary>A world camera draws this frame: a later panel's picture is taken from it.</summary>
    public void Remember(RenderContext context)
    {
        camera = context.Camera;
        scene = context.Runtime.ActiveScene;
        kept = false;
    }

    /// <summary>
    /// Draws the kept picture over the window, taking it first with <paramref name="drawWorld"/> when there is none
    /// yet (or the window changed size). Nothing is drawn once the scene has changed or its camera is gone.
    /// </summary>
    public void Draw(RenderContext context, Action<RenderContext> drawWorld)
    {
        if (camera is null || !Component.IsLive(camera) || scene != context.Runtime.ActiveScene) return;
        if (context.Width <= 0 || context.Height <= 0) return;
        if (!kept || target.Texture.Width != context.Width || target.Texture.Height != context.Height)
        {
            if (loaded) Raylib.UnloadRenderTexture(target);
            target = Raylib.LoadRenderTexture(context.Width, context.Height);
            loaded = true;
            Raylib.BeginTextureMode(target);
            drawWorld(context with { Camera = camera });
            Raylib.EndTextureMode();
            kept = true;
        }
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
