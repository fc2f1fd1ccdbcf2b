/*
 * Checks the reports that let an outside script see a running game: which buttons it could click,
 * which colliders it could press, and how values are gathered. Entries installs the reports on a
 * runtime, collects once and picks out one key, and the button and pressable tests read their
 * results through it. The button search is called directly on the UI system. Most scenes hold one
 * or two items that should be found and several that each break a single condition, so a failure
 * points at the condition that was missed.
 */
using System.Numerics;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Physics;
using Chairside.Platform.Tests.Physics;
using Chairside.Platform.Tests.UI;
using Chairside.Platform.UI;
using static Chairside.Platform.Tests.UI.UiFixture;

namespace Chairside.Platform.Tests.Diagnostics;

public class ScriptingReportTests
{
    sealed class Grip : Component, IPointerDownHandler
    {
        public void OnPointerDown(PointerEvent e) { }
    }

    /// <summary>
    /// Throws on every collection; the message is arbitrary, since the test looks for the
    /// contributor's type name in the log.
    /// </summary>
    sealed class Broken : IReportContributor
    {
        public void Publish(ReportState report) => throw new InvalidOperationException("no meter");
    }

    sealed class Fine : IReportContributor
    {
        public void Publish(ReportState report) => report.Write("fine.value", 7);
    }

    /// <summary>
    /// Installing comes before collecting, so that the report's contributors are in place and the
    /// key is present. The cast fixes the shape a report must have: a list of entries, each a
    /// dictionary from field name to value.
    /// </summary>
    static IReadOnlyList<IReadOnlyDictionary<string, object>> Entries(Runtime runtime, string key)
    {
        ScriptingReports.Install(runtime);
        return (IReadOnlyList<IReadOnlyDictionary<string, object>>)runtime.GetSystem<ReportState>().Collect()[key];
    }

    [Fact]
    public void The_buttons_are_those_a_click_would_work_with_their_label_and_window_rectangle()
    {
        using var ui = new UiFixture();
        ui.Build(_ =>
        {
            var canvas = Canvas();
            var play = Button(canvas, "PlayButton", 100, 50, 300, 80);
            Widget(play, "Label", 0, 0, 300, 80).AddComponent<TextLabel>(t => t.Text = "Play");
            // From here on each button fails for one reason: not interactable itself, inactive,
            // inside a group that is not interactable, or under an inactive parent.
            Button(canvas, "Locked", 500, 50).Interactable = false;
            Button(canvas, "Hidden", 800, 50).SceneObject.SetActive(false);
            var frozen = Widget(canvas, "Frozen", 0, 500, 1920, 500);
            frozen.AddComponent<CanvasGroup>(g => g.Interactable = false);
            Button(frozen.GetRequiredComponent<RectLayout>(), "Behind", 0, 0);
            Button(Canvas("Closed"), "OnClosed", 0, 0).Transform.Parent!.SceneObject.SetActive(false);
        }, width: 960, height: 540);

        // Single fails on none as well as on several, so it also proves that the four other
        // buttons are left out. The values are compared as boxed objects, so the rectangle's
        // numbers have to be floats.
        var button = Assert.Single(Entries(ui.Runtime, UiButtonsReport.Key));

        // The reference canvas is 1920 wide, the window half that: every rectangle halves.
        Assert.Equal(("PlayButton", "Play", 50f, 25f, 150f, 40f),
            (button["name"], button["label"], button["x"], button["y"], button["width"], button["height"]));
    }

