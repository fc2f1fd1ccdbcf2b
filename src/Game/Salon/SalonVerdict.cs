using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Look;

namespace Chairside.Game.Salon;

/// <summary>The salon's one pass rule: the meter must end strictly above the level's required accuracy.</summary>
public static class SalonVerdict
{
    /// <summary>Equal counts as failure.</summary>
    public static bool Passes(float meter, int required) => meter > required;

    /// <summary>The verdict on the live meter and level; the finish, the cut-scene choice and the result card all ask here.</summary>
    public static bool Passed => Passes(AquraccyCounter.Instance!.Value, LevelCreator.Instance!.RequiredAccuracy);
}
