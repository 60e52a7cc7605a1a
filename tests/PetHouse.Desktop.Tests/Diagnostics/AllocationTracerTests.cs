using PetHouse.Desktop.Diagnostics;

namespace PetHouse.Desktop.Tests.Diagnostics;

public sealed class AllocationTracerTests
{
    // The runtime names a nested type without its namespace and outer class.
    private const string GameThreadArrays = nameof(GameThreadThing) + "[]";
    private const string OtherThreadArrays = nameof(OtherThreadThing) + "[]";

    // Kept, so that no allocation is left out as unused.
    private static object? _kept;

    [Fact]
    public void TheTypesAllocatedAreNamedWithTheThreadThatAllocatedThem()
    {
        using var tracer = new AllocationTracer();
        tracer.Start();
        var other = new Thread(() => AllocateUntilSampled(tracer, () => new OtherThreadThing[4096], "other-thread " + OtherThreadArrays));
        other.Start();

        // The runtime's samples come on a thread of its own: allocating is the clock that waits for them.
        var printed = AllocateUntilSampled(tracer, () => new GameThreadThing[4096], "game-thread " + GameThreadArrays);
        other.Join();

        Assert.Contains("game-thread " + GameThreadArrays, printed);
        Assert.DoesNotContain("other-thread " + GameThreadArrays, printed);
        Assert.DoesNotContain("game-thread " + OtherThreadArrays, Printed(tracer));
    }

    [Fact]
    public void NothingIsNamedBeforeItStarts()
    {
        using var tracer = new AllocationTracer();
        for (int i = 0; i < 200; i++) _kept = new GameThreadThing[4096];

        Assert.DoesNotContain(GameThreadArrays, Printed(tracer));
    }

    private static string AllocateUntilSampled(AllocationTracer tracer, Func<object> allocate, string expected)
    {
        var printed = "";
        for (int i = 0; i < 20_000 && !printed.Contains(expected, StringComparison.Ordinal); i++)
        {
            _kept = allocate();
            if (i % 100 == 0) printed = Printed(tracer);
        }
        return printed;
    }

    private static string Printed(AllocationTracer tracer)
    {
        var output = new StringWriter();
        tracer.Print(output, frames: 1);
        return output.ToString();
    }

    private sealed class GameThreadThing;

    private sealed class OtherThreadThing;
}
