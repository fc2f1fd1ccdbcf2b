using System.Diagnostics;
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.UI;

namespace PlatformBench;

/// <summary>A menu-sized tree of widgets (two canvases, 20 panels of 25 buttons with labels): cost of one raycast and one draw list.</summary>
sealed class UiBenchmark : IBenchmark
{
    public string Name => "ui";

    public void Run(TextWriter output)
    {
        using var host = new HeadlessHost();
        host.Register("Menu", 0, Build);
        host.Start("Menu");
        host.StepFrame();
        var ui = host.Runtime.GetSystem<UiSystem>();
        var list = new UiDrawList();

        const int rounds = 2_000;
        var hits = 0;
        var watch = Stopwatch.StartNew();
        for (var i = 0; i < rounds; i++)
            if (ui.Raycaster.Raycast(new Vector2(i % 1280, i * 7 % 720)) is not null) hits++;
        var raycastMicroseconds = watch.Elapsed.TotalMicroseconds / rounds;

        watch.Restart();
        for (var i = 0; i < rounds / 4; i++) ui.BuildDrawList(list);
        var drawListMicroseconds = watch.Elapsed.TotalMicroseconds / (rounds / 4);

        watch.Restart();
        for (var i = 0; i < rounds / 4; i++) host.StepFrame();
        var frameMicroseconds = watch.Elapsed.TotalMicroseconds / (rounds / 4);

        output.WriteLine($"ui.graphics={list.Commands.Count}");
        output.WriteLine($"ui.raycast_hits={hits}/{rounds}");
        output.WriteLine($"ui.raycast_us={raycastMicroseconds:F1}");
        output.WriteLine($"ui.draw_list_us={drawListMicroseconds:F1}");
        output.WriteLine($"ui.frame_with_pointer_us={frameMicroseconds:F1}");
    }

    static void Build()
    {
        for (var c = 0; c < 2; c++)
        {
            var canvas = new SceneObject($"Canvas{c}").AddComponent<Canvas>(x => x.SortOrder = c);
            for (var p = 0; p < 10; p++)
            {
                var panel = Child(canvas.Transform, $"Panel{p}", new Vector2(p * 180, c * 500), new Vector2(170, 480));
                panel.AddComponent<Image>();
                for (var b = 0; b < 25; b++)
                {
                    var button = Child(panel.Transform, $"Button{b}", new Vector2(5, b * 19), new Vector2(160, 18));
                    button.AddComponent<Image>();
                    button.AddComponent<Button>();
                    Child(button.Transform, "Label", Vector2.Zero, new Vector2(160, 18)).AddComponent<TextLabel>(t => t.Text = $"Item {b}");
                }
            }
        }
    }

    static SceneObject Child(Transform parent, string name, Vector2 position, Vector2 size)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, keepWorld: false);
        obj.AddComponent<RectLayout>(r =>
        {
            r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
            r.AnchoredPosition = position;
            r.SizeDelta = size;
        });
        return obj;
    }
}
