namespace Chairside.Game.Content;

/// <summary>Authored content that does not load; the message names the file, the entry and the field.</summary>
public sealed class ContentException(string message) : Exception(message);
