namespace Chairside.Game.Content;

/// <summary>A setting's name and value, with the check that names its file, line and entry in any error about it.</summary>
public sealed record ContentSetting(string Name, string Value, EntryCheck Check);
