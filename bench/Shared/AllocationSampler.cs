using System.Diagnostics.Tracing;

namespace Chairside.Bench;

/// <summary>
/// Names what a run allocates: the runtime reports a sampled allocation about every 100 KB, with the type that
/// crossed the mark, and the types met most often are where the bytes come from.
/// </summary>
/// <remarks>Listening costs allocations of its own, on another thread: the figures of a sampled run are not the real ones.</remarks>
sealed class AllocationSampler(bool enabled) : EventListener
{
    const int AllocationTickEvent = 10;
    const EventKeywords GcKeyword = (EventKeywords)0x1;

    readonly Dictionary<string, long> bytesByType = [];
    readonly Lock gate = new();

    public bool Enabled => enabled;

    /// <summary>While set, samples are not counted: for work between the rounds, such as setting the next one up.</summary>
    public bool Paused { get; set; }

    public void Clear()
    {
        lock (gate) bytesByType.Clear();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (enabled && source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (Paused || e.EventId != AllocationTickEvent || e.PayloadNames is null) return;
        var type = e.Payload![e.PayloadNames.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(e.Payload[e.PayloadNames.IndexOf("AllocationAmount64")]);
        lock (gate) bytesByType[type] = bytesByType.GetValueOrDefault(type) + amount;
    }

    /// <summary>The types sampled most, with the bytes their samples stand for.</summary>
    public IEnumerable<(string Type, long Bytes)> Top(int count)
    {
        lock (gate) return [.. bytesByType.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value))];
    }
}
