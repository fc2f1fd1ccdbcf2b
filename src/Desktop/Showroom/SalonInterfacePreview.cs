using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Widgets;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using SalonLook = Chairside.Game.Salon.Stage.SalonLook;
using SalonStageBuilder = Chairside.Game.Salon.Stage.SalonStageBuilder;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// The salon's interface over the empty salon, one scene per stage, with no level logic behind it: how testers
/// look at the layout (<c>--start-scene Salon.Cutting</c>).
/// </summary>
static class SalonInterfacePreview
{
    const string Prefix = "Salon.";

    /// <summary>Far past the game's own build indices, after the showroom and the salon preview.</summary>
    const int FirstIndex = 100;

    public static IEnumerable<(string Name, int Index, Action Build)> Scenes =>
        Enum.GetValues<SalonStage>().Select((stage, i) => (Prefix + stage, FirstIndex + i, (Action)(() => Build(stage))));

    static void Build(SalonStage stage)
    {
        SalonLook.Light(null);
        SalonStageBuilder.Build(null, kinds: [CustomerKind.Male]).Room.Environment.SetActive(stage != SalonStage.Wish);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainCameraTag };
        camera.Transform.Position = SalonLook.ViewPosition;
        camera.Transform.LookAt(SalonLook.ViewTarget);
        camera.AddComponent<Camera>(c =>
        {
            c.FieldOfView = SalonLook.FieldOfView;
            c.NearClip = 0.05f;
            if (stage == SalonStage.Wish)
            {
                c.Clear = CameraClear.SolidColor;
                c.BackgroundColor = Color.Black;
            }
        });

        var canvas = WidgetKit.Canvas("SalonPreviewCanvas", 0);
        var screen = SalonScreenBuilder.Build(canvas);
        screen.WishText.Text = "Keep the top long and cut the sides short.\nShave the beard and keep the mustache.\nBeat 70 % accuracy to win.";
        screen.MeterText.Text = "64";
        screen.MeterBar.Value = 64f;
        screen.RequiredText.Text = "70";
        screen.HoldGauge.Value = 0.6f;
        screen.TattooProgress.Value = 12f;
        screen.Preview(stage);
    }
}
