using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.UI;

namespace Chairside.Platform.Tests.UI;

/// <summary>A headless game with one scene, built by the test, and helpers to place widgets in reference pixels.</summary>
sealed class UiFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public Runtime Runtime => Host.Runtime;
    public UiSystem Ui => Runtime.GetSystem<UiSystem>();

    /// <summary>Builds the scene with <paramref name="build"/>, sets the window size and runs one frame.</summary>
    public UiFixture Build(Action<UiFixture> build, int width = 1920, int height = 1080)
    {
        Runtime.ScreenWidth = width;
        Runtime.ScreenHeight = height;
        Host.Register("Ui", 0, () => build(this));
        Host.Start("Ui");
        Host.StepFrame();
        return this;
    }

    public static Canvas Canvas(string name = "Canvas", int sortOrder = 0) =>
        new SceneObject(name).AddComponent<Canvas>(c => c.SortOrder = sortOrder);

    /// <summary>A widget with a top-left pivot at <paramref name="x"/>, <paramref name="y"/> of its parent's top left.</summary>
    public static SceneObject Widget(Component parent, string name, float x, float y, float width, float height)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent.Transform, keepWorld: false);
        obj.AddComponent<RectLayout>(r =>
        {
            r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
            r.AnchoredPosition = new Vector2(x, y);
            r.SizeDelta = new Vector2(width, height);
        });
        return obj;
    }

    public static Button Button(Component parent, string name, float x, float y, float width = 200, float height = 100)
    {
        var obj = Widget(parent, name, x, y, width, height);
        obj.AddComponent<Image>();
        return obj.AddComponent<Button>();
    }

    public void Click(float x, float y) => Host.Click(new Vector2(x, y));

    public void Dispose() => Host.Dispose();
}

/// <summary>A 3D layer behind the user interface that claims every point and counts the presses it receives.</summary>
sealed class FakeWorldFinder : IPointerTargetFinder
{
    public FakeWorldFinder(Runtime runtime)
    {
        Target = new SceneObject("WorldTarget");
        Presses = Target.AddComponent<PressCounter>();
        runtime.Pointer.AddFinder(this);
    }

    public SceneObject Target { get; }
    public PressCounter Presses { get; }
    public int Order => 10;

    public bool TryFind(Vector2 screenPoint, out SceneObject? target, out Vector3? worldPoint, out bool isUserInterface)
    {
        target = Target;
        worldPoint = Vector3.Zero;
        isUserInterface = false;
        return true;
    }
}

sealed class PressCounter : Component, IPointerDownHandler
{
    public int Count { get; private set; }
    public void OnPointerDown(PointerEvent e) => Count++;
}
