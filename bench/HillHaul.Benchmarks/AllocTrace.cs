using System.Diagnostics.Tracing;
using System.Globalization;

namespace HillHaul.Benchmarks;

/// <summary>
/// Names what a loop allocates: the runtime samples an allocation about every 100 KB and says of
/// which type, so a long enough loop shows where the bytes go.
/// </summary>
internal sealed class AllocTrace : EventListener
{
    private readonly Dictionary<string, int> types = [];

    public static void Report(Action step, int count)
    {
        using var trace = new AllocTrace();
        for (var i = 0; i < count; i++)
        {
            step();
        }

        lock (trace.types)
        {
            foreach (var (type, samples) in trace.types.OrderByDescending(t => t.Value).Take(10))
            {
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"allocated: {type} ({samples} samples of about 100 KB)"));
            }
        }
    }

    protected override void OnEventSourceCreated(EventSource eventSource)
    {
        if (eventSource.Name == "Microsoft-Windows-DotNETRuntime")
        {
            // Keyword 0x1: garbage collector events, which include the allocation samples.
            EnableEvents(eventSource, EventLevel.Verbose, (EventKeywords)0x1);
        }
    }

    protected override void OnEventWritten(EventWrittenEventArgs eventData)
    {
        if (eventData.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || eventData.PayloadNames == null)
        {
            return;
        }

        var index = eventData.PayloadNames.IndexOf("TypeName");
        var name = index >= 0 ? eventData.Payload?[index]?.ToString() ?? "?" : "?";
        lock (types)
        {
            types[name] = types.GetValueOrDefault(name) + 1;
        }
    }
}
