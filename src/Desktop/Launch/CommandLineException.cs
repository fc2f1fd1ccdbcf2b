namespace Chairside.Desktop.Launch;

/// <summary>The command line cannot be used as given; the message says what is wrong.</summary>
sealed class CommandLineException(string message) : Exception(message);
