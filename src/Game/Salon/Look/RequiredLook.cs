using Chairside.Game.Modules;
using Chairside.Game.Shell;
using Chairside.Platform.Core;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The customer's wish: a second copy of the customer shown alone on black with the hair groups, beard, mustache,
/// mask, colours or tattoo that the player must produce. One is live per salon level, on its required-look child.
/// </summary>
public partial class RequiredLook : Component
{
    static readonly RunStatic<RequiredLook?> instanceSlot = new();
    public static RequiredLook? Instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    public bool Neck, Back, Face, Head;
    public bool Star, Diamond, Flower, Lion, Anchor, Butterfly;

    /// <summary>Tattoo previews per customer kind, entry 6 × place + design (24 entries).</summary>
    public List<SceneObject> ReqMaleTattooImg = [];
    public List<SceneObject> ReqMale2TattooImg = [];
    public List<SceneObject> ReqFemaleTattooImg = [];

    public Gender _Gender;
    public Hair _Hair;
    public Mustache _Mustache;
    public Beard _Beard;
    public Mask _Mask;

    /// <summary>The wished hair colour; the dye rules judge the brush against it.</summary>
    public HairColor _HairColors;
    public BeardColor _BeardColors;

    public Material BlackMaskMaterial = null!;
    public Material WhiteMaskMaterial = null!;
    public Material ClayMaskMaterial = null!;
    public Material GreenMaskMaterial = null!;

    /// <summary>The required-look model's hair groups: 0 beard, 1 side hair, 2 mustache, 3 upper hair.</summary>
    public Transform Hairs = null!;
    public Transform Masks = null!;
    public SceneObject Environment = null!;
    public SceneObject R_NPC = null!;
    public SceneObject NPC = null!;
    public SceneObject UI_manager = null!;
    public SceneObject RequiredUI = null!;
    public Transform LevelParent = null!;

    /// <summary>Hair roots whose groups take the colour materials; of <see cref="Male2Hair"/>, 0 and 1 are hair, 2 beard, 3 mustache.</summary>
    public Transform MaleHair = null!;
    public Transform Male2Hair = null!;
    public Transform FemaleHair = null!;

    /// <summary>The active level's two set-ups, found at start-up (run time).</summary>
    public Transform RequiredLevel = null!;
    public Transform OrignalLevel = null!;

    protected override void Wake()
    {
        if (!IsLive(Instance)) Instance = this;
    }

    protected override void Start()
    {
        ReqColorLook();
        var level = LevelParent.GetChild(GameManager.gmInstance!.levelManager.currentActiveLevel);
        RequiredLevel = level.GetChild(0);
        OrignalLevel = level.GetChild(1);
        Required();
    }
}
