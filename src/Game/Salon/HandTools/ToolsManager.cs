using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.HandTools;

/// <summary>The salon's tool choice, as the meter and the stations see it.</summary>
public class ToolsManager : Component
{
    static readonly RunStatic<ToolsManager?> instanceSlot = new();
    public static ToolsManager? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    public SceneObject _Brush = null!;
    public SceneObject _Shower = null!;

    /// <summary>The progress slider follows the meter (set when a cutting tool is chosen).</summary>
    public bool IsSlider;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }
}
