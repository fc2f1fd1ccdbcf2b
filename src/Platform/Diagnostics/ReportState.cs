using Chairside.Platform.Core;

namespace Chairside.Platform.Diagnostics;

/// <summary>
/// Named values for the run report written at exit, so that scripted runs can be checked from outside. Components
/// publish a value when it changes (<see cref="Set"/>), or register a <see cref="IReportContributor"/> that is asked
/// when the report is collected.
/// </summary>
/// <remarks>
/// Values are numbers, strings and booleans, lists of values, or maps from names to values (written as JSON objects);
/// anything else is written as text.
/// </remarks>
public sealed class ReportState : RuntimeSystem
{
    readonly SortedDictionary<string, object> values = new(StringComparer.Ordinal);
    readonly List<IReportContributor> contributors = [];
    SortedDictionary<string, object>? collecting;

    /// <summary>The values published with <see cref="Set"/>, by name.</summary>
    public IReadOnlyDictionary<string, object> Values => values;

    /// <summary>Publishes <paramref name="value"/> under <paramref name="name"/>, replacing an earlier value.</summary>
    public static void Set(string name, object value) => Runtime.Current.GetSystem<ReportState>().values[name] = value;

    public void Add(IReportContributor contributor)
    {
        if (!contributors.Contains(contributor)) contributors.Add(contributor);
    }

    public void Remove(IReportContributor contributor) => contributors.Remove(contributor);

    /// <summary>Called by a contributor while it is asked: one of its values for the report being collected.</summary>
    public void Write(string name, object value) => (collecting ?? values)[name] = value;

    /// <summary>The published values together with what every registered contributor writes now.</summary>
    /// <remarks>A contributor that throws is logged with its type and left out; the report is written all the same.</remarks>
    public IReadOnlyDictionary<string, object> Collect()
    {
        collecting = new SortedDictionary<string, object>(values, StringComparer.Ordinal);
        try
        {
            foreach (var contributor in contributors.ToArray())
            {
                try
                {
                    contributor.Publish(this);
                }
                catch (Exception e)
                {
                    Runtime.Log.Exception(e, $"report contributor {contributor.GetType().Name}");
                }
            }
            return collecting;
        }
        finally
        {
            collecting = null;
        }
    }
}
