using Chairside.Platform.Core;

namespace Chairside.Platform.Cameras;

/// <summary>The live virtual cameras of one runtime and the activation counter that orders equal priorities.</summary>
public sealed class VirtualCameraRegistry : RuntimeSystem
{
    long activations;

    public List<VirtualCamera> Live { get; } = [];

    internal long NextActivation() => ++activations;

    /// <summary>The highest priority; among equals the one activated last. Null when none is live.</summary>
    public VirtualCamera? Best()
    {
        VirtualCamera? best = null;
        foreach (var candidate in Live)
            if (best is null || candidate.Priority > best.Priority
                || (candidate.Priority == best.Priority && candidate.ActivationOrder > best.ActivationOrder))
                best = candidate;
        return best;
    }
}
