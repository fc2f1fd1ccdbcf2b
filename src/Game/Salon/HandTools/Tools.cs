namespace Chairside.Game.Salon.HandTools;

/// <summary>What a hand tool is, for its placement on the face, its animation and its particles.</summary>
public enum Tools { Trimmer, Razor, Tube, Brush }
