using System.Numerics;

namespace Chairside.Platform.UI;

/// <summary>
/// The map from a widget's local layout units to screen pixels: a per-axis scale then an offset. Widgets have no
/// rotation, so composing canvas scaling and widget scales stays this simple.
/// </summary>
public readonly record struct UiMapping(Vector2 Offset, Vector2 Scale)
{
    public static UiMapping Uniform(float scale) => new(Vector2.Zero, new Vector2(scale));

    public Vector2 Apply(Vector2 point) => Offset + point * Scale;

    public UiRect Apply(UiRect rect) => UiRect.FromMinMax(Apply(rect.Min), Apply(rect.Max));

    /// <summary>This mapping after scaling by <paramref name="scale"/> about <paramref name="pivot"/> (in local units).</summary>
    public UiMapping ScaledAbout(Vector2 pivot, Vector2 scale) => new(Apply(pivot - pivot * scale), Scale * scale);
}
