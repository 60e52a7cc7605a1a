using System.Diagnostics;
using System.Text.Json;

namespace PetHouse.Bench.Window;

/// <summary>
/// The game's object list (--dump-objects) read back: the active scene and every object's window rectangle
/// (pixels from the window's top-left), for clicking the real window by object name.
/// </summary>
public sealed record ObjectList(string Scene, IReadOnlyList<(string Path, double X, double Y, double Width, double Height)> Objects)
{
    /// <summary>The list as the file holds it now; null while the game has not written it yet.</summary>
    public static ObjectList? TryRead(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            var root = document.RootElement;
            var objects = new List<(string, double, double, double, double)>();
            foreach (var item in root.GetProperty("objects").EnumerateArray())
            {
                if (!item.TryGetProperty("rect", out var rect)) continue;
                objects.Add((item.GetProperty("path").GetString()!, rect.GetProperty("x").GetDouble(), rect.GetProperty("y").GetDouble(),
                    rect.GetProperty("width").GetDouble(), rect.GetProperty("height").GetDouble()));
            }
            return new ObjectList(root.GetProperty("scene").GetString()!, objects);
        }
        catch (Exception e) when (e is IOException or JsonException or KeyNotFoundException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Reads the list until it satisfies <paramref name="wanted"/>; throws when the game ends or the time runs out first.</summary>
    public static ObjectList WaitFor(string path, Process game, Func<ObjectList, bool> wanted, string what, TimeSpan? timeout = null)
    {
        var waited = Stopwatch.StartNew();
        while (waited.Elapsed < (timeout ?? TimeSpan.FromSeconds(60)) && !game.HasExited)
        {
            if (TryRead(path) is { } list && wanted(list)) return list;
            Thread.Sleep(20);
        }
        throw new InvalidOperationException(game.HasExited ? $"the game ended before {what}" : $"{what} did not happen within {waited.Elapsed.TotalSeconds:0} s");
    }

    /// <summary>The centre of the object whose path ends with that name, in window pixels; null when it has no rectangle.</summary>
    public (double X, double Y)? CentreOf(string name) =>
        Objects.FirstOrDefault(o => o.Path == name || o.Path.EndsWith("/" + name, StringComparison.Ordinal)) is { Path: not null } found
            ? (found.X + found.Width / 2, found.Y + found.Height / 2)
            : null;
}
