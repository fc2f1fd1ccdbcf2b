/*
 * Checks when FocusPause halts the game, using a fake window whose focus and minimised state the
 * test sets by hand. Each case goes from focused to unfocused and back, and compares the result of
 * Update with the audio system's mute at each change.
 */
using Chairside.Desktop.Hosting;
using Chairside.Platform.Audio;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Input;

namespace Chairside.Desktop.Tests.Hosting;

public sealed class FocusPauseTests : IDisposable
{
    readonly Runtime runtime = new();

    public void Dispose() => runtime.Dispose();

    sealed class Window : IFrameSurface
    {
        public bool Focused { get; set; } = true;
        public bool Minimised { get; set; }
        public bool CloseRequested => false;
        public bool InBackground => Minimised || !Focused;
        public int Width => 1280;
        public int Height => 720;
        public IInputSource? DeviceInput => null;
        public bool ScreenshotFailed => false;
        public void Present(Runtime runtime, string? screenshotPath) { }
        public void Dispose() { }
    }

    /// <summary>
    /// The first two rows differ in the scripted flag alone: a scripted run keeps going without
    /// focus even with the option on. The last row shows that with the option off a minimised
    /// window keeps going too.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, false, false)]
    [InlineData(false, false, false, false)]
    [InlineData(false, false, true, false)]
    public void An_unfocused_window_stands_still_only_for_a_player_who_left_the_option_on(bool optionOn, bool scripted, bool minimised, bool paused)
    {
        runtime.MakeCurrent();
        WindowOptions.PauseWhenUnfocused = optionOn;
        var window = new Window();
        var focus = new FocusPause(scripted);
        Assert.False(focus.Update(runtime, window));

        window.Focused = false;
        window.Minimised = minimised;
        Assert.Equal(paused, focus.Update(runtime, window));
        Assert.Equal(paused, runtime.GetSystem<AudioSystem>().Muted);

        // Getting focus back must lift both the pause and the mute, whatever the case did before.
        window.Focused = true;
        window.Minimised = false;
        Assert.False(focus.Update(runtime, window));
        Assert.False(runtime.GetSystem<AudioSystem>().Muted);
    }
}
