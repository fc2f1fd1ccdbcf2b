/*
 * Checks, in a child process with a real window on a virtual display, which texture rectangles are
 * drawn with before text, after it and after disposal.
 */
using Chairside.Desktop.Tests.Window;

namespace Chairside.Desktop.Tests.Text;

public sealed class FontLibraryShapesTests
{
    [XvfbFact]
    public void Rectangles_after_text_go_through_its_atlas_keep_their_colour_and_are_handed_back_on_dispose()
    {
        using var display = VirtualDisplay.Start();
        var child = Path.Combine(AppContext.BaseDirectory, "WindowCheckChild.dll");
        var values = ChildRun.Start(display, child, ["font-atlas-shapes"], TimeSpan.FromMinutes(1)).Succeeded().Values();

        var defaultTexture = values["default-shapes-texture"];
        // The texture changes only when a font was loaded; with the built-in font this check is
        // skipped.
        if (values["built-in-font"] == "False") Assert.NotEqual(defaultTexture, values["shapes-texture-after-text"]);
        Assert.Equal("56,133,219,255", values["rectangle-pixel"]);
        Assert.Equal(defaultTexture, values["shapes-texture-after-dispose"]);
    }
}
