/*
 * Covers input scripts, which hold one JSON object per line, from parsing to playback. Parse turns
 * the text into a script or throws with the line and the problem. An InputScriptPlayer set as the
 * runtime's input source then feeds the events to the game frame by frame. PressRecorder sits in
 * the scene and logs what a component sees in its update, so the tests check arrival in the game
 * and not just the player's own state.
 */
using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;
using Chairside.Platform.Input.Scripts;

namespace Chairside.Platform.Tests.Input;

public class InputScriptTests
{
    [Theory]
    [InlineData("{\"frame\":1,\"type\":\"quit\"}\nnot json", 2, "not a JSON object")]
    [InlineData("{\"type\":\"quit\"}", 1, "\"frame\" is missing")]
    [InlineData("\n\n{\"frame\":3,\"type\":\"jump\"}", 3, "unknown \"type\" 'jump'")]
    [InlineData("{\"frame\":3,\"type\":\"pointerDown\",\"x\":4}", 1, "\"y\" is missing")]
    [InlineData("{\"frame\":3,\"type\":\"keyDown\",\"key\":\"Escap\"}", 1, "unknown \"key\" 'Escap'")]
    [InlineData("{\"frame\":\"3\",\"type\":\"quit\"}", 1, "\"frame\" must be a number")]
    [InlineData("[1,2]", 1, "not a JSON object")]
    [InlineData("{\"frame\":3,\"type\":\"click\"}", 1, "\"button\" is missing")]
    [InlineData("{\"frame\":3,\"type\":\"click\",\"button\":\"Go\",\"label\":7}", 1, "\"label\" must be a string")]
    public void A_bad_line_is_refused_naming_its_line_and_the_problem(string text, int line, string problem)
    {
        var e = Assert.Throws<InputScriptException>(() => InputScript.Parse(text, "run.jsonl"));
        Assert.Equal(line, e.Line);
        Assert.StartsWith($"run.jsonl, line {line}: ", e.Message);
        Assert.Contains(problem, e.Message);
    }

    sealed class PressRecorder : Component
    {
        public List<string> Seen = [];
        /// <summary>
        /// The down and up queries hold only in the frame of the change, so each press or release
        /// is logged once however long it lasts.
        /// </summary>
        protected override void FrameUpdate()
        {
            var input = Runtime.Input;
            if (input.GetPointerDown()) Seen.Add($"down@{Chairside.Platform.Timing.Time.FrameCount}:{input.PointerPosition}");
            if (input.GetPointerUp()) Seen.Add($"up@{Chairside.Platform.Timing.Time.FrameCount}:{input.PointerPosition}");
            if (input.GetKeyDown(Key.Escape)) Seen.Add($"escape@{Chairside.Platform.Timing.Time.FrameCount}");
        }
    }

    [Fact]
    public void Events_reach_the_game_at_the_start_of_their_frame_and_hold_until_changed()
    {
        // The Escape line comes first although its frame is later than the next three, so events
        // are played by frame number and not by their place in the text.
        var script = InputScript.Parse("""
            {"frame":5,"type":"keyDown","key":"Escape"}
            {"frame":2,"type":"pointerDown","x":640,"y":360}
            {"frame":3,"type":"pointerMove","x":700,"y":300}
            {"frame":4,"type":"pointerUp","x":710,"y":290}
            {"frame":6,"type":"quit"}
            """, "run.jsonl");
        using var host = new HeadlessHost();
        var player = new InputScriptPlayer(script);
        host.Runtime.Input.Source = player;
        PressRecorder recorder = null!;
        host.Register("Test", 0, () => recorder = new SceneObject("r").AddComponent<PressRecorder>());
        host.Start("Test");

        host.StepFrames(5);
        // The move in frame 3 leaves no entry because no press or release goes with it.
        Assert.Equal(["down@2:<640, 360>", "up@4:<710, 290>", "escape@5"], recorder.Seen);
        // No line releases Escape, so it is still held. The quit for frame 6 is still to come, so
        // the player is not finished either.
        Assert.True(host.Runtime.Input.GetKey(Key.Escape));
        Assert.False(host.Runtime.Input.QuitRequested);
        Assert.False(player.IsFinished);

        host.StepFrame();
        Assert.True(host.Runtime.Input.QuitRequested);
        Assert.True(player.IsFinished);
        // Nothing has moved the pointer since frame 4, so its position holds.
        Assert.Equal(new Vector2(710, 290), host.Runtime.Input.PointerPosition);
    }

    /// <summary>
    /// The button is missing in frames 2, 3 and 4, so the click lands in frame 5 and its release
    /// follows in frame 6. The key event keeps its distance of two frames from the click and moves
    /// from 4 to 4 + 3 = 7.
    /// </summary>
    [Fact]
    public void A_click_waits_for_its_button_and_the_events_after_it_wait_with_it_keeping_their_distance()
    {
        var script = InputScript.Parse("""
            {"frame":2,"type":"click","button":"Go","label":"Go!"}
            {"frame":4,"type":"keyDown","key":"Escape"}
            """, "run.jsonl");
        Vector2? shown = null;
        using var host = new HeadlessHost();
        // The lambda captures the variable and not its value, so assigning shown between steps
        // makes the button appear to the player.
        var player = new InputScriptPlayer(script, (name, label) => name == "Go" && label == "Go!" ? shown : null);
        host.Runtime.Input.Source = player;
        PressRecorder recorder = null!;
        host.Register("Test", 0, () => recorder = new SceneObject("r").AddComponent<PressRecorder>());
        host.Start("Test");

        host.StepFrames(4);
        Assert.Empty(recorder.Seen);
        shown = new Vector2(100, 50);
        host.StepFrames(3);

        Assert.Equal(["down@5:<100, 50>", "up@6:<100, 50>", "escape@7"], recorder.Seen);
        Assert.Equal(3, player.FramesWaited);
        Assert.True(player.IsFinished);
    }
}
