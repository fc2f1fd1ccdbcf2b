/*
 * Builds a widget tree in a scene callback, runs one frame, then measures raycasts, draw lists and
 * whole frames in turn on that same tree. The still draw list is measured before the panels start
 * to move, and one UiDrawList serves each build, so the byte figures leave out making a new list.
 * Printing waits until the measuring is done, as the hit share and command count come from state
 * the measured calls leave behind.
 */
using System.Numerics;
using Chairside.Bench;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.UI;

namespace PlatformBench;

/// <summary>A menu-sized tree of widgets (two canvases, 20 panels of 25 buttons with labels): cost of one raycast, of one draw list standing still and with every label moving, what each allocates, and of a frame.</summary>
sealed class UiBenchmark : IBenchmark
{
    public string Name => "ui";

    public void Run(TextWriter output)
    {
        using var host = new HeadlessHost();
        var panels = new List<RectLayout>();
        host.Register("Menu", 0, () => Build(panels));
        host.Start("Menu");
        host.StepFrame();
        var ui = host.Runtime.GetSystem<UiSystem>();
        var list = new UiDrawList();

        var hits = 0;
        var point = 0;
        void Raycast()
        {
            point++;
            // The point walks over a 1280 by 720 area, x by 1 and y by 7 a call, each wrapping on
            // its own: call 103 tests (103, 1). Hits and points both count from the first call, so
            // their ratio is a share of all raycasts made.
            if (ui.Raycaster.Raycast(new Vector2(point % 1280, point * 7 % 720)) is not null) hits++;
        }
        var raycast = SteadyState.Measure(() => SteadyState.MillisecondsPerCall(Raycast, 500) * 1000);
        var drawList = SteadyState.Measure(() => SteadyState.MillisecondsPerCall(() => ui.BuildDrawList(list), 200) * 1000);
        var drawListBytes = SteadyState.BytesPerCall(() => ui.BuildDrawList(list), 200);

        // Every panel one pixel along and back, as a scrolling list moves its items: each label lays out again.
        var nudge = 0;
        void MovedDrawList()
        {
            // Odd calls go right and even calls go back, so the panels never stray more than a
            // pixel however many calls are made.
            var step = ++nudge % 2 == 1 ? Vector2.UnitX : -Vector2.UnitX;
            foreach (var panel in panels) panel.AnchoredPosition += step;
            ui.BuildDrawList(list);
        }
        var moved = SteadyState.Measure(() => SteadyState.MillisecondsPerCall(MovedDrawList, 200) * 1000);
        var movedBytes = SteadyState.BytesPerCall(MovedDrawList, 200);
        var frame = SteadyState.Measure(() => SteadyState.MillisecondsPerCall(host.StepFrame, 200) * 1000);

        output.WriteLine($"ui_graphics={list.Commands.Count}");
        output.WriteLine($"ui_raycast_hit_share={(double)hits / point:F2}");
        raycast.WriteTo(output, "ui_raycast_us", "0.0");
        drawList.WriteTo(output, "ui_drawlist_us", "0.0");
        output.WriteLine($"ui_drawlist_alloc_bytes={drawListBytes:F1}");
        moved.WriteTo(output, "ui_drawlist_moving_us", "0.0");
        output.WriteLine($"ui_drawlist_moving_alloc_bytes={movedBytes:F1}");
        frame.WriteTo(output, "ui_frame_with_pointer_us", "0.0");
    }

    static void Build(List<RectLayout> panels)
    {
        for (var c = 0; c < 2; c++)
        {
            // The lambda reads the loop variable itself, so it must run before c moves on.
            var canvas = new SceneObject($"Canvas{c}").AddComponent<Canvas>(x => x.SortOrder = c);
            for (var p = 0; p < 10; p++)
            {
                var panel = Child(canvas.Transform, $"Panel{p}", new Vector2(p * 180, c * 500), new Vector2(170, 480));
                panel.AddComponent<Image>();
                panels.Add(panel.GetComponent<RectLayout>()!);
                for (var b = 0; b < 25; b++)
                {
                    // Rows are 19 apart and 18 high: the last starts at 24 * 19 = 456 and ends at
                    // 474, inside the panel's 480.
                    var button = Child(panel.Transform, $"Button{b}", new Vector2(5, b * 19), new Vector2(160, 18));
                    button.AddComponent<Image>();
                    button.AddComponent<Button>();
                    // The label is as large as its button. Each panel thus holds 1 + 25 + 25 = 51
                    // images and labels, 1020 over the 20 panels.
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
