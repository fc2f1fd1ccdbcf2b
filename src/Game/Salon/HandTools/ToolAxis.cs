namespace Chairside.Game.Salon.HandTools;

/// <summary>The axis of a tool that a face placement turns onto the inverted surface normal.</summary>
public enum ToolAxis { Forward, Back, Up }
