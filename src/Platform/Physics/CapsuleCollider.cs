namespace Chairside.Platform.Physics;

/// <summary>A capsule collider standing along the object's local Y axis; <see cref="CapsuleVolume.Height"/> includes both caps.</summary>
public sealed class CapsuleCollider : CapsuleVolume;
