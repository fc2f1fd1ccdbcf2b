using Chairside.Platform.Core;

namespace Chairside.Game.Menus;

/// <summary>Takes its object off screen four seconds after it starts: the splash's opening card.</summary>
// The scenes know this component by its lower-case name.
#pragma warning disable CS8981, IDE1006
public class load : Component
#pragma warning restore CS8981, IDE1006
{
    protected override void Start() => Invoke(nameof(NOW), 4f);

    public void NOW() => SceneObject.SetActive(false);
}
