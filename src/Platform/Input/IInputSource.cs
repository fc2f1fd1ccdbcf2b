namespace Chairside.Platform.Input;

/// <summary>A device layer (the window, a script, a test) that reports the input state once per frame.</summary>
public interface IInputSource
{
    /// <summary>Writes the current state into <paramref name="snapshot"/>, which holds the previous frame's state.</summary>
    void Sample(InputSnapshot snapshot);
}
