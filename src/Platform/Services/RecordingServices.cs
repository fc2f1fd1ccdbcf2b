/*
 * Bundles the fakes so that a test can install them in one call and keep the concrete objects.
 * Game code then reaches the same instances through PlatformServices, by interface, while the test
 * uses the returned bundle to script answers and inspect what was recorded. Call Install before
 * the code under test reads a service.
 */
using Chairside.Platform.Core;
using Chairside.Platform.Services.Ads;
using Chairside.Platform.Services.Attribution;
using Chairside.Platform.Services.Device;
using Chairside.Platform.Services.Dialogs;
using Chairside.Platform.Services.Http;
using Chairside.Platform.Services.Images;
using Chairside.Platform.Services.Links;
using Chairside.Platform.Services.Network;
using Chairside.Platform.Services.Notifications;
using Chairside.Platform.Services.Packages;
using Chairside.Platform.Services.Review;

namespace Chairside.Platform.Services;

/// <summary>One recording fake of every service, installed together into a runtime for tests.</summary>
public sealed class RecordingServices
{
    public RecordingAdsProvider Ads { get; } = new();
    public RecordingAttribution Attribution { get; } = new();
    public RecordingNotifications Notifications { get; } = new();
    public RecordingDialogs Dialogs { get; } = new();
    public RecordingInAppReview Review { get; } = new();
    /// <summary>
    /// This fake needs the runtime to post its replies, so it cannot be built by a property
    /// initializer like the others; Install supplies it.
    /// </summary>
    public RecordingHttp Http { get; private init; } = null!;
    public RecordingLinkOpener Links { get; } = new();
    public RecordingStorePage StorePage { get; } = new();
    public RecordingInstalledPackages Packages { get; } = new();
    public RecordingNetworkStatus Network { get; } = new();
    public PlainImageDecoder Images { get; } = new();

    /// <summary>Makes the fakes and installs them into <paramref name="runtime"/>.</summary>
    public static RecordingServices Install(Runtime runtime)
    {
        var fakes = new RecordingServices { Http = new RecordingHttp(runtime) };
        var registry = runtime.GetSystem<ServiceRegistry>();
        // The interface is spelled out because inference would file the fake under its own class,
        // and a later Get<IAdsProvider> would find nothing and throw.
        registry.Set<IAdsProvider>(fakes.Ads);
        registry.Set<IAttribution>(fakes.Attribution);
        registry.Set<INotifications>(fakes.Notifications);
        registry.Set<IDialogs>(fakes.Dialogs);
        registry.Set<IInAppReview>(fakes.Review);
        registry.Set<IHttpService>(fakes.Http);
        registry.Set<ILinkOpener>(fakes.Links);
        registry.Set<IStorePage>(fakes.StorePage);
        registry.Set<IInstalledPackages>(fakes.Packages);
        registry.Set<INetworkStatus>(fakes.Network);
        // AppInfo is a record without an interface, so the inferred type is already the key that
        // PlatformServices.App reads.
        registry.Set(AppInfo.Sample);
        registry.Set<IImageDecoder>(fakes.Images);
        return fakes;
    }
}
