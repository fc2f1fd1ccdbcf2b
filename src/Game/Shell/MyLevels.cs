using Chairside.Platform.Core;

namespace Chairside.Game.Shell;

/// <summary>Marks that a salon level has begun; the flag outlives the scene until a level close clears it.</summary>
public class MyLevels : Component
{
    public static bool completeLevels;

    protected override void Start() => completeLevels = true;
}
