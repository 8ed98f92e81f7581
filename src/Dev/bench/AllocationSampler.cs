using System.Diagnostics.Tracing;

namespace Bathhouse.Dev.Bench;

/// <summary>
/// Listens to the runtime's allocation samples, one for about every 100 KB, and counts them by type, so that a bench can
/// tell what allocates. Only the samples taken while it is <see cref="IsListening"/> count.
/// </summary>
internal sealed class AllocationSampler : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollection = (EventKeywords)0x1;
    private const string AllocationTick = "GCAllocationTick_V4";

    private readonly Dictionary<string, int> samples = [];

    public bool IsListening { get; set; }

    /// <summary>The types that were sampled most often, with their counts.</summary>
    public IEnumerable<string> Top(int count)
    {
        lock (samples)
            return
            [
                .. samples.OrderByDescending(sample => sample.Value)
                    .Take(count)
                    .Select(sample => $"{sample.Key}: {sample.Value}"),
            ];
    }

    public void Clear()
    {
        IsListening = false;
        lock (samples)
            samples.Clear();
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, GarbageCollection);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (!IsListening || sample.EventName != AllocationTick || sample.Payload is null)
            return;

        var type = sample.PayloadNames?.IndexOf("TypeName") is >= 0 and var at ? $"{sample.Payload[at]}" : "?";
        lock (samples)
            samples[type] = samples.GetValueOrDefault(type) + 1;
    }
}
