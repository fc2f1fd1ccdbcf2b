/*
 * Gives game code static access to the services of whichever runtime is current. Each property
 * reads from and writes to that runtime's ServiceRegistry, which files one object per type, so
 * setting a property again replaces the earlier service. Nothing is created on demand: the host
 * must set a property, or a test must call RecordingServices.Install, before it is read.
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

/// <summary>The phone services as the game reaches them. The host installs an implementation of each into the running game.</summary>
/// <remarks>Reading a service that was never installed throws, naming it. Everything here is main-thread only.</remarks>
public static class PlatformServices
{
    /// <summary>
    /// Looked up on each access instead of being cached, so when Runtime.Current changes, the
    /// properties follow it to the other runtime's services.
    /// </summary>
    static ServiceRegistry Registry => Runtime.Current.GetSystem<ServiceRegistry>();

    /// <summary>
    /// The setter's value has the property's type, so T is inferred as the interface, the same key
    /// that the getter looks up.
    /// </summary>
    public static IAdsProvider Ads { get => Registry.Get<IAdsProvider>(); set => Registry.Set(value); }
    public static IAttribution Attribution { get => Registry.Get<IAttribution>(); set => Registry.Set(value); }
    public static INotifications Notifications { get => Registry.Get<INotifications>(); set => Registry.Set(value); }
    public static IDialogs Dialogs { get => Registry.Get<IDialogs>(); set => Registry.Set(value); }
    public static IInAppReview Review { get => Registry.Get<IInAppReview>(); set => Registry.Set(value); }
    public static IHttpService Http { get => Registry.Get<IHttpService>(); set => Registry.Set(value); }
    public static ILinkOpener Links { get => Registry.Get<ILinkOpener>(); set => Registry.Set(value); }
    public static IStorePage StorePage { get => Registry.Get<IStorePage>(); set => Registry.Set(value); }
    public static IInstalledPackages Packages { get => Registry.Get<IInstalledPackages>(); set => Registry.Set(value); }
    public static INetworkStatus Network { get => Registry.Get<INetworkStatus>(); set => Registry.Set(value); }
    public static AppInfo App { get => Registry.Get<AppInfo>(); set => Registry.Set(value); }
    public static IImageDecoder Images { get => Registry.Get<IImageDecoder>(); set => Registry.Set(value); }
}
