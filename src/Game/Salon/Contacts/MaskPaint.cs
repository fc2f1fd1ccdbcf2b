using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Contacts;

/// <summary>The mask tube's contact: a hidden mask piece it touches appears and counts once.</summary>
public static class MaskPaint
{
    /// <summary>Called by the tube when its own collider starts touching <paramref name="other"/>.</summary>
    public static void Touch(SceneObject other)
    {
        if (!other.CompareTag(PieceTags.Mask) || other.GetComponent<MeshRenderer>() is not { Enabled: false } renderer) return;
        AquraccyCounter.Instance!.IncreaseAccuracy();
        renderer.Enabled = true;
    }
}
