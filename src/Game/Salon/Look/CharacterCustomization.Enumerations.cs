/*
 * Names the male customer's look choices, which SetNonPlayableCharacter turns into materials.
 */
namespace Chairside.Game.Salon.Look;

public partial class CharacterCustomization
{
    public enum Shirt { Cyan, Red, Yellow }

    public enum Hair { Brown, Grey, Blonde }

    public enum SkinColor { Asian, African }

    public enum Skin { None, Shaved }
}
