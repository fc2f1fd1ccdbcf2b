namespace Chairside.Game.Salon.HandTools;

/// <summary>Tells the dye brush and the shower apart from the trimmer, for their sounds.</summary>
public enum Tools2 { Trimmer, Brush, Shower }
