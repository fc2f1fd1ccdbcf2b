namespace Chairside.Platform.Physics;

/// <summary>Which call a contact raises.</summary>
enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}
