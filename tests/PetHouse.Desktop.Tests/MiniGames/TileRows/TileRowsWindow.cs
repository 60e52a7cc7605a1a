using System.Diagnostics;
using System.Text.Json;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.TileRows;

namespace PetHouse.Desktop.Tests.MiniGames.TileRows;

/// <summary>
/// The tile rows game in the real window, played as a player would: the lit tiles are read from the
/// object list (tagged lit), and each is clicked in the column where it stands.
/// </summary>
public sealed class TileRowsWindow(RunningTestApp app, string display, string window, string dumpPath, Action<string>? log = null)
{
    public const string Menu = TileRowsScene.MenuCanvasName;
    public const string StartButton = Menu + "/MainPanel/StartPanel/Card/Button - Start";
    public const string ExitButton = Menu + "/MainPanel/StartPanel/Card/Button - Exit";
    public const string YesButton = Menu + "/MainPanel/ExitPanel/Card/Button - Yes";
    public const string GameOverMessage = Menu + "/" + TileRowsScene.GameOverName + "/Card/Message";
    public const string TimeBar = TileRowsScene.HudCanvasName + "/" + TileRowsScene.TimeBarName;
    private const int Rows = 6;

    private (List<int> Columns, ObjectDump Dump)? _lastRead;

    /// <summary>Waits as the game window does, and longer: on a busy machine the game's clock runs slower than the wall's.</summary>
    public ObjectDump WaitFor(string what, Func<ObjectDump, bool> condition)
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return GameWindow.WaitFor(app, dumpPath, what, condition);
            }
            catch (TimeoutException) when (attempt < 3)
            {
            }
        }
    }

    public ObjectDump WaitForObject(string path) => WaitFor(path, d => d.Objects.GetValueOrDefault(path) is not null);

    /// <summary>
    /// Clicks a button until the object list no longer shows it: a click that comes while a new scene
    /// draws its first frame can be lost on a busy machine, and a player would simply click again.
    /// </summary>
    public void ClickAway(string path)
    {
        for (int attempt = 1; ; attempt++)
        {
            var rect = WaitForObject(path).Objects[path]!.Value;
            log?.Invoke($"{DateTime.UtcNow:HH:mm:ss.fff} clicking '{path}'");
            HeldClick(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            var clicked = DateTime.UtcNow;
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(5))
            {
                if (app.HasExited) return;
                if (File.Exists(dumpPath) && File.GetLastWriteTimeUtc(dumpPath) > clicked && TryRead(out _, out var after) && after.Objects.GetValueOrDefault(path) is null) return;
                Thread.Sleep(50);
            }
            if (attempt == 3) throw new TimeoutException($"'{path}' stayed after three clicks");
            log?.Invoke($"{clicked:HH:mm:ss.fff} '{path}' is still there after a click; clicking again");
        }
    }

    /// <summary>A click at a point of the game area, in its pixels from the top-left.</summary>
    public void ClickInGame(ObjectDump dump, float x, float y) => HeldClick(dump.GameArea.X + x, dump.GameArea.Y + y);

    /// <summary>
    /// Clicks the lit tile of the row in play, then waits for the board to show it went down a row,
    /// again and again: only the column counts. A click the game missed (on a busy machine a press can
    /// fall between two frames) is made again; the game-over screen ends the run.
    /// </summary>
    /// <returns>The hits the board showed.</returns>
    public int HitRows(int count)
    {
        var (columns, dump) = Read(DateTime.MinValue, null)!.Value;
        int hits = 0;
        for (int clicks = 0; hits < count && clicks < count * 2; clicks++)
        {
            float tileWidth = dump.GameArea.Width / 4;
            HeldClick(dump.GameArea.X + tileWidth * (columns[0] + 0.5f), dump.GameArea.Y + dump.GameArea.Height - dump.GameArea.Height / Rows * 1.5f);
            var clicked = DateTime.UtcNow;
            var after = Read(clicked, columns.Skip(1).ToList());
            if (after is null)
            {
                log?.Invoke($"{clicked:HH:mm:ss.fff} the board did not go down after the click on column {columns[0]}; reading it again");
                (columns, dump) = Read(clicked, null)!.Value;
                if (dump.Objects.GetValueOrDefault(GameOverMessage) is not null) break;
                continue;
            }
            (columns, dump) = after.Value;
            if (dump.Objects.GetValueOrDefault(GameOverMessage) is not null) break;
            hits++;
        }
        _lastRead = (columns, dump);
        log?.Invoke($"{hits} hits; lit columns from the row in play up: {string.Join(' ', columns)}");
        return hits;
    }

    /// <summary>Clicks the column farthest from the lit tile of the row in play.</summary>
    public void MissRow()
    {
        var (columns, dump) = _lastRead ?? Read(DateTime.MinValue, null)!.Value;
        int wrong = columns[0] < 2 ? 3 : 0;
        ClickInGame(dump, dump.GameArea.Width / 4 * (wrong + 0.5f), dump.GameArea.Height / 2);
    }

    /// <summary>
    /// The columns of the lit tiles on the screen from the row in play upwards, in the first object list
    /// written after <paramref name="after"/> that begins with <paramref name="expected"/> (or any, when
    /// null) or shows the game over; null when none does within a few seconds.
    /// </summary>
    private (List<int> Columns, ObjectDump Dump)? Read(DateTime after, IReadOnlyList<int>? expected)
    {
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < (expected is null ? TimeSpan.FromSeconds(30) : TimeSpan.FromSeconds(3)))
        {
            if (app.HasExited) throw new InvalidOperationException($"the window closed: {app.WaitForExit()}");
            if (File.Exists(dumpPath) && File.GetLastWriteTimeUtc(dumpPath) > after && TryRead(out var lit, out var dump) && lit.Count > 0)
            {
                float tileWidth = dump.GameArea.Width / 4, tileHeight = dump.GameArea.Height / Rows, bottom = dump.GameArea.Y + dump.GameArea.Height;
                var columns = lit
                    .Select(r => (Column: (int)((r.X + r.Width / 2 - dump.GameArea.X) / tileWidth), FromBottom: (bottom - (r.Y + r.Height / 2)) / tileHeight))
                    .Where(t => t.FromBottom > 1 && t.FromBottom < Rows)
                    .OrderBy(t => t.FromBottom)
                    .Select(t => t.Column)
                    .ToList();
                bool over = dump.Objects.GetValueOrDefault(GameOverMessage) is not null;
                if (over || expected is null || columns.Take(expected.Count).SequenceEqual(expected)) return (columns, dump);
            }
            Thread.Sleep(30);
        }
        if (expected is null) throw new TimeoutException("the object list never showed lit tiles");
        return null;
    }

    /// <summary>
    /// A click held for a moment before the mouse moves on: a press shorter than a frame is seen at
    /// the place the pointer is when the frame reads it, which on a busy machine is the next click's.
    /// </summary>
    public void HeldClick(float x, float y)
    {
        // No --sync: it waits for the pointer to move, and a click where the last one was would wait for ever.
        Xdotool("mousemove", "--window", window, ((int)MathF.Round(x)).ToString(), ((int)MathF.Round(y)).ToString(),
            "sleep", "0.03", "mousedown", "1", "sleep", "0.12", "mouseup", "1", "sleep", "0.05");
    }

    private void Xdotool(params string[] args) => Run(ToolLocator.Find("xdotool")!, args);

    private void Run(string tool, params string[] args)
    {
        var start = new ProcessStartInfo(tool) { UseShellExecute = false, RedirectStandardError = true };
        foreach (var arg in args) start.ArgumentList.Add(arg);
        start.Environment["DISPLAY"] = display;
        using var process = Process.Start(start)!;
        Assert.True(process.WaitForExit(TimeSpan.FromSeconds(20)) && process.ExitCode == 0, $"{tool} failed: {process.StandardError.ReadToEnd()}");
    }

    /// <summary>The window's picture now, taken from the display.</summary>
    public Picture Screenshot(string path)
    {
        Run(ToolLocator.Find("import") ?? throw new InvalidOperationException("ImageMagick's import is not installed"), "-window", window, path);
        return Picture.Load(path);
    }

    private bool TryRead(out List<RectF> lit, out ObjectDump dump)
    {
        lit = new List<RectF>();
        dump = null!;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(dumpPath));
            foreach (var obj in document.RootElement.GetProperty("objects").EnumerateArray())
            {
                if (obj.GetProperty("tag").GetString() != rowScript.LitTileTag || !obj.TryGetProperty("rect", out var r)) continue;
                lit.Add(new RectF(r.GetProperty("x").GetSingle(), r.GetProperty("y").GetSingle(), r.GetProperty("width").GetSingle(), r.GetProperty("height").GetSingle()));
            }
            dump = ObjectDump.Load(dumpPath);
            return true;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            return false;
        }
    }
}
