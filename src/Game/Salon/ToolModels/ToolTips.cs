namespace Chairside.Game.Salon.ToolModels;

/// <summary>The tags of tool tips that the contact rules read, and the tag of the tip of each tool.</summary>
public static class ToolTips
{
    public const string Trimmer = "Trimmer";
    public const string Razor = "razor";
    public const string Brush = "brushTool";
    public const string Shower = "showerTool";

    /// <summary>The tattoo rule reacts to any tip, so the machine's tip is named for what it is.</summary>
    public const string Tattoo = "tattooTool";

    /// <summary>The tubes paint with their own collider, not a tip; theirs is tagged for what it is.</summary>
    public const string Tube = "tubeTool";

    public const string Squeeze = "shampooTool";

    public static string For(ToolKind kind) => kind switch
    {
        ToolKind.Trimmer => Trimmer,
        ToolKind.Razor => Razor,
        ToolKind.DyeBrush => Brush,
        ToolKind.Shower => Shower,
        ToolKind.TattooMachine => Tattoo,
        ToolKind.ShampooSqueeze => Squeeze,
        _ => Tube,
    };
}
