using Chairside.Game.Content;
using Chairside.Game.Services.Ads;
using Chairside.Platform.Services.Ads;

namespace Chairside.Game.Tests.Services.Ads;

public class AdSettingsTests
{
    const string Service = """{"name": "service", "sdkKey": "", "adsOn": true, "bannerPosition": "TopCenter", "mrecPosition": "Center"}""";
    const string Units = """
        {"name": "interstitial", "unitId": "0000000000000001", "loadSeconds": 1, "failedLoads": 0},
        {"name": "rewarded", "unitId": "0000000000000002", "loadSeconds": 1, "failedLoads": 0},
        {"name": "banner", "unitId": "0000000000000003", "loadSeconds": 1, "failedLoads": 0},
        {"name": "mrec", "unitId": "0000000000000004", "loadSeconds": 1, "failedLoads": 0},
        """;

    [Fact]
    public void The_shipped_file_turns_ads_on_and_gives_the_mrec_and_app_open_ads_one_unit()
    {
        var settings = AdSettings.Load(AdSettings.DefaultPath);
        Assert.True(settings.AdsOn);
        Assert.Equal(settings.Units[AdFormat.MediumRectangle].UnitId, settings.Units[AdFormat.AppOpen].UnitId);
    }

    [Theory]
    [InlineData("""{"name": "appOpen", "unitId": "12345", "loadSeconds": 1, "failedLoads": 0}""", "line 7: setting 5 ('appOpen'): field 'unitId': '12345' must be 16 hexadecimal digits.")]
    [InlineData("""{"name": "appOpen", "unitId": "0000000000000005", "failedLoads": 0}""", "setting 5 ('appOpen'): field 'loadSeconds': is missing.")]
    [InlineData("""{"name": "appOpen", "unitId": "0000000000000005", "loadSeconds": 1, "failedLoads": -1}""", "setting 5 ('appOpen'): field 'failedLoads': must be a whole number")]
    [InlineData("""{"name": "other", "unitId": "0000000000000005", "loadSeconds": 1, "failedLoads": 0}""", "ads.json: has no setting named 'appOpen'.")]
    public void A_faulty_unit_is_named_by_file_entry_and_field(string appOpen, string message)
    {
        var json = $"[\n{Service},\n{Units}\n{appOpen}\n]";
        var error = Assert.Throws<ContentException>(() => AdSettings.Parse(json, "ads.json"));
        Assert.Contains(message, error.Message);
        Assert.StartsWith("ads.json: ", error.Message);
    }
}
