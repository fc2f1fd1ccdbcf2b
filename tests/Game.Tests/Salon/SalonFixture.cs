/*
 * Builds a small salon in code and gives tests the handles to play it. The constructor registers
 * Build as the scene, starts it and runs one frame, which leaves the wish open; Work then closes
 * the wish so that cutting and counting can begin. After that, Hold and Touch act as the player's
 * hand by resting the tool and moving tagged tips onto pieces. The build methods share fields, so
 * their order matters: tools and customers come first, and the stations and the level refer to
 * them. Child order is part of the contract, because both the rules and the tests find hair groups
 * by index.
 */
using System.Numerics;
using Chairside.Game.Salon;
using Chairside.Game.Salon.Contacts;
using Chairside.Game.Salon.HandTools;
using Chairside.Game.Salon.Look;
using Chairside.Game.Salon.Report;
using Chairside.Game.Salon.Shampoo;
using Chairside.Game.Salon.Tattoo;
using Chairside.Game.Shell;
using Chairside.Platform.Audio;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Hosting;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Particles;
using Chairside.Platform.Physics;
using Chairside.Platform.Rendering;
using Chairside.Platform.UI;
using Transform = Chairside.Platform.Core.Transform;

namespace Chairside.Game.Tests.Salon;

/// <summary>
/// A headless salon level without the art: the hierarchy the salon's rules walk (level parent with the required and
/// playable set-ups, the three customers' hair roots, masks, the required-look model, the stations and tool tips),
/// built from plain objects with trigger pieces, a few pieces a group.
/// </summary>
sealed class SalonFixture : IDisposable
{
    /// <summary>
    /// Tests multiply this number to get their expected totals, so they follow when it changes.
    /// </summary>
    public const int Pieces = 3;
    const string SceneName = "Salon";
    /// <summary>
    /// Tips rest 50 units above the pieces, which all lie at height zero, so a parked tip touches
    /// nothing.
    /// </summary>
    static readonly Vector3 Parking = new(0, 50, 0);

    readonly Dictionary<string, SceneObject> tips = [];
    readonly Dictionary<string, Vector3> parkings = [];
    /// <summary>
    /// Filled by TattooGroup in the order the customers are built: male, female, second male.
    /// TattooOf relies on this matching the station's player list.
    /// </summary>
    readonly List<Transform> tattoos = [];
    /// <summary>
    /// Kept from BuildMale until BuildLevel hands it to the level creator.
    /// </summary>
    Transform maleFace = null!;
    /// <summary>
    /// Runs on across all groups and is not reset, so no two pieces share a spot.
    /// </summary>
    float nextPieceX;

    /// <summary>
    /// The customer index only decides which of the three players is active. It is separate from
    /// wish.Customer, so a test that needs both to agree must set both.
    /// </summary>
    public SalonFixture(LevelWish wish, int customer = TattooToolsManager.MaleCustomer)
    {
        Host = new HeadlessHost();
        Host.Register(SceneName, 0, () => Build(wish, customer));
        Host.Start(SceneName);
        Host.StepFrame();
    }

