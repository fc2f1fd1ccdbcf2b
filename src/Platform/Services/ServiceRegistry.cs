using Chairside.Platform.Core;

namespace Chairside.Platform.Services;

/// <summary>The service implementations of one runtime, so parallel test runs never see each other's fakes.</summary>
sealed class ServiceRegistry : RuntimeSystem
{
    readonly Dictionary<Type, object> services = [];

    public T Get<T>() where T : class => services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"No {typeof(T).Name} is installed. The host sets PlatformServices before the first scene (tests: RecordingServices.Install).");

    public void Set<T>(T service) where T : class => services[typeof(T)] = service;
}
