namespace Chairside.Game.Services.Measurement;

/// <summary>
/// The query of one measurement-protocol hit (version 1), its parameters in the one order the collection endpoint
/// is sent them.
/// </summary>
/// <remarks>
/// Every value is escaped, the identifiers and version included: for the values the game ships they come out as
/// written, and a setting holding '&amp;' or '=' can never add a parameter of its own.
/// </remarks>
public static class MeasurementHit
{
    public const string PageView = "appview";
    public const string Event = "event";

    /// <summary>A page view titled <paramref name="title"/>.</summary>
    public static string ScreenQuery(HitSender sender, string title) => Query(sender, PageView, [("cd", title)]);

    /// <summary>An event of <paramref name="category"/> and <paramref name="action"/>.</summary>
    public static string EventQuery(HitSender sender, string category, string action) =>
        Query(sender, Event, [("ec", category), ("ea", action)]);

    static string Query(HitSender sender, string type, (string Key, string Value)[] subject)
    {
        (string Key, string Value)[] head =
        [
            ("v", "1"), ("ul", "en-us"), ("t", type), ("sr", sender.ScreenRes), ("an", sender.AppName), ("a", "448166238"),
            ("tid", sender.PropertyId), ("aid", sender.BundleId), ("cid", sender.ClientId), ("_u", ".sB"),
            ("av", sender.AppVersion), ("_v", "ma1b3"),
        ];
        (string Key, string Value)[] tail = [("qt", "2500"), ("z", "185")];
        return string.Join('&', head.Concat(subject).Concat(tail).Select(p => $"{p.Key}={Uri.EscapeDataString(p.Value)}"));
    }
}
