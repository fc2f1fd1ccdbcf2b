namespace Chairside.Game.Salon.Customers;

/// <summary>The tags the salon's pieces are built with; the level set-up and the stations re-tag them later.</summary>
public static class SalonTags
{
    public const string Trimable = "Trimable";
    public const string NonTrimable = "NonTrimable";
    public const string Shampoo = "shampoo";
    public const string Mask = "Mask";
    public const string Tattoo = "tattoo";
    public const string RedCircle = "redcircle";
}
