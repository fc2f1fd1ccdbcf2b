namespace Chairside.Game.Salon.Look;

public partial class RequiredLook
{
    public enum Gender { Male, Male2, Female }

    /// <summary>Which hair groups the wish keeps.</summary>
    public enum Hair { Complete, Upper, F_Upper, Male2_Upper, Male2_Beard, Side, Bald }

    public enum Mustache { NoMustache, HasMustache, Male2Mustache }

    public enum Beard { NoBeard, HasBeard, Male2Beard }

    public enum Mask { NoMask, BlackMask, WhiteMask, ClayMask, GreenMask }

    /// <summary>The colour order of every colour table of the salon.</summary>
    public enum HairColor { Blonde, Brown, Grey }

    public enum BeardColor { Default, Grey, Blonde, Brown }

    /// <summary>Tattoo places in the order of the preview arrays.</summary>
    public enum TattooPlace { Neck, Back, Face, Head }

    /// <summary>Tattoo designs in the order of the preview arrays.</summary>
    public enum TattooDesign { Star, Diamond, Flower, Lion, Anchor, Butterfly }
}
