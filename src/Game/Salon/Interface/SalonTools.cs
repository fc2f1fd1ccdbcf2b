using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.HandTools.Icons;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Interface;

/// <summary>
/// Each tool button's object name, caption and icon, and the tool choice operation it calls on the salon's tools
/// manager, by name as a scene's button does.
/// </summary>
public static class SalonTools
{
    public static string Name(this SalonTool tool) => tool switch
    {
        SalonTool.Tattoo => "TTBtn",
        _ => tool + "Button",
    };

    public static string Caption(this SalonTool tool) => tool switch
    {
        SalonTool.Tube => "Mask",
        SalonTool.Brush => "Dye",
        SalonTool.Shower => "Rinse",
        _ => tool.ToString(),
    };

    public static string Operation(this SalonTool tool) => tool switch
    {
        SalonTool.Trimmer => nameof(ToolsManager.ShowTrimmer),
        SalonTool.Razor => nameof(ToolsManager.ShowRazor),
        SalonTool.Tube => nameof(ToolsManager.ShowTube),
        SalonTool.Brush => nameof(ToolsManager.ShowBrush),
        SalonTool.Shower => nameof(ToolsManager.ShowShower),
        _ => nameof(ToolsManager.ShowTtTool),
    };

    public static Texture PaintIcon(this SalonTool tool) => tool switch
    {
        SalonTool.Trimmer => ToolIcons.Trimmer(),
        SalonTool.Razor => ToolIcons.Razor(),
        SalonTool.Tube => ToolIcons.Tube(),
        SalonTool.Brush => ToolIcons.Brush(),
        SalonTool.Shower => ToolIcons.Shower(),
        _ => ToolIcons.TattooMachine(),
    };
}
