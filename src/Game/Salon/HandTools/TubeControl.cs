using Chairside.Platform.Core;

namespace Chairside.Game.Salon.HandTools;

/// <summary>Hides the tube button a moment after start-up, once the rest of the salon has set its buttons up.</summary>
public class TubeControl : Component
{
    public SceneObject tubebutton = null!;

    protected override void Start() => Invoke(nameof(tubeDisable), 0.01f);

    public void tubeDisable() => tubebutton.SetActive(false);
}
