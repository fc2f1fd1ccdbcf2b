namespace Chairside.Platform.Physics;

/// <summary>Whether a ray cast, sphere cast or overlap reports trigger colliders.</summary>
public enum TriggerQuery
{
    Include,
    Ignore,
}
