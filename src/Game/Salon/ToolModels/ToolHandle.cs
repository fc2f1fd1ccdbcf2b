using Chairside.Game.Salon.Sounds;
using Chairside.Platform.Core;
using Chairside.Platform.Physics;

namespace Chairside.Game.Salon.ToolModels;

/// <summary>
/// A built tool: the root the pointer presses (a solid box and a kinematic body, so its tip moves through the
/// trigger pass), the tip trigger tagged for the contact rules, its rest point on the tray, its sound and its
/// release shake. The razor's child 0 is its blade (what opens); a tube's child 0 is its body, whose child 0 is the cap.
/// </summary>
public sealed record ToolHandle(
    ToolKind Kind,
    SceneObject Root,
    BoxCollider Body,
    RigidBody Motion,
    SphereCollider Tip,
    SceneObject RestPoint,
    ToolSound? Sound,
    ReleaseShake Shake,
    SceneObject? Blade,
    SceneObject? Cap,
    SceneObject? BrushHead);
