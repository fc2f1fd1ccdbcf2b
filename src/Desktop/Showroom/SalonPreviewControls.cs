using System.Numerics;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Effects;
using Chairside.Game.Salon.Room;
using Chairside.Game.Salon.Stage;
using Chairside.Game.Salon.Tattoos;
using Chairside.Platform.Rendering;
using Chairside.Platform.Timing;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// The salon preview's keys: 1, 2, 3 seat the first man, the second man or the woman; W shows that customer's
/// wish alone on black and back; M cycles the mood; T shows a face-lion tattoo half traced; E plays the effects;
/// C dresses the first man in the customisation's yellow shirt with dark skin and grey hair; X cuts away every
/// tuft on the customer's right half, to see how a cut reads; S swaps to the wash chair with wet hair and foam;
/// V looks at the whole room from its mirror corner and back.
/// Choices are stored, so a run starts where the last one ended.
/// </summary>
sealed class SalonPreviewControls : Component
{
    public const string KindKey = "SalonPreview.Kind";
    public const string WishKey = "SalonPreview.Wish";
    public const string TattooKey = "SalonPreview.Tattoo";
    public const string EffectsKey = "SalonPreview.Effects";

    const TattooPlace SamplePlace = TattooPlace.Face;
    const TattooDesign SampleDesign = TattooDesign.Lion;

    public IReadOnlyList<CustomerHandle> Chair { get; set; } = [];
    public IReadOnlyList<CustomerHandle> Wish { get; set; } = [];
    public IReadOnlyList<TattooSet> ChairTattoos { get; set; } = [];
    public IReadOnlyList<TattooSet> WishTattoos { get; set; } = [];
    public EffectsHandle Effects { get; set; } = null!;
    public RoomHandle Room { get; set; } = null!;
    public Camera Camera { get; set; } = null!;

    CustomerKind kind;
    bool wish;
    bool tattoo;
    bool effects;
    float untilBurst;

    protected override void Start()
    {
        kind = (CustomerKind)Math.Clamp(StoredSettings.GetInt(KindKey), 0, 2);
        wish = StoredSettings.GetInt(WishKey) != 0;
        tattoo = StoredSettings.GetInt(TattooKey) != 0;
        effects = StoredSettings.GetInt(EffectsKey) != 0;
        RevealHalf();
        Show();
    }

    protected override void FrameUpdate()
    {
        if (Platform.Input.Input.GetKeyDown(Key.One)) Choose(CustomerKind.Male);
        if (Platform.Input.Input.GetKeyDown(Key.Two)) Choose(CustomerKind.Male2);
        if (Platform.Input.Input.GetKeyDown(Key.Three)) Choose(CustomerKind.Female);
        if (Platform.Input.Input.GetKeyDown(Key.W))
        {
            wish = !wish;
            StoredSettings.SetInt(WishKey, wish ? 1 : 0);
            Show();
        }
        if (Platform.Input.Input.GetKeyDown(Key.T)) Flip(ref tattoo, TattooKey);
        if (Platform.Input.Input.GetKeyDown(Key.E)) Flip(ref effects, EffectsKey);
        if (effects) PlayEffects();
        if (Platform.Input.Input.GetKeyDown(Key.C)) Customise(Chair[(int)CustomerKind.Male]);
        if (Platform.Input.Input.GetKeyDown(Key.S)) Wash();
        if (Platform.Input.Input.GetKeyDown(Key.V)) ToggleRoomView();
        if (Platform.Input.Input.GetKeyDown(Key.X))
            foreach (var tuft in Chair[(int)kind].Tufts)
                if (tuft.Transform.LocalPosition.X > 0f && tuft.ActiveSelf)
                {
                    Effects.CutTufts.Drop(tuft, tuft.Transform.Position - Chair[(int)kind].Head.Position);
                    tuft.SetActive(false);
                }
        if (Platform.Input.Input.GetKeyDown(Key.M))
        {
            var face = Chair[(int)kind].Features;
            face.SetMood((Mood)(((int)face.Mood + 1) % 3));
        }
    }

    void Flip(ref bool flag, string key)
    {
        flag = !flag;
        StoredSettings.SetInt(key, flag ? 1 : 0);
        Show();
    }

