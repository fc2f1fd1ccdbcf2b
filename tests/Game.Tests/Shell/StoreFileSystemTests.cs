/*
 * Pins down how the static StoreFileSystem properties map to stored integer keys. Each test
 * creates a HeadlessHost first, since the static reads and writes go to the settings of that
 * host's runtime and a new host starts with none stored. Results are read back through the
 * property, through StoredSettings by key, or from the host's whole settings table.
 */
using Chairside.Game.Shell;
using Chairside.Platform.Hosting;
using Chairside.Platform.Storage;

namespace Chairside.Game.Tests.Shell;

public class StoreFileSystemTests
{
    [Fact]
    public void A_fresh_install_reads_zero_for_every_progress_key()
    {
        using var host = new HeadlessHost();

        Assert.Equal([0, 0, 0, 0, 0, 0, 0], new[]
        {
            StoreFileSystem.Level, StoreFileSystem.CurrentLevel, StoreFileSystem.GetUnlockedLevel(0), StoreFileSystem.Cash,
            StoreFileSystem.YourPlayer, StoreFileSystem.RewardState, StoreFileSystem.FirstTimeGame,
        });
    }

    [Fact]
    public void The_cash_writer_adds_the_change_it_is_given()
    {
        using var host = new HeadlessHost();

        // Assigning to Cash adds to the balance: 0 + 50 + 50 gives 100, and then -30 gives 70. An
        // ordinary setter would leave 50 after the second line.
        StoreFileSystem.Cash = 50;
        StoreFileSystem.Cash = 50;
        Assert.Equal(100, StoreFileSystem.Cash);

        StoreFileSystem.Cash = -30;
        Assert.Equal(70, StoreFileSystem.Cash);
        Assert.Equal(70, StoredSettings.GetInt("Cash"));
    }

    [Fact]
    public void Unlocking_a_level_writes_one_under_its_own_decimal_key_only()
    {
        using var host = new HeadlessHost();

        StoreFileSystem.Unlocklevel = 3;
        StoreFileSystem.Unlocklevel = 12;

        Assert.Equal([0, 0, 0, 1], Enumerable.Range(0, 4).Select(StoreFileSystem.GetUnlockedLevel));
        Assert.Equal(1, StoredSettings.GetInt("UnlockLevel12"));
        // Order sorts as text, so "UnlockLevel12" comes before "UnlockLevel3". The exact list also
        // shows that reading levels 0 to 2 above created no keys.
        Assert.Equal(["UnlockLevel12", "UnlockLevel3"], host.Runtime.Settings.Values.Keys.Order());
    }

    [Theory]
    [InlineData("Level", 5)]
    [InlineData("RewardState", 2)]
    [InlineData("changePlayer", 1)]
    [InlineData("IsGameFirstTime", 2)]
    public void Each_property_writes_its_own_key_and_replaces_the_old_value(string key, int value)
    {
        using var host = new HeadlessHost();
        Action<int> write = key switch
        {
            "Level" => v => StoreFileSystem.Level = v,
            "RewardState" => v => StoreFileSystem.RewardState = v,
            "changePlayer" => v => StoreFileSystem.YourPlayer = v,
            _ => v => StoreFileSystem.FirstTimeGame = v,
        };

        // Writing 7 first separates replacing from adding: for "Level" an adding setter would end
        // at 12, not 5. The single stored entry then rules out a write to another key.
        write(7);
        write(value);

        Assert.Equal(value, StoredSettings.GetInt(key));
        Assert.Single(host.Runtime.Settings.Values);
    }

    [Fact]
    public void Level_and_current_level_are_one_key()
    {
        using var host = new HeadlessHost();

        StoreFileSystem.Level = 4;
        Assert.Equal(4, StoreFileSystem.CurrentLevel);
        StoreFileSystem.CurrentLevel = 6;
        Assert.Equal(6, StoreFileSystem.Level);
    }
}
