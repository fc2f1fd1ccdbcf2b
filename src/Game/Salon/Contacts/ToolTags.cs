namespace Chairside.Game.Salon.Contacts;

/// <summary>The tags of the tool tips, which say which tool touched a piece.</summary>
public static class ToolTags
{
    public const string Trimmer = "Trimmer";
    public const string Razor = "razor";
    public const string Brush = "brushTool";
    public const string Shower = "showerTool";
}