    /// <summary>Every other ink piece of the sample shown fully, as if the machine had traced half of it.</summary>
    void RevealHalf()
    {
        foreach (var set in ChairTattoos)
        {
            var entry = set.Station[TattooSet.StationIndex(SamplePlace, SampleDesign)];
            var i = 0;
            foreach (var piece in entry.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
                if (piece.SceneObject.CompareTag(SalonTags.Tattoo) && i++ % 2 == 0) piece.Material!.Color = Platform.Mathematics.Color.White;
        }
    }

    /// <summary>Cut hair falling from the beard every third of a second, foam bubbles and a spray at the head.</summary>
    void PlayEffects()
    {
        untilBurst -= Time.DeltaTime;
        if (untilBurst > 0f) return;
        untilBurst = 0.35f;
        var head = Chair[(int)kind].Head;
        Effects.HairCut.Transform.Position = head.TransformPoint(new Vector3(0.05f, -0.07f, 0.08f));
        Effects.HairCut.Material!.Color = Chair[(int)kind].Group(Chair[(int)kind].Kind == CustomerKind.Female ? HairPart.ColourHair : HairPart.Beard).Pieces[0]
            .GetComponent<MeshRenderer>()!.Material!.Color;
        Effects.HairCut.Stop();
        Effects.HairCut.Play();
        Effects.WaterSpray.Transform.Position = head.TransformPoint(new Vector3(-0.16f, 0.16f, 0.02f));
        Effects.WaterSpray.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -0.6f) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, 0.5f);
        Effects.WaterSpray.Stop();
        Effects.WaterSpray.Play();
        Effects.Bubbles1.Transform.Position = head.TransformPoint(new Vector3(0, 0.12f, 0));
        Effects.Bubbles1.Play();
    }

    void ToggleRoomView()
    {
        var wide = Camera.FieldOfView == SalonLook.FieldOfView;
        Camera.FieldOfView = wide ? 62f : SalonLook.FieldOfView;
        Camera.Transform.Position = wide ? new Vector3(-2.1f, 2.2f, -2.3f) : SalonLook.ViewPosition;
        Camera.Transform.LookAt(wide ? new Vector3(0.3f, 0.9f, 0.8f) : SalonLook.ViewTarget);
    }

    void Wash()
    {
        var washing = !Room.ShampooChair.ActiveSelf;
        Room.ShampooChair.SetActive(washing);
        Room.Categories[(int)RoomCategory.Chair].SceneObject.SetActive(!washing);
        foreach (var customer in Chair)
        {
            customer.Group(HairPart.Foam).Root.SetActive(washing);
            customer.Group(HairPart.ShowerHair).Root.SetActive(washing);
        }
    }

    static void Customise(CustomerHandle man)
    {
        var looks = new CustomizationMaterials();
        man.Body.Tops.Material = looks.YellowBrown;
        man.Body.Body.Material = looks.CyanDark;
        man.FaceSkin.Material = looks.CyanDark;
        foreach (var tuft in man.Tufts) tuft.GetComponent<MeshRenderer>()!.Material = looks.Gray;
    }

    void Choose(CustomerKind next)
    {
        kind = next;
        StoredSettings.SetInt(KindKey, (int)kind);
        Show();
    }

    void Show()
    {
        for (var i = 0; i < Chair.Count; i++)
        {
            Chair[i].Root.SetActive(!wish && i == (int)kind);
            Wish[i].Root.SetActive(wish && i == (int)kind);
            ChairTattoos[i].Station[TattooSet.StationIndex(SamplePlace, SampleDesign)].SetActive(tattoo);
            ChairTattoos[i].Station[TattooSet.PlaceIndex(SamplePlace)].SetActive(tattoo);
            WishTattoos[i].Wish[TattooSet.WishIndex(SamplePlace, SampleDesign)].SetActive(tattoo);
        }
        if (!effects) Effects.Bubbles1.Stop();
        Room.Environment.SetActive(!wish);
        Camera.Clear = wish ? CameraClear.SolidColor : CameraClear.Sky;
        Camera.BackgroundColor = Platform.Mathematics.Color.Black;
    }
}
