using Chairside.Game.Modules;
using Chairside.Game.Salon.Customers;
using Chairside.Game.Salon.Look;
using Chairside.Platform.Core;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Stage;

/// <summary>
/// Puts a level's look on one customer model when the level opens: the second man's and the woman's shirt, skin and
/// hair (the customisation dresses only the first man's), and for everyone the hair's length, the lips that go with the skin, the brows
/// that go with the hair, the eyes and the glasses. Sits after the customisation and before the wish, so a wished dye
/// still goes over the hair.
/// </summary>
public sealed class CustomerOutfit : Component
{
    public CustomerHandle Customer = null!;
    public CustomerAttire Attire = CustomerAttire.Default;

    // Models dressed alike share materials, so their parts stay one batch.
    static readonly RunStatic<Dictionary<(string, Color), Material>> looks = new(() => new());

    protected override void Start() => PutOn();

    public void PutOn()
    {
        var skin = Wardrobe.Skin(Attire.Skin);
        var hair = Wardrobe.Hair(Attire.Hair);
        if (Customer.Kind != CustomerKind.Male)
        {
            Customer.Body.Tops.Material = Plain("Shirt", Wardrobe.Shirt(Attire.Shirt));
            Customer.Body.Body.Material = Customer.FaceSkin.Material = Plain("Skin", skin);
            var tufts = Plain("Hair", hair);
            foreach (var tuft in Customer.Tufts)
                if (tuft.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = tufts;
        }
        if (Customer.Hair.TryGetValue(HairPart.ShowerHair, out var wet))
            foreach (var piece in wet.Pieces)
                if (piece.GetComponent<MeshRenderer>() is { } renderer) renderer.Material = Plain("Wet hair", CustomerPalette.Wet(hair));
        Grow(Attire.Length switch { HairLength.Short => 0.7f, HairLength.Long => 1.25f, _ => 1f });
        var face = Customer.Features;
        face.Mouth.Material = Plain("Lips", CustomerPalette.Lips(skin));
        foreach (var brow in face.Brows) brow.Material = Plain("Brows", CustomerPalette.Brows(hair));
        foreach (var iris in face.Irises) iris.Material = Plain("Iris", Wardrobe.Iris(Attire.Eyes));
        face.Glasses?.SetActive(Attire.Glasses);
    }

    /// <summary>Scalp tufts stretch along their length; where they root, and so what the rules count, stays.</summary>
    void Grow(float length)
    {
        if (length == 1f) return;
        foreach (var group in Customer.Hair.Values)
        {
            if (group.Part is not (HairPart.UpperHair or HairPart.SideHair or HairPart.ColourHair)) continue;
            // The woman's top already lies long; only what falls from it changes, or it would stand out like a crest.
            if (Customer.Kind == CustomerKind.Female && group.Part == HairPart.UpperHair) continue;
            foreach (var tuft in group.Pieces)
                tuft.Transform.LocalScale = tuft.Transform.LocalScale with { Y = tuft.Transform.LocalScale.Y * length };
        }
    }

    static Material Plain(string name, Color color)
    {
        if (!looks.Value.TryGetValue((name, color), out var material))
            looks.Value[(name, color)] = material = new Material(name) { Color = color };
        return material;
    }
}