    /// <summary>
    /// Both buttons are named "Close", and the expected x is the centre of the one found. Without a
    /// label the upper canvas wins: 600 + 200 / 2 = 700. The label "Close" picks the lower one: 100
    /// + 200 / 2 = 200. A label that neither carries, or a sheet over both, gives null.
    /// </summary>
    [Theory]
    [InlineData(null, false, 700f)]
    [InlineData("Close", false, 200f)]
    [InlineData("Later", false, null)]
    [InlineData("Close", true, null)]
    public void A_script_finds_a_button_by_name_drawn_last_or_by_its_label_too_unless_something_covers_it(string? label, bool covered, float? x)
    {
        using var ui = new UiFixture();
        ui.Build(_ =>
        {
            // Built before the other canvases, so it is the sort order of 9, above 0 and 5, that
            // puts the sheet on top.
            if (covered) Widget(Canvas("Cover", sortOrder: 9), "Sheet", 0, 0, 1920, 1080).AddComponent<Image>();
            var lower = Canvas("Lower", sortOrder: 0);
            var close = Button(lower, "Close", 100, 0, 200, 80);
            Widget(close, "Label", 0, 0, 200, 80).AddComponent<TextLabel>(t => t.Text = "Close");
            var corner = Button(Canvas("Upper", sortOrder: 5), "Close", 600, 0, 200, 80);
            Widget(corner, "Label", 0, 0, 200, 80).AddComponent<TextLabel>(t => t.Text = "X");
        });

        Assert.Equal(x, ClickableButtons.Find(ui.Runtime.GetSystem<UiSystem>(), "Close", label)?.X);
    }

    /// <summary>
    /// Chair has no pointer handler, Glass is on a layer that raycasts ignore, and Parked has its
    /// handler disabled, so those three are left out. Behind stays in the list although it cannot
    /// be seen: being out of view only changes its onScreen value.
    /// </summary>
    [Fact]
    public void The_pressables_are_the_colliders_with_a_pointer_handler_seen_through_the_main_camera()
    {
        using var game = new PhysicsFixture(() =>
        {
            new SceneObject("camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
            PhysicsFixture.Box("Trimmer", new Vector3(0, 0, 5), Vector3.One).AddComponent<Grip>();
            PhysicsFixture.Box("Behind", new Vector3(0, 0, -5), Vector3.One).AddComponent<Grip>();
            PhysicsFixture.Box("Chair", new Vector3(1, 0, 5), Vector3.One);
            PhysicsFixture.Box("Glass", new Vector3(0, 1, 5), Vector3.One, layer: Layers.IgnoreRaycast).AddComponent<Grip>();
            PhysicsFixture.Box("Parked", new Vector3(0, 2, 5), Vector3.One).AddComponent<Grip>().Enabled = false;
        });
        game.Host.StepFrame();
        var runtime = game.Host.Runtime;

        var pressables = Entries(runtime, PressablesReport.Key);

        Assert.Equal(["Trimmer", "Behind"], pressables.Select(p => p["name"]));
        // Trimmer lies straight ahead of the camera, so its point is the middle of the screen,
        // whatever size the screen has.
        Assert.Equal((runtime.ScreenWidth / 2f, runtime.ScreenHeight / 2f, true), (pressables[0]["x"], pressables[0]["y"], pressables[0]["onScreen"]));
        Assert.Equal(false, pressables[1]["onScreen"]);
    }

    [Fact]
    public void A_contributor_that_throws_is_logged_and_the_rest_of_the_report_is_still_collected()
    {
        using var host = new HeadlessHost();
        var report = host.Runtime.GetSystem<ReportState>();
        // The static Set below takes no runtime, so the host's runtime has to be the current one
        // first.
        host.Runtime.MakeCurrent();
        ReportState.Set("pushed.value", "kept");
        // Added ahead of Fine, so the exception comes before a contributor that still has to run.
        report.Add(new Broken());
        report.Add(new Fine());

        var values = report.Collect();

        // The pushed value was set first but is expected second, so the keys do not simply follow
        // the order of writing.
        Assert.Equal(["fine.value", "pushed.value"], values.Keys);
        Assert.Contains(host.Runtime.Log.Lines, l => l.Text.Contains("report contributor Broken", StringComparison.Ordinal));
        // Contributed values appear in the collected result only; the report's own Values do not
        // keep them.
        Assert.DoesNotContain("fine.value", report.Values.Keys);
    }
}
