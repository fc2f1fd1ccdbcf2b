namespace Chairside.Desktop.Services.Bus;

/// <summary>The bus or a service answered a call with an error, such as <c>org.freedesktop.DBus.Error.ServiceUnknown</c>.</summary>
sealed class BusErrorException(string name, string message) : Exception($"{name}: {message}");
