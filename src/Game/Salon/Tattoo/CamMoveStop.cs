using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Salon.Tattoo;

/// <summary>Marks a tattoo level; the mark outlives the scene until the level reset clears it.</summary>
public class CamMoveStop : Component
{
    static readonly RunStatic<int> levelTSlot = new();
    /// <summary>1 on a tattoo level, else 0.</summary>
    public static int LevelT { get => levelTSlot.Value; set => levelTSlot.Value = value; }
    protected override void Start() => LevelT = 1;
}
