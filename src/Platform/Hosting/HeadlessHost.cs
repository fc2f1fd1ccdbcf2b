using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Scenes;
using Chairside.Platform.Storage;

namespace Chairside.Platform.Hosting;

/// <summary>
/// Runs the game without a window on a clock that advances a fixed step per frame. Tests and tools drive it
/// frame by frame; scripted input reaches the game exactly as device input does.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    public const float DefaultFrameTime = 1f / 60f;

    public HeadlessHost(SettingsStore? settings = null, float frameTime = DefaultFrameTime)
    {
        FrameTime = frameTime;
        Runtime = new Runtime(settings);
        Runtime.Input.Source = Input;
    }

    public Runtime Runtime { get; }
    public ScriptedInputSource Input { get; } = new();
    public float FrameTime { get; set; }
    public Scene ActiveScene => Runtime.ActiveScene;

    public HeadlessHost Register(string name, int buildIndex, Action build)
    {
        Runtime.RegisterScene(new SceneDefinition(name, buildIndex, build));
        return this;
    }

    public HeadlessHost Register(SceneDefinition definition)
    {
        Runtime.RegisterScene(definition);
        return this;
    }

    /// <summary>Builds the named scene now; its components start on the first stepped frame.</summary>
    public HeadlessHost Start(string sceneName)
    {
        Runtime.MakeCurrent();
        Runtime.StartScene(sceneName);
        return this;
    }

    public void StepFrame() => Runtime.RunFrame(FrameTime);

    public void StepFrames(int count)
    {
        for (var i = 0; i < count; i++) StepFrame();
    }

    /// <summary>Steps whole frames until at least <paramref name="seconds"/> of real (unscaled) time have passed.</summary>
    public void StepSeconds(float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        StepFrames(Math.Max(frames, 1));
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/>.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            StepFrame();
        }
        if (!condition()) throw new TimeoutException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>Presses at <paramref name="from"/>, moves in a straight line to <paramref name="to"/> over <paramref name="frames"/> frames, and releases.</summary>
    public void DragPointer(Vector2 from, Vector2 to, int frames)
    {
        Input.PointerDown(from);
        StepFrame();
        for (var i = 1; i <= frames; i++)
        {
            Input.MovePointer(Vector2.Lerp(from, to, (float)i / frames));
            StepFrame();
        }
        Input.PointerUp(to);
        StepFrame();
    }

    /// <summary>A press and release at one point, one frame apart.</summary>
    public void Click(Vector2 at)
    {
        Input.PointerDown(at);
        StepFrame();
        Input.PointerUp(at);
        StepFrame();
    }

    public void Dispose() => Runtime.Dispose();
}
