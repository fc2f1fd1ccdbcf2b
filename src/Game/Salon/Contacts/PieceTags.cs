namespace Chairside.Game.Salon.Contacts;

/// <summary>The tags a salon piece carries; the level set-up and the stations re-tag pieces as the level goes on.</summary>
public static class PieceTags
{
    public const string Trimable = "Trimable";
    public const string NonTrimable = "NonTrimable";
    public const string Prohibited = "Prohibited";
    public const string Color = "color";
    public const string Unused = "unused";
    public const string Shampoo = "shampoo";
    public const string Tattoo = "tattoo";
    public const string Mask = "Mask";
    public const string RedCircle = "redcircle";
}
