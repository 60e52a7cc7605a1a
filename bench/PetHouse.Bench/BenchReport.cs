/*
 * Formats each result once, prints it immediately and keeps it in call order, so Lines matches
 * what the console showed.
 */
namespace PetHouse.Bench;

/// <summary>Collects figures as "benchmark: name = value unit" lines.</summary>
public sealed class BenchReport
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public void Figure(string benchmark, string name, double value, string unit)
    {
        // Rounds to at most three decimals: 0.0004 shows as 0.
        var line = $"{benchmark}: {name} = {value:0.###} {unit}";
        _lines.Add(line);
        Console.WriteLine(line);
    }

    public void Note(string benchmark, string text)
    {
        var line = $"{benchmark}: {text}";
        _lines.Add(line);
        Console.WriteLine(line);
    }
}
