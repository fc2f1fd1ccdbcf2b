namespace Chairside.Platform.Input.Scripts;

/// <summary>
/// An input source that replays an <see cref="InputScript"/>: before each frame samples its input, the events of that
/// frame are applied in order, and the state holds until a later event changes it.
/// </summary>
/// <remarks>Frames are counted by the samples taken, so the first sample is frame 1; events of frame 0 apply with those of frame 1.</remarks>
public sealed class InputScriptPlayer(InputScript script) : IInputSource
{
    readonly ScriptedInputSource state = new();
    int next;

    public int Frame { get; private set; }

    /// <summary>True once every event has been applied.</summary>
    public bool IsFinished => next >= script.Events.Count;

    public void Sample(InputSnapshot snapshot)
    {
        Frame++;
        while (next < script.Events.Count && script.Events[next].Frame <= Frame) Apply(script.Events[next++]);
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
