using System.Globalization;
using Chairside.Game.Content;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Services.Ads;

/// <summary>
/// The advertisement settings of content/settings.json: the service key, the shipped default of the player's ads
/// switch, a unit per format, where the banner and medium rectangle sit, the banner's turns with the game's own, the
/// app-open ad, the reward, and the timed interstitial of play.
/// </summary>
public sealed record AdSettings(
    string SdkKey,
    bool AdsOn,
    IReadOnlyDictionary<AdFormat, AdUnitSettings> Units,
    AdViewPosition BannerPosition,
    AdViewPosition MrecPosition,
    bool AdaptiveBanner,
    Color BannerColor,
    float MaxTimeBetweenShiftBanner,
    bool RandomInHouseBanner,
    bool UseOpenAds,
    bool UseOpenAdsLoadingPanel,
    int RewardValue,
    TimedAdSettings Timed)
{
    public const int UnitIdLength = 16;

    /// <summary>How each format's settings are named: "Interstitial" gives "InterstitialAdUnitId", "InterstitialLoadSeconds" and "InterstitialFailedLoads".</summary>
    public static string UnitPrefix(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "Interstitial",
        AdFormat.Rewarded => "Rewarded",
        AdFormat.Banner => "Banner",
        AdFormat.MediumRectangle => "MRec",
        _ => "AppOpen",
    };

    /// <param name="sceneNames">The scenes the timed interstitial may be listed for, so that a misspelt one is an error and not a silent gap.</param>
    public static AdSettings Load(string path, IReadOnlyList<string> sceneNames) => From(ContentSettings.Load(path), sceneNames);

    public static AdSettings From(ContentSettings settings, IReadOnlyList<string> sceneNames)
    {
        AdViewPosition Position(string name) => Enum.Parse<AdViewPosition>(settings.OneOf(name, Enum.GetNames<AdViewPosition>()));
        return new AdSettings(
            settings.Setting("MaxSdkKey").Value,
            settings.Flag("adsOn"),
            Enum.GetValues<AdFormat>().ToDictionary(f => f, f => Unit(settings, UnitPrefix(f))),
            Position("selectBannerPosition"),
            Position("selectMRectBannerPosition"),
            settings.Flag("useAdaptiveAvailbility"),
            Colour(settings, "bannerColor"),
            settings.Number("maxTimeBetweenShiftBanner", 1, 3600),
            settings.Flag("useRandomBannerForInhouse"),
            settings.Flag("useOpenAds"),
            settings.Flag("useOpenAdsLoadingPanel"),
            settings.WholeNumber("RewardValue", 0, 1_000_000),
            new TimedAdSettings(
                settings.Flag("useTimeBaseAds"),
                settings.Names("ScenesThatShowTimeBaseAds", sceneNames),
                settings.Number("TimeAfterAdsPreparedTocall", 0, 3600),
                settings.Number("maxTimeToDisplayadObject", 0, TimeBaseGameplayAds.CountdownStart)));
    }

    static AdUnitSettings Unit(ContentSettings settings, string prefix)
    {
        var unit = settings.Setting(prefix + "AdUnitId");
        unit.Check.Require(unit.Value.Length == UnitIdLength && unit.Value.All(char.IsAsciiHexDigit), "value", $"'{unit.Value}' must be {UnitIdLength} hexadecimal digits.");
        return new AdUnitSettings(unit.Value, settings.Number(prefix + "LoadSeconds", 0, 600), settings.WholeNumber(prefix + "FailedLoads", 0, 1000));
    }

    static Color Colour(ContentSettings settings, string name)
    {
        var setting = settings.Setting(name);
        var hex = setting.Value.TrimStart('#');
        setting.Check.Require(setting.Value.StartsWith('#') && hex.Length is 6 or 8 && uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out _),
            "value", $"'{setting.Value}' must be a colour written #RRGGBB or #RRGGBBAA.");
        return Color.FromHex(setting.Value);
    }

    /// <summary>Gives the manager the units for both platforms (the desktop has one set), its key and the rest of its authored values; the ads switch reads <see cref="AdsOn"/> itself.</summary>
    public void Apply(ApplovinMediationManager manager)
    {
        manager.MaxSdkKey = SdkKey;
        manager.selectBannerPosition = BannerPosition;
        manager.selectMRectBannerPosition = MrecPosition;
        manager.useAdaptiveAvailbility = AdaptiveBanner;
        manager.bannerColor = BannerColor;
        manager.maxTimeBetweenShiftBanner = MaxTimeBetweenShiftBanner;
        manager.useRandomBannerForInhouse = RandomInHouseBanner;
        manager.useOpenAds = UseOpenAds;
        manager.useOpenAdsLoadingPanel = UseOpenAdsLoadingPanel;
        manager.RewardValue = RewardValue;
        manager.useTimeBaseAds = Timed.UseTimeBaseAds;
        manager.ScenesThatShowTimeBaseAds = [.. Timed.Scenes];
        manager.InterstitialAdUnitId_Android = manager.InterstitialAdUnitId_IOS = Units[AdFormat.Interstitial].UnitId;
        manager.RewardedAdUnitId_Android = manager.RewardedAdUnitId_IOS = Units[AdFormat.Rewarded].UnitId;
        manager.BannerAdUnitId_Android = manager.BannerAdUnitId_IOS = Units[AdFormat.Banner].UnitId;
        manager.MRecAdUnitId_Android = manager.MRecAdUnitId_IOS = Units[AdFormat.MediumRectangle].UnitId;
        manager.AppOpenAdUnitId_Android = manager.AppOpenAdUnitId_IOS = Units[AdFormat.AppOpen].UnitId;
    }
}
