using Chairside.Game.Salon.Customers;
using Chairside.Platform.Cameras;
using Chairside.Platform.Core;
using Chairside.Platform.Input;
using Chairside.Platform.Storage;

namespace Chairside.Desktop.Showroom;

/// <summary>
/// The salon preview's keys: 1, 2, 3 seat the first man, the second man or the woman; W shows that customer's
/// wish alone on black and back; M cycles the mood. Choices are stored, so a run starts where the last one ended.
/// </summary>
sealed class SalonPreviewControls : Component
{
    public const string KindKey = "SalonPreview.Kind";
    public const string WishKey = "SalonPreview.Wish";

    public IReadOnlyList<CustomerHandle> Chair { get; set; } = [];
    public IReadOnlyList<CustomerHandle> Wish { get; set; } = [];
    public SceneObject Environment { get; set; } = null!;
    public Camera Camera { get; set; } = null!;

    CustomerKind kind;
    bool wish;

    protected internal override void Start()
    {
        kind = (CustomerKind)Math.Clamp(StoredSettings.GetInt(KindKey), 0, 2);
        wish = StoredSettings.GetInt(WishKey) != 0;
        Show();
    }

    protected internal override void FrameUpdate()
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
        if (Platform.Input.Input.GetKeyDown(Key.M))
        {
            var face = Chair[(int)kind].Features;
            face.SetMood((Mood)(((int)face.Mood + 1) % 3));
        }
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
        }
        Environment.SetActive(!wish);
        Camera.Clear = wish ? CameraClear.SolidColor : CameraClear.Sky;
        Camera.BackgroundColor = Platform.Mathematics.Color.Black;
    }
}
