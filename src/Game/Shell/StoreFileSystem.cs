using System.Globalization;
using Chairside.Platform.Storage;

namespace Chairside.Game.Shell;

/// <summary>
/// The player's progress keys in the stored settings, each behind a typed property so no other class spells a key.
/// Every key holds an integer and reads 0 until written.
/// </summary>
public static class StoreFileSystem
{
    const string LevelKey = "Level";
    const string UnlockKeyPrefix = "UnlockLevel";
    const string CashKey = "Cash";
    const string RewardStateKey = "RewardState";
    const string PlayerKey = "changePlayer";
    const string FirstTimeKey = "IsGameFirstTime";

    /// <summary>The level the gameplay scene activates.</summary>
    public static int CurrentLevel
    {
        get => StoredSettings.GetInt(LevelKey);
        set => StoredSettings.SetInt(LevelKey, value);
    }

    /// <summary>The same key as <see cref="CurrentLevel"/>, under the name the level selection writes through.</summary>
    public static int Level
    {
        get => CurrentLevel;
        set => CurrentLevel = value;
    }

    /// <summary>Writing n marks level n unlocked; nothing ever locks a level again.</summary>
    public static int Unlocklevel
    {
        set => StoredSettings.SetInt(UnlockKey(value), 1);
    }

    /// <summary>1 when the level is unlocked, 0 when not.</summary>
    public static int GetUnlockedLevel(int value) => StoredSettings.GetInt(UnlockKey(value));

    /// <summary>
    /// Reads the balance; writing takes a change of balance and adds it (a purchase passes minus the price). The
    /// sum stops at the limits of the stored 32-bit integer instead of wrapping round to the other sign.
    /// </summary>
    public static int Cash
    {
        get => StoredSettings.GetInt(CashKey);
        set => StoredSettings.SetInt(CashKey, (int)Math.Clamp((long)StoredSettings.GetInt(CashKey) + value, int.MinValue, int.MaxValue));
    }

    /// <summary>What the next rewarded advertisement pays for: 1 menu reward, 2 doubled level reward, 3 skip.</summary>
    public static int RewardState
    {
        get => StoredSettings.GetInt(RewardStateKey);
        set => StoredSettings.SetInt(RewardStateKey, value);
    }

    /// <summary>The selected character number.</summary>
    public static int YourPlayer
    {
        get => StoredSettings.GetInt(PlayerKey);
        set => StoredSettings.SetInt(PlayerKey, value);
    }

    public static int FirstTimeGame
    {
        get => StoredSettings.GetInt(FirstTimeKey);
        set => StoredSettings.SetInt(FirstTimeKey, value);
    }

    static string UnlockKey(int level) => UnlockKeyPrefix + level.ToString(CultureInfo.InvariantCulture);
}
