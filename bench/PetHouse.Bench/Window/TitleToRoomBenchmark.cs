using System.Diagnostics;
using PetHouse.Game.Shell;

namespace PetHouse.Bench.Window;

/// <summary>
/// How soon the main room is there after the title's play: the real window started on the title, warm
/// (its caches filled by an earlier run), "Button - Play" clicked once the title has settled, and the
/// time from the click's release to the main room's first frame (the window's shown-MainRoom timing).
/// The room then gets a press of its own at once, on the bathroom's button, to show it takes input
/// from its first frame: the time to the bathroom's first frame is reported beside it.
/// </summary>
public sealed class TitleToRoomBenchmark : IBenchmark
{
    private const int Runs = 5;
    private const string Settings = """{"Sound":1,"MyCoins":5000,"Ads.Disabled":1}""";
    private const string Title = "MainScene";
    private const string Room = "MainRoom";
    private const string NextRoom = "BathRoom";
    // The title's first seconds start its music and animate its buttons in: a player reads it before playing.
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1.5);

    public string Name => "title-to-room";
    public string Description => "the title's play clicked in the real window, warm: click to the main room's first frame, and the room's first press answered";
    public bool NeedsDisplay => true;

    public void Run(BenchReport report)
    {
        var environment = new Dictionary<string, string>(BareComparisonBenchmark.SoundEnvironment())
        {
            ["XDG_CACHE_HOME"] = Directory.CreateTempSubdirectory("pethouse-bench-cache-").FullName,
        };
        WindowRun.Start(WindowRun.GameApp, ["--scene", Title, "--frames", "60", "--config-dir", WindowRun.ConfigFolder(Settings)], environment);

        var toRoom = new List<double>();
        var toNextRoom = new List<double>();
        for (int run = 0; run < Runs; run++)
        {
            var dump = Path.Combine(Directory.CreateTempSubdirectory("pethouse-bench-dump-").FullName, "objects.json");
            double playedAt = double.NaN, pressedInRoomAt = double.NaN;
            var result = WindowRun.Start(WindowRun.GameApp, ["--scene", Title, "--timings", "--dump-objects", dump, "--config-dir", WindowRun.ConfigFolder(Settings)], environment,
                game =>
                {
                    try
                    {
                        using var hands = WindowHands.On("PetHouse");
                        var title = ObjectList.WaitFor(dump, game, list => list.Scene == Title && list.CentreOf("Button - Play") is not null, "the title showed its play button");
                        Thread.Sleep(Settle);
                        var (x, y) = title.CentreOf("Button - Play")!.Value;
                        hands.Click(x, y);
                        playedAt = SinceStart(game);
                        var room = ObjectList.WaitFor(dump, game, list => list.Scene == Room && list.CentreOf("Button - Bathroom") is not null, "the main room showed");
                        var (bathX, bathY) = room.CentreOf("Button - Bathroom")!.Value;
                        hands.Click(bathX, bathY);
                        pressedInRoomAt = SinceStart(game);
                        ObjectList.WaitFor(dump, game, list => list.Scene == NextRoom, "the bathroom showed");
                    }
                    finally
                    {
                        WindowRun.Terminate(game);
                    }
                });
            toRoom.Add(result[$"shown-{Room}"] - playedAt);
            toNextRoom.Add(result[$"shown-{NextRoom}"] - pressedInRoomAt);
        }

        report.Note(Name, $"{Runs} runs, warm; from the click's release to the scene's first frame, medians; by design the title waits {MainScene.PlayDelaySeconds * 1000:0} ms after play, and a room fades out for a second before the next");
        report.Figure(Name, "title's play to the main room's first frame", Median(toRoom), "ms");
        report.Figure(Name, "title's play to the main room's first frame (slowest)", toRoom.Max(), "ms");
        report.Figure(Name, "main room's first press, at its first frame, to the bathroom's first frame", Median(toNextRoom), "ms");
    }

    /// <summary>Milliseconds since the game's process started: the clock its --timings use.</summary>
    private static double SinceStart(Process game) => (DateTime.Now - game.StartTime).TotalMilliseconds;

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
