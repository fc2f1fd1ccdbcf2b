using Chairside.Platform.Mathematics;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Fixtures;

/// <summary>
/// Every text drawn, against what is drawn behind it: the untextured images under it, back to front, and its own
/// plate, blended over the 3D view taken at its worst for the text, pure white and pure black.
/// </summary>
static class TextContrast
{
    /// <summary>The texts that read below 4.5:1, and how many texts were checked.</summary>
    public static (List<string> Failures, int Checked) Check(UiSystem ui)
    {
        var commands = ui.BuildDrawList().Commands;
        var failures = new List<string>();
        var checkedTexts = 0;
        for (var i = 0; i < commands.Count; i++)
        {
            if (commands[i] is not { Graphic: TextLabel label, Text: { } layout } || layout.Bounds.Width <= 0) continue;
            checkedTexts++;
            foreach (var world in new[] { Color.White, Color.Black })
            {
                var behind = Behind(commands, i, layout.Bounds, world, label.Plate);
                var ratio = ColorContrast.Ratio(label.Color, behind);
                if (ratio < ColorContrast.ReadableRatio)
                    failures.Add($"'{layout.Lines[0].Text}' ({label.SceneObject.Name}) reads at {ratio:0.00}:1 over a {(world == Color.White ? "white" : "black")} world");
            }
        }
        return (failures, checkedTexts);
    }

    static Color Behind(IReadOnlyList<UiDrawCommand> commands, int textIndex, UiRect text, Color world, TextPlate? plate)
    {
        var behind = world;
        for (var j = 0; j < textIndex; j++)
            if (commands[j] is { Graphic: Image { Texture: null, FillAmount: 1f } } image && Covers(image.Rect, text))
                behind = ColorContrast.Over(image.Color, behind);
        return plate is { } p ? ColorContrast.Over(p.Color, behind) : behind;
    }

    static bool Covers(UiRect outer, UiRect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.X + inner.Width <= outer.X + outer.Width && inner.Y + inner.Height <= outer.Y + outer.Height;
}
