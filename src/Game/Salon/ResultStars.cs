namespace Chairside.Game.Salon;

/// <summary>
/// Stars on the result card. A failed level earns none; a passed one earns one, two at a third of the way from the
/// required accuracy to 100, three at two thirds (with 70 required: above 70, 80, 90). A level that asks for 100
/// or more gives three for any pass, because there is no way left above it.
/// </summary>
public static class ResultStars
{
    public const int Most = 3;

    public static int For(float meter, int required)
    {
        if (!SalonVerdict.Passes(meter, required)) return 0;
        var gap = Math.Max(0, 100 - required);
        if (meter >= required + gap * 2f / 3f) return 3;
        return meter >= required + gap / 3f ? 2 : 1;
    }
}
