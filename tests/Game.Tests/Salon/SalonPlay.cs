using System.Numerics;
using Chairside.Game.Salon;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Interface;
using Chairside.Game.Salon.Setup;
using Chairside.Game.Tests.Fixtures;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.UI;
using ReportStage = Chairside.Game.Salon.Report.SalonStage;

namespace Chairside.Game.Tests.Salon;

/// <summary>
/// The real gameplay scene on a salon level, played through the host's pointer only: buttons are clicked at their
/// centres, tools are pressed where they stand on screen and dragged over the pieces as a player would.
/// </summary>
sealed class SalonPlay : IDisposable
{
    const float RowHeight = 12f;

    public SalonPlay(int level)
    {
        Game = new GameplayFixture(level);
        Salon = Game.Scene.Context.Get<SalonWorkshop>();
        Screen = Game.Scene.Context.Get<SalonScreen>();
        Game.Host.StepFrames(3);
    }

    public GameplayFixture Game { get; }
    public SalonWorkshop Salon { get; }
    public SalonScreen Screen { get; }
    public float Meter => Salon.Meter.Value;

    public void Click(Button button)
    {
        Assert.True(button.IsActiveAndEnabled, $"{button.SceneObject.Name} is not on screen: {Chain(button.Transform)}");
        Game.Click(button);
        Game.Host.StepFrames(2);
    }

    public Vector2 ScreenOf(Vector3 world)
    {
        var p = Camera.Main!.WorldToScreenPoint(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>Presses the tool on its grip where it stands, carries it onto <paramref name="first"/> and holds it there through the hold gauge.</summary>
    /// <param name="hold">Rest the tool on the face until the hold gauge is full.</param>
    public void TakeTool(HandTool tool, SceneObject first, bool hold = true)
    {
        var input = Game.Host.Input;
        input.PointerDown(ScreenOf(tool.Grip.Transform.TransformPoint(tool.Grip.Center)));
        Game.Host.StepFrame();
        Glide(ScreenOf(first.Transform.Position), 15);
        if (hold) Game.Host.StepFrames(CutHairs.HoldFrames + 5);
    }

    /// <summary>Moves the finger over each piece in turn, a few frames each.</summary>
    public void Sweep(IEnumerable<SceneObject> pieces)
    {
        // Row by row down the screen, as a hand strokes.
        var rows = pieces.Where(p => p.ActiveInHierarchy).Select(p => (piece: p, at: ScreenOf(p.Transform.Position)))
            .OrderBy(p => MathF.Round(p.at.Y / RowHeight)).ThenBy(p => p.at.X).ToArray();
        foreach (var (piece, at) in rows)
            if (piece.ActiveInHierarchy) Glide(at, 2);
    }

    /// <summary>Closes the wish with its button.</summary>
    public void StartWork()
    {
        Click(Screen.CloseWishButton);
        Assert.Equal(ReportStage.Work, Salon.Report.Stage);
    }

    /// <summary>Finish, the cut-scene played out, the result card read and continued.</summary>
    /// <param name="clicked">The finish button was pressed already, to look at the cut-scene's start.</param>
    public void FinishThroughTheCard(bool won, bool clicked = false)
    {
        var card = Game.Scene.Context.Get<ResultCard>();
        if (!clicked) Click(Screen.FinishButton);
        Assert.Equal(ReportStage.Cutscene, Salon.Report.Stage);
        Game.Host.StepUntil(() => card.panel.ActiveSelf, maxFrames: 900);
        Assert.Equal(won ? Mood.Happy : Mood.Unhappy, SeatedFace().Mood);
        Assert.Equal(ReportStage.Result, Salon.Report.Stage);
        Click(card.panel.GetComponentsInChildren<Button>()[0]);
    }

    FaceHandle SeatedFace() => Salon.Stage.Customers.Values.First(c => c.Chair.Root.ActiveSelf).Chair.Features;

    public void Release()
    {
        Game.Host.Input.PointerUp();
        Game.Host.StepFrames(30);
    }

    void Glide(Vector2 to, int frames)
    {
        var input = Game.Host.Input;
        var from = input.PointerPosition;
        for (var i = 1; i <= frames; i++)
        {
            input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            Game.Host.StepFrame();
        }
    }

    static string Chain(Transform? t) => t is null ? "" : $"{t.SceneObject.Name}:{t.SceneObject.ActiveSelf} < {Chain(t.Parent)}";

    public void Dispose() => Game.Dispose();
}
