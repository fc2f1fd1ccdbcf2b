/*
 * Tags each stored value with its kind, so that only the field named by Kind carries meaning; the
 * Of factories leave the other two at 0 or null.
 */
namespace Chairside.Platform.Storage;

public enum SettingKind
{
    Int,
    Float,
    String,
}

/// <summary>One stored value: a 32-bit integer, a float or a string.</summary>
public readonly record struct SettingValue(SettingKind Kind, int Int, float Float, string? String)
{
    public static SettingValue Of(int value) => new(SettingKind.Int, value, 0, null);
    public static SettingValue Of(float value) => new(SettingKind.Float, 0, value, null);
    public static SettingValue Of(string value) => new(SettingKind.String, 0, 0, value);

    /// <summary>
    /// A default value has Kind Int and so prints as 0.
    /// </summary>
    public override string ToString() => Kind switch
    {
        SettingKind.Int => Int.ToString(System.Globalization.CultureInfo.InvariantCulture),
        SettingKind.Float => Float.ToString("R", System.Globalization.CultureInfo.InvariantCulture),
        _ => String ?? "",
    };
}
