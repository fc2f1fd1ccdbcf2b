using System.Globalization;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Room;
using Chairside.Platform.Core;
using Chairside.Platform.Storage;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// The chosen variant of every room category: read from the stored settings at start-up, shown in the room, and
/// written back category by category when <see cref="ApplyShop"/> runs.
/// </summary>
public sealed class ShopDataStore : Component
{
    const string ItemKeyPrefix = "Item";
    const string SelectedKey = "Selected";
    const string IndexKey = "Index";

    static readonly RunStatic<ShopDataStore?> instance = new();

    public static ShopDataStore? Instance { get => instance.Value; set => instance.Value = value; }

    /// <summary>The chosen variant of each category, by category number.</summary>
    public int[] Seleted = new int[Enum.GetValues<RoomCategory>().Length];

    /// <summary>The room whose furniture the choices show in (the barber shop environment).</summary>
    public RoomHandle Room = null!;

    /// <summary>The price list, to tell a stored choice that the room still builds from one it does not.</summary>
    public ShopData Data = null!;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start()
    {
        for (var c = 0; c < Seleted.Length; c++)
        {
            var stored = StoredSettings.GetInt(ItemKey(c));
            // A choice the price list no longer has (an edited file, a shorter list) falls back to what a new salon has.
            Seleted[c] = stored >= 0 && stored < Data.Item[c].ItemIndex.Count ? stored : 0;
        }
        ShowChosen();
    }

    /// <summary>Puts the chosen variant of every category back on display, after browsing showed others.</summary>
    public void ShowChosen()
    {
        for (var c = 0; c < Seleted.Length; c++) Room.Show((RoomCategory)c, Seleted[c]);
    }

    /// <summary>Chooses variant <paramref name="Index"/> of category <paramref name="Selected"/>, and stores both as the last choice.</summary>
    public void ApplyShopSetting(int Selected, int Index)
    {
        Seleted[Selected] = Index;
        StoredSettings.SetInt(SelectedKey, Selected);
        StoredSettings.SetInt(IndexKey, Index);
    }

    /// <summary>Stores every category's choice, so that the next start-up shows the same room.</summary>
    public void ApplyShop()
    {
        for (var c = 0; c < Seleted.Length; c++) StoredSettings.SetInt(ItemKey(c), Seleted[c]);
    }

    static string ItemKey(int category) => ItemKeyPrefix + category.ToString(CultureInfo.InvariantCulture);
}
