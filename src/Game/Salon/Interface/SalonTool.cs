using System.Collections.Immutable;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// One tool button: its object name, caption and icon, and the tool choice operation it calls on the salon's
/// tools manager, by name as a scene's button does.
/// </summary>
public sealed record SalonTool(string Name, string Caption, Func<Texture> Icon, string Operation)
{
    public static readonly SalonTool Trimmer = new("TrimmerButton", "Trimmer", ToolIcons.Trimmer, "ShowTrimmer");
    public static readonly SalonTool Razor = new("RazorButton", "Razor", ToolIcons.Razor, "ShowRazor");
    public static readonly SalonTool Tube = new("TubeButton", "Mask", ToolIcons.Tube, "ShowTube");
    public static readonly SalonTool Brush = new("BrushButton", "Dye", ToolIcons.Brush, "ShowBrush");
    public static readonly SalonTool Shower = new("ShowerButton", "Rinse", ToolIcons.Shower, "ShowShower");
    public static readonly SalonTool Tattoo = new("TTBtn", "Tattoo", ToolIcons.TattooMachine, "ShowTtTool");

    /// <summary>Top to bottom down the tool column.</summary>
    public static readonly ImmutableArray<SalonTool> All = [Trimmer, Razor, Tube, Brush, Shower, Tattoo];
}
