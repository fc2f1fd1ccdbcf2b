using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Room;

/// <summary>While the wash station shows, the barber chair it replaces is put away, so the customer sits at the basin alone.</summary>
public sealed class StandsInFor : Component
{
    public SceneObject Replaced { get; set; } = null!;

    protected override void OnEnabled() => Replaced.SetActive(false);

    protected override void OnDisabled() => Replaced.SetActive(true);
}
