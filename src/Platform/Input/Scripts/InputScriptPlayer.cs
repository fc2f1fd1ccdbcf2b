using System.Numerics;

namespace Chairside.Platform.Input.Scripts;

/// <summary>
/// An input source that replays an <see cref="InputScript"/>: before each frame samples its input, the events of that
/// frame are applied in order, and the state holds until a later event changes it.
/// </summary>
/// <remarks>
/// Frames are counted by the samples taken, so the first sample is frame 1; events of frame 0 apply with those of frame 1.
/// A click presses the centre of its button, found through <paramref name="buttons"/>, and releases it a frame later;
/// events due on the frame of the release apply on the frame after it.
/// While its button is not on screen the click waits, and every later event waits with it, keeping its distance in
/// frames: a script can then click through screens whose timing it does not know ("Close" on an advertisement).
/// </remarks>
public sealed class InputScriptPlayer(InputScript script, ButtonLocator? buttons = null) : IInputSource
{
    readonly ScriptedInputSource state = new();
    int next;
    int waited;
    Vector2? release;

    public int Frame { get; private set; }

    /// <summary>True once every event has been applied.</summary>
    public bool IsFinished => next >= script.Events.Count;

    /// <summary>The frames the script has waited so far for the buttons of its clicks.</summary>
    public int FramesWaited => waited;

    public void Sample(InputSnapshot snapshot)
    {
        Frame++;
        if (release is { } up)
        {
            // The release has the frame to itself, so that a press due now cannot take the pointer away from it.
            state.PointerUp(up);
            release = null;
            state.Sample(snapshot);
            return;
        }
        while (next < script.Events.Count && script.Events[next].Frame + waited <= Frame)
        {
            var e = script.Events[next];
            if (e.Kind == InputScriptEventKind.Click)
            {
                if (buttons?.Invoke(e.Button!, e.Label) is not { } centre)
                {
                    waited = Frame + 1 - e.Frame;
                    break;
                }
                state.PointerDown(centre);
                release = centre;
                next++;
                break;
            }
            Apply(e);
            next++;
        }
        state.Sample(snapshot);
    }

    void Apply(InputScriptEvent e)
    {
        switch (e.Kind)
        {
            case InputScriptEventKind.PointerDown: state.PointerDown(e.Position); break;
            case InputScriptEventKind.PointerMove: state.MovePointer(e.Position); break;
            case InputScriptEventKind.PointerUp: state.PointerUp(e.Position); break;
            case InputScriptEventKind.KeyDown: state.KeyDown(e.Key); break;
            case InputScriptEventKind.KeyUp: state.KeyUp(e.Key); break;
            case InputScriptEventKind.Quit: state.RequestQuit(); break;
        }
    }
}
