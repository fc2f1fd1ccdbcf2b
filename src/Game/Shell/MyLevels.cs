using Chairside.Game.Modules;
using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>Marks that a salon level has begun; the flag outlives the scene until a level close clears it.</summary>
public class MyLevels : Component
{
    static readonly RunStatic<bool> levelBegun = new();

    public static bool completeLevels { get => levelBegun.Value; set => levelBegun.Value = value; }

    protected override void Start() => completeLevels = true;
}