    public HeadlessHost Host { get; }
    /// <summary>
    /// This and the other properties marked null! are filled while Build runs, which the
    /// constructor completes before a test can read them.
    /// </summary>
    public RequiredLook Look { get; private set; } = null!;
    public LevelCreator Creator { get; private set; } = null!;
    public StartLevel Start { get; private set; } = null!;
    public AquraccyCounter Counter { get; private set; } = null!;
    public TattooToolsManager Station { get; private set; } = null!;
    public BtnsControllerSC Buttons { get; private set; } = null!;
    public ShampooRaycast Palette { get; private set; } = null!;
    public ShampooController Wash { get; private set; } = null!;
    public BarberTools Tool { get; private set; } = null!;
    public ToolsManager Tools { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;
    public SalonReport Report { get; private set; } = null!;
    /// <summary>
    /// Holds the colour groups. The groups that are cut hang under the face and are reached through
    /// MaleGroup instead.
    /// </summary>
    public Transform MaleHair { get; private set; } = null!;
    public Transform Female_Hair { get; private set; } = null!;
    public Transform Male2_hair { get; private set; } = null!;
    public Transform Mask { get; private set; } = null!;
    public Transform RequiredHairs { get; private set; } = null!;
    public Transform RequiredMasks { get; private set; } = null!;
    /// <summary>
    /// The first piece of the male's tattoo, not the whole group; use TattooOf for the group.
    /// </summary>
    public SceneObject Tattoo { get; private set; } = null!;

    /// <summary>The tattoo pieces on the customer at <paramref name="customer"/> in the station's list.</summary>
    public Transform TattooOf(int customer) => tattoos[customer];

    /// <summary>Male group under the face: 0 beard, 1 side hair, 2 mustache, 3 upper hair.</summary>
    public Transform MaleGroup(int group) => Creator.Face.GetChild(0).GetChild(group);

    public SceneObject Piece(Transform group, int index = 0) => group.GetChild(index).SceneObject;

    /// <summary>
    /// Accepts the four tags that BuildTools gives to tips; another tag throws because the
    /// dictionary has no entry for it.
    /// </summary>
    public CutHairs Tip(string tag) => tips[tag].GetRequiredComponent<CutHairs>();

    /// <summary>Closes the wish, as its close button does, so the work starts.</summary>
    public SalonFixture Work()
    {
        // The frame after closing lets the level set itself up, and only then is the log worth
        // checking. Returning the fixture lets a test write new SalonFixture(wish).Work() in one
        // line.
        Start.DisCloseRequiredLook();
        Host.StepFrame();
        AssertNoErrors();
        return this;
    }

    /// <summary>A hook that throws is logged and the frame goes on, so a fault in the rules shows here.</summary>
    public void AssertNoErrors() =>
        Assert.True(Host.Runtime.Log.ErrorCount == 0, string.Join("\n", Host.Runtime.Log.Lines.Select(l => l.Text)));

    /// <summary>
    /// Compares the whole text of a log line, so a part of a message does not match.
    /// </summary>
    public bool Logged(string text) => Host.Runtime.Log.Lines.Any(l => l.Text == text);

    /// <summary>Rests the tool on the face through the whole hold gauge, so every tip cuts.</summary>
    public SalonFixture Hold()
    {
        // Stay is set by hand in place of a real contact with the face, and it is left on, so
        // later touches cut without another hold.
        Tool.Stay = true;
        Host.StepFrames(CutHairs.HoldFrames);
        return this;
    }

    /// <summary>Moves the tip with <paramref name="tag"/> onto <paramref name="piece"/> and away again, through the trigger pass.</summary>
    public void Touch(string tag, SceneObject piece)
    {
        var tip = tips[tag];
        // The frames on the piece let the trigger pass report the contact. The way back to the
        // tip's own parking spot, with frames of its own, ends it, so touching the same piece
        // again counts as a new entry.
        tip.Transform.Position = piece.Transform.Position;
        Host.StepFrames(3);
        tip.Transform.Position = parkings[tag];
        Host.StepFrames(3);
    }

    public void TouchAll(string tag, Transform group)
    {
        // The children are copied first, so the loop survives a contact that changes the group
        // while it is being walked.
        foreach (var piece in group.Children.ToArray()) Touch(tag, piece.SceneObject);
    }

    /// <summary>The indices of the shown entries of an image array.</summary>
    public static int[] Shown(List<SceneObject> images) => [.. images.Select((image, i) => image.ActiveSelf ? i : -1).Where(i => i >= 0)];

    public static Material Paint(string name, Color color) => new(name) { Color = color };

    void Build(LevelWish wish, int customer)
    {
        // gmInstance is static and shared between tests, so each build points it at its own
        // manager.
        var hub = Obj("Hub", null, active: false);
        var levels = hub.AddComponent<LevelManager>();
        GameManager.gmInstance = hub.AddComponent<GameManager>();
        GameManager.gmInstance.levelManager = levels;
        // The camera must exist before BuildTools, which hands it to the barber tool.
        Camera = Obj("Main Camera", null).AddComponent<Camera>();
        Camera.Tag = Camera.MainCameraTag;
        Report = Obj("Report", null).AddComponent<SalonReport>();

        BuildTools();
        var chair = Obj("Chair", null);
        // The order male, female, second male fixes the customer index used for the station's
        // players and for TattooOf.
        var players = new[] { BuildMale(chair), BuildFemale(chair), BuildMale2(chair) };
        // Exactly one customer is shown when the index is 0, 1 or 2; the others are still built,
        // so rules and tests can walk their hair roots.
        for (var i = 0; i < players.Length; i++) players[i].SetActive(i == customer);
        // From here on the order matters: the station needs the players, the colour buttons need
        // the hair roots, and the level needs the male's face and mask.
        BuildStation(players);
        BuildStations();
        BuildLevel(wish, chair);
    }

    void BuildTools()
    {
        var toolObj = Obj("Tool", null);
        Tool = toolObj.AddComponent<BarberTools>();
        Tool.MainCamera = Camera;
        Tool.Point = Obj("Tool rest", null);
        toolObj.AddComponent<AudioSource>();
        Tool.hairRemoveParticalObject = Obj("Tufts", null);
        Tool.hairRemovePartical = Tool.hairRemoveParticalObject.AddComponent<ParticleSystem>();
        Tool.paintRemoveParticalObject = Obj("Splash", null);
        Tool.paintRemovePartical = Tool.paintRemoveParticalObject.AddComponent<ParticleSystem>();
        Tool.waterRemoveParticalObject = Obj("Spray", null);
        Tool.waterRemovePartical = Tool.waterRemoveParticalObject.AddComponent<ParticleSystem>();
        var tools = Obj("Tools", null).AddComponent<ToolsManager>();
        Tools = tools;
        tools._Trimmer = Obj("Trimmer", null);
        tools._Razor = Obj("Razor", null);
        tools._Tube = Obj("Tube", null);
        // The brush, the tattoo machine and the four mask tubes start hidden, while the trimmer,
        // razor, tube and shower start shown.
        tools._Brush = Obj("Brush", null, active: false);
        tools._Shower = Obj("Shower", null);
        tools._Tattoo = Obj("Tattoo machine", null, active: false);
        (tools.BlackMask, tools.ClayMask, tools.GreenMask, tools.WhiteMask) =
            (Obj("Black tube", null, active: false), Obj("Clay tube", null, active: false), Obj("Green tube", null, active: false), Obj("White tube", null, active: false));

        var sliders = Obj("Sliders", null);
        var hold = Widget<Slider>("Hold", sliders);
        var progress = Widget<Slider>("Progress", sliders);
        // The bar runs to 100 so that it can show the meter's percentage directly; a meter value
        // of 40 sets it to 40.
        progress.MaxValue = 100;
        var tattoo = Widget<Slider>("TattooProgress", sliders);
        tattoo.MaxValue = 30;
        // All four tips share the same three sliders, so any of them can move the gauge and the
        // bars that a test reads.
        foreach (var tag in new[] { ToolTags.Trimmer, ToolTags.Razor, ToolTags.Brush, ToolTags.Shower })
        {
            var tip = Obj(tag + " tip", null);
            tip.Tag = tag;
            // Count is read before the tip is stored, so the spots are x = 0, 1, 2 and 3 at height
            // 50 and the parked tips stay clear of each other.
            tip.Transform.Position = parkings[tag] = Parking + new Vector3(tips.Count, 0, 0);
            // A kinematic body lets Touch place the tip by its transform without gravity pulling
            // it away from its spot.
            tip.AddComponent<RigidBody>(b => b.IsKinematic = true);
            tip.AddComponent<SphereCollider>(c => { c.Radius = 0.005f; c.IsTrigger = true; });
            tip.AddComponent<AudioSource>();
            tip.AddComponent<CutHairs>(c => { c._Slider = hold; c._Slider2 = progress; c.TattooSlider = tattoo; });
            // Storing the tip also moves the parking spot along for the next one, since the spot
            // is taken from the number of tips.
            tips[tag] = tip;
        }
        Counter = Obj("Meter", null).AddComponent<AquraccyCounter>();
        Counter.AccuracyText = Widget<TextLabel>("Accuracy", sliders);
    }

    SceneObject BuildMale(SceneObject chair)
    {
        var male = Obj("Male", chair);
        var face = Obj("Face", male);
        maleFace = face.Transform;
        // Must stay the first child of the face, because MaleGroup walks through child 0. The skin
        // is therefore added after it.
        var groups = Obj("Groups", face);
        // The order of the names sets the group numbers: beard 0, side hair 1, mustache 2, upper
        // hair 3. The pieces start as "Untagged", so a test can tell whether the level tagged
        // them.
        foreach (var name in new[] { "Beard", "SideHair", "Mustache", "UpperHair" }) Group(name, groups, "Untagged");
        Obj("Skin", face).AddComponent<MeshRenderer>();
        MaleHair = Obj("MaleHair", male).Transform;
        // Only the first four of the six groups are checked for colour by the tests of the wish.
        for (var i = 0; i < 6; i++) Group("Male colour " + i, MaleHair.SceneObject, "Untagged");
        // Mask pieces stay hidden until the tube paints them.
        Mask = Group("Mask", male, PieceTags.Mask);
        foreach (var piece in Mask.Children) piece.SceneObject.GetRequiredComponent<MeshRenderer>().Enabled = false;
        Tattoo = TattooGroup(male).GetChild(0).SceneObject;
        return male;
    }

    SceneObject BuildFemale(SceneObject chair)
    {
        var female = Obj("Female", chair);
        Female_Hair = Obj("Female_Hair", female).Transform;
        // The order gives the indices: the wish colours groups 0 and 1 and leaves the foam at 2
        // alone.
        foreach (var name in new[] { "Colour", "Upper", "Foam" }) Group(name, Female_Hair.SceneObject, "Untagged");
        // The result is not needed here, but the call must stay, since it adds the female's entry
        // to the tattoo list between the two males.
        TattooGroup(female);
        return female;
    }

    SceneObject BuildMale2(SceneObject chair)
    {
        var male2 = Obj("Male2", chair);
        Male2_hair = Obj("Male2_hair", male2).Transform;
        // Tests read the mustache at index 4 and the beard at index 5. Unlike the male's groups,
        // these pieces start out trimmable, so an untouched piece still reads "Trimable".
        foreach (var name in new[] { "Colour", "Upper", "Foam", "Extra", "Mustache", "Beard" })
            Group(name, Male2_hair.SceneObject, PieceTags.Trimable);
        TattooGroup(male2);
        return male2;
    }

    void BuildStation(SceneObject[] players)
    {
        var station = Obj("TattooStation", null);
        Station = station.AddComponent<TattooToolsManager>();
        station.AddComponent<AudioSource>();
        // The list is a copy of the array, in the same order, so the station's indices agree with
        // TattooOf.
        Station.Player = [.. players];
        Station.cams = [.. Enumerable.Range(0, 4).Select(i => Obj("Cam " + i, station))];
        // The 31 stencils are hidden when built, so whatever Shown returns for these lists was
        // switched on by the rules.
        Station.maleTattooImg = Images("Male stencil", 31, station);
        Station.femaleTattooImg = Images("Female stencil", 31, station);
        Station.male2TattooImg = Images("Male2 stencil", 31, station);
        Station.backPerson = Obj("backPerson", station);
        Station.toolIMG = Obj("toolIMG", station);
        Station.Btns = Obj("Btns", station, active: false);
        Station.BtnsPlace = Obj("BtnsPlace", station, active: false);
        Station.TextLocation = Obj("TextLocation", station, active: false);
        Station.TextTattoo = Obj("TextTattoo", station, active: false);
        Station.Arrow = Obj("Arrow", station);
        Station.Arrow2 = Obj("Arrow2", station);
        Station.colorbtn = Obj("colorbtn", station, active: false);
        Station.nextBtn = Obj("nextBtn", station);
        Station.TTBtn = Obj("TTBtn", station, active: false);
        Station.allUI = Obj("allUI", station);
        Station.totalText = Obj("totalText", station);
        Station.brushUpper = Obj("brushUpper", station);
        // The brush head carries a renderer of its own, so there is a material on it to change.
        Station.brushUpper.AddComponent<MeshRenderer>();
        Station.toolsParent = Obj("toolsParent", station);
        Station.shapooChair = Obj("shapooChair", station);
        Station.shampooInner = Obj("shampooInner", station);
        Station.tattoInner = Obj("tattoInner", station);
        Station.showersoundObj = Obj("showersoundObj", station);
        Station.shampooBtn = Obj("shampooBtn", station, active: false);
        // No field keeps this object, so its tag is the way to find it.
        Obj("Red circle", station).Tag = PieceTags.RedCircle;
    }

    void BuildStations()
    {
        var palette = Obj("Palette", null);
        Palette = palette.AddComponent<ShampooRaycast>();
        // Each list holds blonde, brown and grey in that order. The name prefix and shade differ
        // from list to list, so a test can tell from a material which table it came from.
        Palette.colors = Shades("Final", 0.2f);
        Palette.Fcolors = Shades("Female final", 0.4f);
        Palette.beforecolors = Shades("Fresh", 0.6f);
        Palette.femalebeforecolors = Shades("Female fresh", 0.8f);
        Palette.brushcolors = Shades("Brush", 0.3f);
        Palette.particlecolor = Shades("Splash", 0.5f);

        var wash = Obj("Wash", null);
        Wash = wash.AddComponent<ShampooController>();
        Wash.bubble1 = Obj("bubble1", wash, active: false);
        Wash.bubble2 = Obj("bubble2", wash, active: false);
        // Both particle systems sit on objects that start hidden, so the bubbles are shown by
        // activating the object.
        Wash.b1 = Wash.bubble1.AddComponent<ParticleSystem>();
        Wash.b2 = Wash.bubble2.AddComponent<ParticleSystem>();
        Wash.shampooBottle = Obj("shampooBottle", wash);
        Wash.showerhairs = Obj("showerhairs", wash, active: false);
        Wash.MaleShowerHair = Obj("MaleShowerHair", wash, active: false);
        Wash.FemaleShowerHair = Obj("FemaleShowerHair", wash, active: false);

        var buttons = Obj("ColourButtons", null);
        Buttons = buttons.AddComponent<BtnsControllerSC>();
        Buttons.colorbtnoption = Obj("colorbtnoption", buttons, active: false);
        Buttons.BrushTool = Obj("BrushTool", buttons);
        Buttons.TrimmerToolss = Obj("TrimmerToolss", buttons);
        Buttons.TrimmerBtn = Obj("TrimmerBtn", buttons);
        Buttons.MaskBtn = Obj("MaskBtn", buttons);
        Buttons.colorButn = Obj("colorButn", buttons);
        Buttons.shampoobtn = Obj("shampoobtn", buttons, active: false);
        Buttons.nextBtn = Obj("nextBtn", buttons);
        Buttons.backBtn = Obj("backBtn", buttons, active: false);
        Buttons.colorBtnTool = Obj("colorBtnTool", buttons, active: false);
        Buttons.shampooBtnTool = Obj("shampooBtnTool", buttons, active: false);
        Buttons.realBrushTool = Obj("realBrushTool", buttons);
        Buttons.realShampooTool = Obj("realShampooTool", buttons);
        Buttons.realShampooTool.AddComponent<AudioSource>();
        // Despite its general name, this is the second male's root; the male and the female have
        // fields of their own below.
        Buttons.ColorHairs = Male2_hair;
        Buttons.ColorMaleHairs = MaleHair;
        Buttons.ColorFemaleHairs = Female_Hair;
    }

    void BuildLevel(LevelWish wish, SceneObject chair)
    {
        var environment = Obj("Environment", null);
        var ui = Obj("UI_manager", null);
        var requiredUi = Obj("RequiredUI", null);
        var parent = Obj("Levels", null);
        var level = Obj("Level 0", parent);
        var required = Obj("RequiredLevel", level);
        var playable = Obj("OrignalLevel", level);

        var model = Obj("R_NPC", null);
        RequiredHairs = Obj("Hairs", model).Transform;
        // Same order as the male's groups under the face. The tests read the shown groups as a
        // string of four digits in this order.
        foreach (var name in new[] { "Beard", "SideHair", "Mustache", "UpperHair" }) Group("Required " + name, RequiredHairs.SceneObject, "Untagged");
        RequiredMasks = Group("Masks", model, "Untagged");
        // Hidden from the start, so a visible mask on the model means the wish asked for one.
        RequiredMasks.SceneObject.SetActive(false);
        // The look and the start step below receive the same environment, model, chair and
        // interface objects. Opening the wish switches them one way and closing it switches them
        // back, so both must refer to the same instances.
        Look = required.AddComponent<RequiredLook>(look =>
        {
            look.ReqMaleTattooImg = Images("Male preview", 24, model);
            look.ReqMale2TattooImg = Images("Male2 preview", 24, model);
            look.ReqFemaleTattooImg = Images("Female preview", 24, model);
            (look.BlackMaskMaterial, look.WhiteMaskMaterial, look.ClayMaskMaterial, look.GreenMaskMaterial) = MaskMaterials();
            look.Hairs = RequiredHairs;
            look.Masks = RequiredMasks;
            look.Environment = environment;
            look.R_NPC = model;
            // The chair is the parent of all three customers, so hiding it hides whichever
            // customer is active.
            look.NPC = chair;
            look.UI_manager = ui;
            look.RequiredUI = requiredUi;
            look.LevelParent = parent.Transform;
            look.MaleHair = MaleHair;
            look.Male2Hair = Male2_hair;
            look.FemaleHair = Female_Hair;
        });
        // The same wish is applied twice, here to the look that shows it and further down to the
        // creator that carries it out.
        wish.ApplyTo(Look);

        Creator = playable.AddComponent<LevelCreator>(creator =>
        {
            // MaleGroup starts from this reference, so it must be the face built by BuildMale.
            creator.Face = maleFace;
            creator.Mask = Mask;
            creator.Female_Hair = Female_Hair;
            creator.Male2_hair = Male2_hair;
            (creator.BlackMaskMaterial, creator.WhiteMaskMaterial, creator.ClayMaskMaterial, creator.GreenMaskMaterial) = MaskMaterials();
            // The bar and the tool buttons start hidden, which leaves it to the level to bring out
            // those its tools need.
            creator.ProgressBar = Obj("ProgressBar", ui, active: false);
            creator.TrimmerButton = Obj("TrimmerButton", ui, active: false);
            creator.RazorButton = Obj("RazorButton", ui, active: false);
            creator.TubeButton = Obj("TubeButton", ui, active: false);
            creator.RequiredText = Widget<TextLabel>("RequiredText", ui);
        });
        wish.ApplyTo(Creator);

        // Sits on the parent of the two set-ups, so it stays in place when one of them is switched
        // off for the other.
        Start = level.AddComponent<StartLevel>(start =>
        {
            start.Environment = environment;
            start.R_NPC = model;
            start.NPC = chair;
            start.UI_manager = ui;
            start.RequiredUI = requiredUi;
            start.RequiredLevel = required;
            start.OrignalLevel = playable;
        });
    }

    /// <summary>The tattoo's pieces share one see-through material until the machine reveals them one by one.</summary>
    Transform TattooGroup(SceneObject customer)
    {
        var tattoo = Group(customer.Name + " tattoo", customer, PieceTags.Tattoo);
        // One material with zero alpha replaces the authored one on each piece of this tattoo. It
        // is made anew for each customer, so changing one customer's ink does not reach the
        // others.
        var ink = Paint("Ink", Color.Black.WithAlpha(0));
        foreach (var piece in tattoo.Children) piece.SceneObject.GetRequiredComponent<MeshRenderer>().Material = ink;
        // The position in this list is the customer index, so the order in which the customers are
        // built must not change.
        tattoos.Add(tattoo);
        return tattoo;
    }

    (Material, Material, Material, Material) maskMaterials;

    (Material, Material, Material, Material) MaskMaterials()
    {
        // The tuple starts with null items, so the first call creates the set and later calls
        // return the same four materials. The order black, white, clay, green must match both
        // places that unpack it; all four have the same type, so the compiler would not notice a
        // swap.
        if (maskMaterials.Item1 is null)
            maskMaterials = (Paint("Black", Color.Black), Paint("White", Color.White), Paint("Clay", Color.Grey), Paint("Green", Color.Green));
        return maskMaterials;
    }

    /// <summary>A group of <see cref="Pieces"/> tagged trigger pieces, each at its own spot so a tip touches one at a time.</summary>
    Transform Group(string name, SceneObject parent, string tag)
    {
        var group = Obj(name, parent);
        for (var i = 0; i < Pieces; i++)
        {
            var piece = Obj($"{name} {i}", group);
            piece.Tag = tag;
            // Pieces stand at x = 0.1, 0.2, 0.3 and so on. With boxes 0.02 wide, 0.08 stays free
            // between neighbours, and a tip of radius 0.005 placed on one piece cannot reach the
            // next.
            piece.Transform.Position = new Vector3(nextPieceX += 0.1f, 0, 0);
            piece.AddComponent<BoxCollider>(c => { c.Size = new Vector3(0.02f); c.IsTrigger = true; });
            // Each piece gets its own material object, so changing the colour of one does not
            // spread to others. The name "Authored" tells tests that a piece was never repainted.
            piece.AddComponent<MeshRenderer>(r => r.Material = Paint("Authored", Color.White));
        }
        return group.Transform;
    }

    /// <summary>
    /// All entries are inactive, so a list of 24 shows nothing until a rule turns on an entry.
    /// </summary>
    static List<SceneObject> Images(string name, int count, SceneObject parent) =>
        [.. Enumerable.Range(0, count).Select(i => Obj($"{name} {i}", parent, active: false))];

    /// <summary>
    /// The tests count on blonde at 0, brown at 1 and grey at 2. "Final" with shade 0.2 gives
    /// "Final grey" as (0.2, 0.2, 0.2).
    /// </summary>
    static List<Material> Shades(string name, float shade) =>
        [Paint(name + " blonde", new(shade, shade, 0.1f)), Paint(name + " brown", new(shade, 0.1f, 0.1f)), Paint(name + " grey", new(shade, shade, shade))];

    static T Widget<T>(string name, SceneObject parent) where T : Component, new() => Obj(name, parent).AddComponent<T>();

    static SceneObject Obj(string name, SceneObject? parent, bool active = true)
    {
        var obj = new SceneObject(name);
        // A null parent leaves the object at the root. Without keepWorld the child keeps its local
        // values and so starts at its parent's place.
        if (parent is not null) obj.Transform.SetParent(parent.Transform, keepWorld: false);
        // The state is set after parenting, and an inactive object can still be given components
        // by the caller.
        obj.SetActive(active);
        return obj;
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
