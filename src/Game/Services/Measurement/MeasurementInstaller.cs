using Chairside.Game.Modules;
using Chairside.Game.Services.Web;
using Chairside.Platform.Core;

namespace Chairside.Game.Services.Measurement;

/// <summary>The scene's measurement-protocol sender, pointed at the configured endpoint and property.</summary>
/// <param name="settings">Read from the content folder when absent.</param>
public sealed class MeasurementInstaller(WebServiceSettings? settings = null) : IInstaller
{
    public void Install(SceneContext scene)
    {
        var web = settings ?? WebServiceSettings.Load(WebServiceSettings.DefaultPath);
        scene.Add(new SceneObject("GoogleAnalytics").AddComponent<GoogleAnalytics>(g =>
        {
            g.propertyID = web.AnalyticsPropertyId;
            g.endpoint = web.AnalyticsEndpoint;
        }));
    }
}
