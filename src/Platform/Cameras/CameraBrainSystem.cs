using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>Evaluates every enabled <see cref="CameraBrain"/> once per frame, after the late frame updates.</summary>
public sealed class CameraBrainSystem : RuntimeSystem
{
    public List<CameraBrain> Brains { get; } = [];

    // A copy to walk, since a brain may enable or disable others; kept to spare an array a frame.
    readonly List<CameraBrain> walking = [];

    public override void AfterLateFrameUpdate()
    {
        walking.Clear();
        walking.AddRange(Brains);
        foreach (var brain in walking)
        {
            try
            {
                brain.Evaluate();
            }
            catch (Exception e)
            {
                Runtime.Log.Exception(e, $"camera brain {brain}");
            }
        }
    }
}
