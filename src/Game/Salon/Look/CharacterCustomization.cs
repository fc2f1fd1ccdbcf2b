using Chairside.Platform.Core;
using Chairside.Platform.Diagnostics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Look;

/// <summary>
/// The look of a male customer model outside the salon chair: shirt, hair, skin tone and a shaved face. The other
/// customer kinds keep their authored look.
/// </summary>
public partial class CharacterCustomization : Component
{
    public RequiredLook.Gender _Gender;
    public Shirt ShirtColor;
    public Hair HairColor;
    public SkinColor SkinTone;
    public Skin SkinType;

    public Material CyanBrown = null!;
    public Material CyanDark = null!;
    public Material RedBlonde = null!;
    public Material YellowBrown = null!;
    public Material Brown = null!;
    public Material Blonde = null!;
    public Material Gray = null!;
    public Material Shaved = null!;

    /// <summary>Child 0 holds the four hair groups, child 1 the face skin.</summary>
    public Transform Face = null!;
    public SceneObject Body = null!;
    public SceneObject Tops = null!;

    protected override void Start() => SetNonPlayableCharacter();

    public void SetNonPlayableCharacter()
    {
        if (_Gender == RequiredLook.Gender.Male)
        {
            SetMaterial(Tops, ShirtColor switch { Shirt.Cyan => CyanBrown, Shirt.Red => RedBlonde, _ => YellowBrown });
            AssignHairColor(HairColor switch { Hair.Brown => Brown, Hair.Grey => Gray, _ => Blonde });
            var skin = SkinTone == SkinColor.Asian ? RedBlonde : CyanDark;
            var faceSkin = Face.GetChild(1).SceneObject;
            SetMaterial(faceSkin, skin);
            SetMaterial(Body, skin);
            if (SkinType == Skin.Shaved) SetMaterial(faceSkin, Shaved);
        }
        Log.Info("Checking cancelled");
    }

    /// <summary>Every piece of the four hair groups shows <paramref name="material"/>.</summary>
    public void AssignHairColor(Material material)
    {
        var groups = Face.GetChild(0);
        for (var group = 0; group < 4; group++)
            foreach (var piece in groups.GetChild(group).Children) SetMaterial(piece.SceneObject, material);
    }

    static void SetMaterial(SceneObject obj, Material material)
    {
        if (obj.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = material;
    }
}
