using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Look;

/// <summary>Hides the male required-look model when its level starts.</summary>
public class ReqScript : Component
{
    public SceneObject Male_R_NPC = null!;

    protected override void Start() => Male_R_NPC.SetActive(false);
}
