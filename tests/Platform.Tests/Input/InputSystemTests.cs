/*
 * Tests the input system alone, with no host or scene. Make wires it to a scripted source; a test
 * changes the source, calls BeginFrame to take in the new state, and then reads the queries.
 * Changes to the source show up only through that call, so its order matters.
 */
using System.Numerics;
using Chairside.Platform.Input;

namespace Chairside.Platform.Tests.Input;

public class InputSystemTests
{
    static (InputSystem input, ScriptedInputSource source) Make()
    {
        var source = new ScriptedInputSource();
        return (new InputSystem { Source = source }, source);
    }

    [Fact]
    public void What_is_held_at_start_counts_as_pressed_on_the_first_frame_without_a_jump_of_the_pointer()
    {
        var (input, source) = Make();
        source.PointerDown(new Vector2(640, 360));
        source.KeyDown(Key.Space);

        input.BeginFrame(1 / 60f);

        Assert.True(input.GetPointerDown());
        Assert.True(input.GetButtonDown("Jump"));
        Assert.Equal(Vector2.Zero, input.PointerDelta);
    }

    [Fact]
    public void Axes_ease_toward_the_keys_and_snap_through_zero_on_reversal()
    {
        var (input, source) = Make();
        source.KeyDown(Key.D);
        input.BeginFrame(0.1f);
        // The axis moves by 3 per second, so 0.1 s gives 0.3, while the raw axis jumps to 1 at
        // once.
        Assert.Equal(0.3f, input.GetAxis("Horizontal"), 3);
        Assert.Equal(1f, input.GetAxisRaw("Horizontal"));

        source.KeyUp(Key.D);
        source.KeyDown(Key.Left);
        input.BeginFrame(0.1f);
        // The reversal first drops 0.3 to zero and then eases by 0.3 the other way. Without that
        // drop the axis would only have come back to 0.
        Assert.Equal(-0.3f, input.GetAxis("Horizontal"), 3);
    }

    [Fact]
    public void Pointer_axes_follow_the_pointer_with_up_positive()
    {
        var (input, source) = Make();
        source.MovePointer(new Vector2(100, 100));
        // This frame sets the starting position, so the next one measures a move of (10, -20).
        input.BeginFrame(1 / 60f);
        source.MovePointer(new Vector2(110, 80));
        input.BeginFrame(1 / 60f);

        // Each pixel counts 0.1, so 10 to the right gives 1. Screen y grows downward, so 20 pixels
        // up gives +2.
        Assert.Equal(1f, input.GetAxis("Mouse X"), 4);
        Assert.Equal(2f, input.GetAxis("Mouse Y"), 4);
    }
}
