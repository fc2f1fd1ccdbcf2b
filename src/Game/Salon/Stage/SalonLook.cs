using System.Numerics;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// The salon's light and working view from the art direction: a warm key from the upper left and front, a cool
/// fill at about a third from the right, ambient near 30 %, a rim from behind; a 40° lens with the head about two
/// fifths of the window's height and the customer left of centre, leaving the right for the tool tray.
/// </summary>
public static class SalonLook
{
    public const float FieldOfView = 40f;
    public static readonly Vector3 ViewPosition = new(0.16f, 1.36f, -0.86f);
    public static readonly Vector3 ViewTarget = new(0.16f, 1.27f, 0f);

    /// <summary>Sets the scene's ambient, fill and rim light and adds the key light.</summary>
    public static Light Light(Transform? parent)
    {
        var lighting = Runtime.Current.GetSystem<SceneLighting>();
        lighting.SkyColor = Color.FromHex("#E8D9C5");
        lighting.AmbientColor = new Color(0.34f, 0.31f, 0.29f);
        lighting.FillColor = Color.FromHex("#CFE0FF") * new Color(0.3f, 0.3f, 0.3f);
        lighting.RimColor = new Color(0.38f, 0.34f, 0.3f);
        var key = new SceneObject("Key light");
        key.Transform.SetParent(parent, keepWorld: false);
        key.Transform.Forward = new Vector3(0.55f, -0.7f, 0.5f);
        return key.AddComponent<Light>(l => { l.Color = Color.FromHex("#FFE8CC"); l.Intensity = 0.95f; });
    }
}
