using Jitter2.Collision;

namespace Chairside.Platform.Physics;

/// <summary>Keeps trigger colliders out of the simulation's contacts; triggers are reported by our own pass.</summary>
sealed class SolidPairFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        proxyA is not ColliderShape { Owner.IsTrigger: true } && proxyB is not ColliderShape { Owner.IsTrigger: true };
}
