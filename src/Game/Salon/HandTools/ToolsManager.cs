using Chairside.Platform.Core;

namespace Chairside.Game.Salon.HandTools;

/// <summary>The salon's tool choice, as the meter and the stations see it.</summary>
public class ToolsManager : Component
{
    public static ToolsManager? Instance;

    public SceneObject _Brush = null!;
    public SceneObject _Shower = null!;

    /// <summary>The progress slider follows the meter (set when a cutting tool is chosen).</summary>
    public bool IsSlider;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }
}
