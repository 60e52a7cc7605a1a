using System.Diagnostics.Tracing;
using System.Runtime.InteropServices;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// Names the types allocated while it counts, from the runtime's allocation samples: the runtime notes
/// the type of the object that crosses each next 100 KB or so allocated, with the bytes since the last
/// note, so a type's share of the bytes shows over a long enough run (a few thousand frames for a
/// kilobyte a frame). Samples are kept apart by whether the game thread took them; the tracer's own
/// (the runtime hands it its samples on a thread of their own) are left out.
/// </summary>
internal sealed partial class AllocationTracer : EventListener
{
    private const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    private const EventKeywords GarbageCollectorKeyword = (EventKeywords)0x1;
    private const int AllocationTickEvent = 10;
    private const int TypesShown = 12;

    private readonly Lock _lock = new();
    private readonly Dictionary<(bool GameThread, string Type), (long Bytes, int Samples)> _sampled = new();
    private volatile bool _counting;
    private long _gameThread;
    private long _listenerThread;

    /// <summary>Counts from now on; the calling thread is the game thread.</summary>
    public void Start()
    {
        _gameThread = OperatingSystem.IsLinux() ? GetThreadId() : -1;
        _counting = true;
    }

    /// <summary>Lines "allocations: thread type = bytes a frame (samples)", the most bytes first, over the frames counted.</summary>
    public void Print(TextWriter output, int frames)
    {
        KeyValuePair<(bool GameThread, string Type), (long Bytes, int Samples)>[] sampled;
        lock (_lock) sampled = _sampled.ToArray();
        if (sampled.Length == 0) output.WriteLine("allocations: no sample (fewer than about 100 KB allocated while counting)");
        foreach (var ((gameThread, type), (bytes, samples)) in sampled.OrderByDescending(entry => entry.Value.Bytes).Take(TypesShown))
            output.WriteLine($"allocations: {(gameThread ? "game-thread" : "other-thread")} {type} = {(double)bytes / frames:0.0} bytes a frame ({samples} samples)");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource) EnableEvents(source, EventLevel.Verbose, GarbageCollectorKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs sample)
    {
        if (_listenerThread == 0 && OperatingSystem.IsLinux()) _listenerThread = GetThreadId();
        if (!_counting || sample.EventId != AllocationTickEvent || sample.OSThreadId == _listenerThread || sample.Payload is not { } payload || sample.PayloadNames is not { } names) return;
        int amount = names.IndexOf("AllocationAmount64"), typeName = names.IndexOf("TypeName");
        if (amount < 0 || typeName < 0) return;
        var key = (sample.OSThreadId == _gameThread, payload[typeName] as string ?? "?");
        lock (_lock)
        {
            var (bytes, samples) = _sampled.GetValueOrDefault(key);
            _sampled[key] = (bytes + Convert.ToInt64(payload[amount], System.Globalization.CultureInfo.InvariantCulture), samples + 1);
        }
    }

    [LibraryImport("libc", EntryPoint = "gettid")]
    private static partial int GetThreadId();
}
