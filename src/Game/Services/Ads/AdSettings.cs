using Chairside.Game.Content;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Services.Ads;

/// <summary>The advertisement settings of content/ads.json: the service key, whether ads run at all, and a unit per format.</summary>
public sealed record AdSettings(
    string SdkKey, bool AdsOn, AdViewPosition BannerPosition, AdViewPosition MrecPosition, IReadOnlyDictionary<AdFormat, AdUnitSettings> Units)
{
    public const string FileName = "ads.json";
    public const string ServiceEntry = "service";
    public const int UnitIdLength = 16;

    /// <summary>The entry name of each format's unit.</summary>
    public static string UnitEntry(AdFormat format) => format switch
    {
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.Banner => "banner",
        AdFormat.MediumRectangle => "mrec",
        _ => "appOpen",
    };

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "content", FileName);

    public static AdSettings Load(string path) => Read(ContentSource.Read(path));

    public static AdSettings Parse(string json, string fileName) => Read(new ContentSource(fileName, json));

    static AdSettings Read(ContentSource source)
    {
        var entries = ContentReader.ReadList<AdSettingEntry, AdSettingEntry>(source, "setting", "settings").ToDictionary(e => e.Name!, StringComparer.Ordinal);
        AdSettingEntry Find(string name) => entries.TryGetValue(name, out var entry)
            ? entry
            : throw new ContentException($"{source.FileName}: has no setting named '{name}'.");
        var service = Find(ServiceEntry);
        var sdkKey = service.SdkKey ?? throw service.Check.Error("sdkKey", "is missing (it may be empty).");
        var adsOn = service.AdsOn ?? throw service.Check.Error("adsOn", "is missing.");
        AdViewPosition Position(string field, string? value) => Enum.Parse<AdViewPosition>(service.Check.OneOf(field, value, Enum.GetNames<AdViewPosition>()));
        return new AdSettings(sdkKey, adsOn, Position("bannerPosition", service.BannerPosition), Position("mrecPosition", service.MrecPosition), Enum.GetValues<AdFormat>().ToDictionary(f => f, f => Unit(Find(UnitEntry(f)))));
    }

    static AdUnitSettings Unit(AdSettingEntry entry)
    {
        var id = entry.Check.Text("unitId", entry.UnitId);
        entry.Check.Require(id.Length == UnitIdLength && id.All(char.IsAsciiHexDigit), "unitId", $"'{id}' must be {UnitIdLength} hexadecimal digits.");
        var seconds = entry.Check.OptionalNumber("loadSeconds", entry.LoadSeconds, 0, 600) ?? throw entry.Check.Error("loadSeconds", "is missing.");
        return new AdUnitSettings(id, seconds, entry.Check.WholeNumber("failedLoads", entry.FailedLoads, 0, 1000));
    }

    /// <summary>Gives the manager this file's units for both platforms, its key and the ads switch.</summary>
    public void Apply(ApplovinMediationManager manager)
    {
        manager.MaxSdkKey = SdkKey;
        manager.AdsOn = AdsOn;
        manager.selectBannerPosition = BannerPosition;
        manager.selectMRectBannerPosition = MrecPosition;
        manager.InterstitialAdUnitId_Android = manager.InterstitialAdUnitId_IOS = Units[AdFormat.Interstitial].UnitId;
        manager.RewardedAdUnitId_Android = manager.RewardedAdUnitId_IOS = Units[AdFormat.Rewarded].UnitId;
        manager.BannerAdUnitId_Android = manager.BannerAdUnitId_IOS = Units[AdFormat.Banner].UnitId;
        manager.MRecAdUnitId_Android = manager.MRecAdUnitId_IOS = Units[AdFormat.MediumRectangle].UnitId;
        manager.AppOpenAdUnitId_Android = manager.AppOpenAdUnitId_IOS = Units[AdFormat.AppOpen].UnitId;
    }
}
