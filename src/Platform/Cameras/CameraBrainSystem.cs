using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>Evaluates every enabled <see cref="CameraBrain"/> once per frame, after the late frame updates.</summary>
public sealed class CameraBrainSystem : RuntimeSystem
{
    public List<CameraBrain> Brains { get; } = [];

    public override void AfterLateFrameUpdate()
    {
        foreach (var brain in Brains.ToArray())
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
