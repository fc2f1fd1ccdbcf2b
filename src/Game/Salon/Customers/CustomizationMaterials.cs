using Chairside.Game.Modules;
using Chairside.Platform.Mathematics;
using Chairside.Platform.Rendering;

namespace Chairside.Game.Salon.Customers;

/// <summary>
/// The looks the customisation of a seated man picks from. The combined ones are atlas textures.Value (see
/// <see cref="AtlasRegion"/>): given to the shirt they show the shirt colour, given to the face or body the skin.
/// The hair ones are plain colours; <see cref="Shaved"/> is light skin with a shaved shadow.
/// </summary>
public sealed class CustomizationMaterials
{
    public Material CyanBrown { get; } = Atlas("CyanBrown", CustomerPalette.ShirtCyan, CustomerPalette.SkinMedium);
    public Material CyanDark { get; } = Atlas("CyanDark", CustomerPalette.ShirtCyan, CustomerPalette.SkinDark);
    public Material RedBlonde { get; } = Atlas("RedBlonde", CustomerPalette.ShirtRed, CustomerPalette.SkinLight);
    public Material RedGrey { get; } = Atlas("RedGrey", CustomerPalette.ShirtRed, CustomerPalette.SkinLight * new Color(0.9f, 0.9f, 0.92f));
    public Material YellowBrown { get; } = Atlas("YellowBrown", CustomerPalette.ShirtYellow, CustomerPalette.SkinMedium);
    public Material Brown { get; } = new("Brown") { Color = CustomerPalette.HairBrown };
    public Material Blonde { get; } = new("Blonde") { Color = CustomerPalette.HairBlonde };
    public Material Gray { get; } = new("Gray") { Color = CustomerPalette.HairGrey };
    public Material Shaved { get; } = Atlas("Shaved", CustomerPalette.ShirtCyan, CustomerPalette.SkinLight * new Color(0.86f, 0.84f, 0.86f));

    static readonly RunStatic<Dictionary<(Color, Color), Texture>> textures = new(() => new());

    static Material Atlas(string name, Color shirt, Color skin)
    {
        Texture texture;
        if (!textures.Value.TryGetValue((shirt, skin), out texture!))
            textures.Value[(shirt, skin)] = texture = Texture.Create($"Atlas {name}", 2, 1, (x, _) => x == 0 ? shirt : skin, smooth: false);
        return new Material(name) { Texture = texture };
    }
}
