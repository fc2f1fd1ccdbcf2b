using System.Globalization;
using Chairside.Game.Modules;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Room;
using Chairside.Game.Shell;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;

namespace Chairside.Game.Economy.Shop;

/// <summary>
/// The shop over the salon: it hides the gameplay screen, shows the shop screen and the shop's cameras, and lets
/// the player browse each category's variants in the room itself, buy the locked ones and choose the bought ones.
/// </summary>
public sealed partial class ShopManager : Component
{
    const float GlideSeconds = 0.6f;

    static readonly RunStatic<ShopManager?> instance = new();

    public static ShopManager? Instance { get => instance.Value; set => instance.Value = value; }

    /// <summary>The screen behind the shop (the gameplay canvas).</summary>
    public SceneObject MainCanvas = null!;

    public ShopScreen Screen = null!;

    /// <summary>Child 0 the overview camera, child c + 1 the preview camera of category c.</summary>
    public Transform ShopCameras = null!;

    /// <summary>The barber shop environment, whose variants the browsing shows.</summary>
    public RoomHandle Room = null!;

    public ShopData Data = null!;

    /// <summary>The player camera's brain, which glides between the shop's shots instead of the gameplay's cut.</summary>
    public CameraBrain Brain = null!;

    /// <summary>The category being browsed; -1 while the overview shows and none is (run time).</summary>
    public int SelectedItemIndex = -1;

    /// <summary>The variant shown (run time).</summary>
    public int ItemIndex;

    /// <summary>The highest variant index of the browsed category (run time).</summary>
    public int ItemChild;

    /// <summary>The balance as last read (run time).</summary>
    public int TotalCash;

    /// <summary>The next or the previous arrow is hidden because that end of the list is reached (run time).</summary>
    public bool Next;
    public bool Previous;

    /// <summary>The category buttons are live (run time).</summary>
    public bool Pressed;

    public bool ShopOpen;

    bool buttonsRegistered;
    bool customerShown, wishShown, roomShown;
    CameraBlend gameplayBlend;

    /// <summary>Whether a category is being browsed, so the offer card has a variant to show.</summary>
    public bool Browsing => Pressed && SelectedItemIndex >= 0;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    public void OpenShop()
    {
        if (ShopOpen) return;
        ShopOpen = true;
        MainCanvas.SetActive(false);
        Screen.ShopCanvas.SetActive(true);
        ShopCameras.SceneObject.SetActive(true);
        gameplayBlend = Brain.DefaultBlend;
        Brain.DefaultBlend = CameraBlend.EaseInOut(GlideSeconds);
        RegisterButtons();
        // The shop opens on the whole room, with no category under the arrows yet.
        SelectedItemIndex = -1;
        ShowOnly(ShopCameras, 0);
        ShowArrows();
        ShopScreenBuilder.Highlight(Screen.CategoryButtons, SelectedItemIndex);
        // The customer would stand in the way of the furniture; the wish on black hides the room being furnished.
        (customerShown, wishShown, roomShown) = (Customer()?.ActiveSelf ?? false, WishCopy()?.ActiveSelf ?? false, SalonRoom()?.ActiveSelf ?? true);
        Customer()?.SetActive(false);
        WishCopy()?.SetActive(false);
        SalonRoom()?.SetActive(true);
        ShowScreen();
    }

    public void CloseShop()
    {
        if (!ShopOpen) return;
        Pressed = false;
        ShopOpen = false;
        OffEvenyChild(ShopCameras, 0);
        // Browsing showed variants that may not be bought or chosen; the room goes back to the chosen ones.
        ShopDataStore.Instance?.ShowChosen();
        MainCanvas.SetActive(true);
        Screen.ShopCanvas.SetActive(false);
        // Back as it was: a customer who was not in the chair when the shop opened does not appear when it closes,
        // and a shop opened over the wish goes back to the wish.
        Customer()?.SetActive(customerShown);
        WishCopy()?.SetActive(wishShown);
        SalonRoom()?.SetActive(roomShown);
        ShopCameras.SceneObject.SetActive(false);
        Brain.DefaultBlend = gameplayBlend;
        ReportState.Set("shop.open", false);
    }

    protected override void FrameUpdate()
    {
        NextAndPrevious();
        if (ShopOpen) ShowScreen();
    }

    /// <summary>The balance as stored, the offer card for the shown variant, and the report's view of the shop.</summary>
    void ShowScreen()
    {
        TotalCash = StoreFileSystem.Cash;
        Screen.TotalCashText.Text = Money(TotalCash);
        ShowOffer();
        ReportState.Set("shop.open", true);
        ReportState.Set("shop.category", Browsing ? ((RoomCategory)SelectedItemIndex).ToString() : "overview");
        ReportState.Set("shop.variant", ItemIndex);
    }

    /// <summary>Every category button selects its category and switches to its preview camera.</summary>
    void RegisterButtons()
    {
        if (!buttonsRegistered)
            for (var i = 0; i < Screen.CategoryButtons.Count; i++)
            {
                var index = i;
                Screen.CategoryButtons[i].Button.OnClick.AddListener(() => OffEvenyChild(ShopCameras, index + 1));
            }
        buttonsRegistered = true;
        Pressed = true;
    }

    /// <summary>Shows only child <paramref name="index"/> of <paramref name="parent"/>; while the buttons are live, a camera index also selects its category.</summary>
    void OffEvenyChild(Transform parent, int index)
    {
        if (Pressed) GetButton(index);
        ShowOnly(parent, index);
        ShowArrows();
    }

    static SceneObject? Customer() => IsLive(RequiredLook.Instance) ? RequiredLook.Instance!.NPC : null;

    static SceneObject? WishCopy() => IsLive(RequiredLook.Instance) ? RequiredLook.Instance!.R_NPC : null;

    static SceneObject? SalonRoom() => IsLive(RequiredLook.Instance) ? RequiredLook.Instance!.Environment : null;

    static void ShowOnly(Transform parent, int index)
    {
        for (var i = 0; i < parent.ChildCount; i++) parent.GetChild(i).SceneObject.SetActive(i == index);
    }

    /// <summary>The preview follows the browsing.</summary>
    void NextAndPrevious()
    {
        if (Browsing) Room.Show((RoomCategory)SelectedItemIndex, ItemIndex);
    }

    static string Money(int amount) => "$" + amount.ToString(CultureInfo.InvariantCulture);
}
