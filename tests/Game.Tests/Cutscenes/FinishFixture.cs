/*
 * Builds the end of a salon level without a window, for tests that finish a level and watch what
 * follows. The constructor starts from a worked salon, adds the hub's interface, player and save
 * objects, and registers them in a scene context from which the installer makes the cut-scenes,
 * the card and the finish step. Tests then set the meter, finish through those parts, and read the
 * moods and outcomes recorded here. The hub and the outcome events are static, so two fixtures
 * must not be alive at once.
 */
using Chairside.Game.Controls;
using Chairside.Game.Economy;
using Chairside.Game.Modules;
using Chairside.Game.Salon;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Widgets;
using Chairside.Game.Shell;
using Chairside.Game.Story;
using Chairside.Game.Tests.Salon;
using Chairside.Platform.Core;
using Chairside.Platform.UI;

namespace Chairside.Game.Tests.Cutscenes;

/// <summary>
/// A headless salon level with its finish: the hub's interface pieces that the cut-scenes touch, the three
/// customers' finishing cut-scenes, the result card and the finish step, wired as the gameplay scene wires them.
/// </summary>
sealed class FinishFixture : IDisposable
{
    public sealed class FaceProbe : Component, ICustomerReaction
    {
        /// <summary>
        /// Keeps repeated reactions too, so a test can tell one from two.
        /// </summary>
        public readonly List<CustomerMood> Moods = [];
        public void React(CustomerMood mood) => Moods.Add(mood);
    }

    public FinishFixture(int required, int customer = TattooToolsManager.MaleCustomer)
    {
        Salon = new SalonFixture(new LevelWish { RequiredAccuracy = required }, customer).Work();
        // The salon fixture has to come first, since the hub instance is read here and must exist
        // by then.
        var hub = GameManager.gmInstance!;
        var overlay = WidgetKit.Canvas("Overlay", 10);
        hub.uIManager = new SceneObject("UI").AddComponent<UIManager>(u =>
        {
            u.canvasGroup = new SceneObject("Controls").AddComponent<CanvasGroup>();
            u.HudGroup = new SceneObject("Hud").AddComponent<CanvasGroup>();
            u.FreakPanel = new SceneObject("FreakPanel");
            u.cinematicBar = Letterbox.Build(overlay);
        });
        hub.player = new SceneObject("Player");
        hub.player.AddComponent<PlayerCharacterController>();
        hub.saveManager = new SceneObject("Save").AddComponent<SaveManager>();
        var players = Salon.Station.Player;
        // Probes are added in the order of the station's models, so a customer number is also an
        // index into Faces.
        foreach (var model in players) Faces.Add(model.AddComponent<FaceProbe>());
        var view = new SceneObject("Salon camera").Transform;
        view.Position = new(0, 1.5f, 3f);
        var scene = new SceneContext();
        // What the installer builds on has to be in the context before Install runs; the parts
        // fetched afterwards are not added here, so they come from Install.
        scene.Add(hub.uIManager);
        scene.Add(hub.levelManager);
        // The cast takes the models in station order, which must match the customer numbers.
        scene.Add(new SalonCast(Customer(players[0]), Customer(players[1]), Customer(players[2]), view));
        new SalonFinishInstaller().Install(scene);
        // The hub installer's part, in the game.
        Timelines = hub.timelineManager = scene.Get<TimelineManager>();
        Finish = scene.Get<FinishGame>();
        Card = scene.Get<ResultCard>();
        Controls = new CutsceneControls(Timelines.skipButton, Timelines.Subtitle.GetRequiredComponent<TextLabel>());
        // Listens on the game's static events, so Outcomes shows both which outcome was raised and
        // how often.
        GameManager.AfterComplete.AddListener(() => Outcomes.Add("complete"));
        GameManager.AfterFail.AddListener(() => Outcomes.Add("failed"));
        // Gives the newly added components a frame before the first test step.
        Salon.Host.StepFrame();
    }

    public SalonFixture Salon { get; }
    public CutsceneControls Controls { get; }
    public FinishGame Finish { get; }
    public ResultCard Card { get; }
    public TimelineManager Timelines { get; }
    public List<FaceProbe> Faces { get; } = [];
    public List<string> Outcomes { get; } = [];

    /// <summary>
    /// Writes the counter directly, so a test can pick a score, even one above 100, without playing
    /// the salon steps.
    /// </summary>
    public void Meter(float value) => Salon.Counter.Value = value;

    static SalonCustomer Customer(SceneObject model) => new(model, model.Transform);

    public void Dispose() => Salon.Dispose();
}
