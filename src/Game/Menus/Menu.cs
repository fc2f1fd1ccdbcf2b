/*
 * Runs the main menu's actions: it loads the level selection behind the loading screen, copies the
 * stored cash balance into its labels, opens links and asks for advertisements. StoreFileSystem
 * holds the balance, so the labels show an old number until UpdateCash runs after a change.
 * Advertisement requests pass through Guarded, which swallows exceptions, and links come from
 * MenuSeams, which may hold none. The loading fields must be filled before Loading is called.
 */
using System.Globalization;
using Chairside.Game.Modules;
using Chairside.Game.Scenes;
using Chairside.Game.Services;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Particles;
using Chairside.Platform.Services;
using Chairside.Platform.Timing;
using Chairside.Platform.UI;

namespace Chairside.Game.Menus;

/// <summary>The main menu: play, the cash balance, the rewarded-cash advertisement and the link buttons.</summary>
public class Menu : Component
{
    static readonly RunStatic<Menu?> instance = new();

    public static Menu? Instance { get => instance.Value; set => instance.Value = value; }

    public List<TextLabel> cashText = [];
    public SceneObject LoadingScreen = null!;
    public Slider LoadingSlider = null!;
    public TextLabel LoadingText = null!;
    public ParticleSystem? UIPatical;

    protected override void Wake()
    {
        // The slot outlives scene loads, so an instance that is no longer live is replaced, while
        // a live one keeps its place.
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start()
    {
        FireBaseManagment.Instance?.CallMultiParameterEvent("UserInScene", GameScenes.MainMenu, 1);
        UpdateCash();
    }

    public void playLevel() => Loading();

    public void Loading()
    {
        LoadingScreen.SetActive(true);
        LoadingSlider.Value = 0f;
        // An exception from the advertisement request is caught in Guarded, so the scene load
        // below still starts.
        showAds();
        StartRoutine(SceneLoading.LoadBehind(GameScenes.LevelSelection, new WaitSeconds(2f), LoadingScreen));
    }

    public void AdCash(int amount)
    {
        // The amount is the new balance, not an increment: with 500 stored, AdCash(200) leaves
        // 200.
        StoreFileSystem.Cash = amount;
        UpdateCash();
    }

    public void UpdateCash()
    {
        var balance = StoreFileSystem.Cash.ToString(CultureInfo.InvariantCulture);
        foreach (var label in cashText) label.Text = balance;
    }

    public void PlayUiPartical()
    {
        if (IsLive(UIPatical)) UIPatical!.Play();
    }

    public void playSfx(int value) => MenuSounds.Play(value);

    public void Privacy_Policy() => Open(l => l.PrivacyPolicyLink);

    public void More_Games() => Open(l => l.MoreGamesLink);

    public void Rate_Us()
    {
        if (LinksOrLog() is { } links) links.OnRatePopUp();
    }

    public void showRewardAds()
    {
        // Stored before the request, so the payout is already chosen when the advertisement
        // starts; it stays stored if the request throws.
        StoreFileSystem.RewardState = RewardedAdPayout.MenuReward;
        Guarded(AddsCalling.ShowReward);
    }

    public void showAds() => Guarded(AddsCalling.showAds);

    static void Guarded(Action request)
    {
        try
        {
            request();
        }
        catch (Exception)
        {
            Log.Info("exception in show ads");
        }
    }

    static void Open(Func<IMenuLinks, string> link)
    {
        if (LinksOrLog() is { } links) PlatformServices.Links.OpenUrl(link(links));
    }

    static IMenuLinks? LinksOrLog()
    {
        if (MenuSeams.Links is null) Log.Warning("The menu's link buttons have no rate-us component to take their links from.");
        return MenuSeams.Links;
    }
}
