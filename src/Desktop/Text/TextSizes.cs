using Chairside.Game.Widgets;
using Chairside.Platform.UI;

namespace Chairside.Desktop.Text;

/// <summary>The pixel sizes the theme's text comes out at in a window, on the canvases' fitted scale.</summary>
/// <remarks>A guess made before anything is laid out: a size it misses is rasterised when first drawn.</remarks>
static class TextSizes
{
    static readonly float[] ThemeSizes = [UiTheme.TitleSize, UiTheme.HeadingSize, UiTheme.BodySize, UiTheme.CaptionSize];

    public static int[] At(int width, int height)
    {
        var scale = MathF.Min(width / Canvas.DefaultReferenceResolution.X, height / Canvas.DefaultReferenceResolution.Y);
        return [FontLibrary.FirstSize, .. ThemeSizes.Select(size => FontLibrary.PixelSize(size * scale))];
    }
}
