using Chairside.Platform.Core;

namespace Chairside.Platform.Diagnostics;

/// <summary>
/// Named values that game components publish for the run report written at exit (an accuracy meter, the cash),
/// so that scripted runs can be checked from outside.
/// </summary>
public sealed class ReportState : RuntimeSystem
{
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);

    /// <summary>The published values by name. Numbers, strings and booleans are written as such; other values as text.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Publishes <paramref name="value"/> under <paramref name="name"/>, replacing an earlier value.</summary>
    public static void Set(string name, object value) => Runtime.Current.GetSystem<ReportState>().values[name] = value;
}
