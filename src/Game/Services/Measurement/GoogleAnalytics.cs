using System.Collections;
using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Services;
using Chairside.Platform.Services.Http;

namespace Chairside.Game.Services.Measurement;

/// <summary>Sends page-view and event hits in the measurement protocol to a web analytics collection endpoint.</summary>
/// <remarks>A hit's reply is never read, and a failed hit is not retried: these hits are best effort.</remarks>
public class GoogleAnalytics : Component
{
    static readonly RunStatic<GoogleAnalytics?> current = new();

    public static GoogleAnalytics? instance { get => current.Value; set => current.Value = value; }

    /// <summary>A hit waits this long at most: the reply does not matter, only that the request ends.</summary>
    public static HttpGetOptions HitOptions => new() { Timeout = TimeSpan.FromSeconds(10), MaxBytes = 64 * 1024 };

    public string propertyID = "";

    /// <summary>The collection endpoint; hits go to its "/collect".</summary>
    public string endpoint = "";

    public string bundleID = "";
    public string appName = "";
    public string appVersion = "";
    public string screenRes = "";
    public string clientID = "";

    protected override void Wake() => instance = this;

    protected override void Start()
    {
        var app = PlatformServices.App;
        bundleID = app.BundleId;
        appName = app.ProductName;
        appVersion = app.Version;
        screenRes = $"{Runtime.Current.ScreenWidth}x{Runtime.Current.ScreenHeight}";
        clientID = app.DeviceId;
    }

    public void LogScreen(string title) => Send(MeasurementHit.ScreenQuery(Sender, title));

    public void LogEvent(string titleCat, string titleAction) => Send(MeasurementHit.EventQuery(Sender, titleCat, titleAction));

    public void customeEvent(string sentence)
    {
        var app = PlatformServices.App;
        var device = $"Device Model : {app.DeviceModel} Device Name : {app.DeviceName}  Device Type :{app.DeviceType}";
        LogScreen(device);
        Log.Info(device);
        Log.Info($" App name: {app.ProductName}  version: {app.Version} Package name: {app.BundleId}");
        LogScreen($" App name: {app.ProductName} version: {app.Version} Package name: {app.BundleId}");
        LogScreen(sentence);
    }

    HitSender Sender => new(screenRes, appName, propertyID, bundleID, clientID, appVersion);

    void Send(string query) => StartRoutine(Await(PlatformServices.Http.Get($"{endpoint.TrimEnd('/')}/collect?{query}", HitOptions)));

    static IEnumerator Await(ServiceOperation<HttpResponse> request)
    {
        yield return request;
    }
}
