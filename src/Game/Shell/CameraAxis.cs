namespace Chairside.Game.Shell;

/// <summary>One axis of the third-person orbit camera: its value, and the input axis it reads by itself when named.</summary>
public sealed class CameraAxis
{
    public float Value;
    public string InputAxisName = "";
}
