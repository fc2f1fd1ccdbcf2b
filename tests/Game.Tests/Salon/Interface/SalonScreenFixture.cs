/*
 * Builds the salon screen over a SalonFixture, binds the two through SalonParts and offers Click
 * to press buttons by pointer. The constructor's order matters: screen size, widgets and
 * components must exist before Bind, and a frame runs before a test begins.
 */
using System.Numerics;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.Look;
using Chairside.Game.Widgets;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Salon.Interface;

/// <summary>The salon's interface at the reference size, bound to a headless salon level and pressed through the pointer.</summary>
sealed class SalonScreenFixture : IDisposable
{
    public SalonScreenFixture(LevelWish wish)
    {
        Salon = new SalonFixture(wish);
        Salon.Host.Runtime.ScreenWidth = 1920;
        Salon.Host.Runtime.ScreenHeight = 1080;
        Screen = SalonScreenBuilder.Build(WidgetKit.Canvas("Canvas", 0));
        // Takes the place of the real manager among the parts, so tool choices are recorded and
        // not carried out.
        Tools = new SceneObject("Tools").AddComponent<RecordingToolChoice>();
        Tips = [.. new[] { ToolTags.Trimmer, ToolTags.Razor, ToolTags.Brush, ToolTags.Shower }.Select(Salon.Tip)];
        // The callback raises Finished on this fixture each time the level is finished.
        Parts = new SalonParts(Salon.Start, Salon.Look, Salon.Creator, Tips, Salon.Counter, Salon.Buttons, Salon.Palette,
            Salon.Wash, Salon.Station, Tools.SceneObject, () => Finished++);
        Screen.Bind(Parts);
        Salon.Host.StepFrame();
    }

    public SalonFixture Salon { get; }
    public SalonScreen Screen { get; }
    public SalonParts Parts { get; }
    public IReadOnlyList<CutHairs> Tips { get; }
    public RecordingToolChoice Tools { get; }
    public int Finished { get; private set; }

    /// <summary>Shows <paramref name="widget"/> and every layer above it, then clicks its centre as a player would.</summary>
    public void Click(Button button)
    {
        // A button under an inactive parent cannot be hit, so the whole chain is switched on and
        // stays on after the click.
        for (var t = button.Transform; t is not null; t = t.Parent) t.SceneObject.SetActive(true);
        Salon.Host.StepFrame();
        // Read after the frame, when the newly shown layers have been laid out.
        var rect = button.RectLayout.ScreenRect;
        Salon.Host.Click(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
    }

    public void Dispose() => Salon.Dispose();
}
