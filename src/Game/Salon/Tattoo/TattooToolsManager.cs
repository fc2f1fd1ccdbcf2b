using Chairside.Game.Modules;
using Chairside.Platform.Core;
using Chairside.Platform.Timeline;

namespace Chairside.Game.Salon.Tattoo;

/// <summary>
/// The tattoo station: place and design choice with their scoring, the stencil images, and the salon-wide objects
/// (chairs, inner rooms, tools parent, customer list) that the other stations switch.
/// </summary>
public partial class TattooToolsManager : Component
{
    public const int Choosing = 0, Tattooing = 1, ColourStage = 2;
    public const int MaleCustomer = 0, FemaleCustomer = 1, SecondMaleCustomer = 2;

    static readonly RunStatic<TattooToolsManager?> instanceSlot = new();

    public static TattooToolsManager? instance { get => instanceSlot.Value; set => instanceSlot.Value = value; }
    static readonly RunStatic<int> resultSlot = new();
    /// <summary>The salon stage as the station knows it; it outlives the scene until a level close resets it.</summary>
    public static int result { get => resultSlot.Value; set => resultSlot.Value = value; }
    /// <summary>Stencil and place images per customer kind, 31 entries laid out by place and design.</summary>
    public List<SceneObject> maleTattooImg = [];
    public List<SceneObject> male2TattooImg = [];
    public List<SceneObject> femaleTattooImg = [];

    /// <summary>0 the salon camera, 2 the place-choice camera; 1 and 3 further cameras.</summary>
    public List<SceneObject> cams = [];

    /// <summary>The customer models: 0 male, 1 female, 2 second male; one is active on a level.</summary>
    public List<SceneObject> Player = [];

    public SceneObject backPerson = null!;
    public SceneObject toolIMG = null!;
    public SceneObject Btns = null!;
    public SceneObject BtnsPlace = null!;
    public SceneObject TextLocation = null!;
    public SceneObject TextTattoo = null!;
    public SceneObject Arrow = null!;
    public SceneObject Arrow2 = null!;
    public SceneObject colorbtn = null!;
    public SceneObject nextBtn = null!;
    public SceneObject TTBtn = null!;

    public SceneObject allUI = null!;
    public SceneObject totalText = null!;
    public SceneObject brushUpper = null!;
    public SceneObject toolsParent = null!;
    public SceneObject shapooChair = null!;

    /// <summary>The wash room; while it is active the rinse rules apply.</summary>
    public SceneObject shampooInner = null!;
    public SceneObject tattoInner = null!;
    public SceneObject showersoundObj = null!;
    public SceneObject shampooBtn = null!;

    /// <summary>The second male customer's win sequence, played by the finish step.</summary>
    public TimelineDirector? male2win;

    protected override void Wake()
    {
        if (!IsLive(instance)) instance = this;
    }

    /// <summary>The entry of <see cref="Player"/> that is active, or -1 when no customer is in the chair.</summary>
    public int ActiveCustomer() => Player.FindIndex(customer => customer.ActiveSelf);
}
