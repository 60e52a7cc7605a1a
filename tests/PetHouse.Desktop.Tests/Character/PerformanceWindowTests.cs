using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Character;

/// <summary>
/// Every performance in the room that offers it, in the real window, started by a click on its button:
/// what the window shows must read as playing the instrument (paws on it, the instrument at the lips, the
/// microphone at the mouth, the cub at the piano with its back to the player, clear of the football at
/// the harp), as the window's object list places what it draws.
/// </summary>
public sealed class PerformanceWindowTests(ITestOutputHelper output)
{
    private const string Cub = "Character/Body";

    /// <summary>What must be true of the object list for the performance to read as playing.</summary>
    private static readonly Dictionary<string, Func<ObjectDump, string?>> Staging = new()
    {
        ["Violin"] = d => Touch(d, Cub + "/LeftArm", "Violin") ?? Touch(d, "Gudalo", "Violin"),
        ["Guitar"] = d => BothPaws(d, "Guitar"),
        ["Harp"] = d => BothPaws(d, "Harp") ?? Apart(d, Cub + "/RightLeg", "Football"),
        ["Piano"] = d => BothPaws(d, "Piano") ?? Shown(d, Cub + "/Head/HeadTurned") ?? Hidden(d, Cub + "/Head/Eyes"),
        ["Sing"] = d => Touch(d, "Microphone", Cub + "/Head/Mouth") ?? Touch(d, Cub + "/RightArm", "Microphone"),
        ["Flute"] = d => AtTheLips(d, "Flute") ?? BothPaws(d, "Flute"),
        ["Whistle"] = d => AtTheLips(d, "Whistle") ?? Touch(d, Cub + "/RightArm", "Whistle"),
        ["Saxophone"] = d => AtTheLips(d, "Saxophone") ?? BothPaws(d, "Saxophone"),
        ["Trumpet"] = d => AtTheLips(d, "Trumpet") ?? BothPaws(d, "Trumpet"),
        ["Mixer"] = d => BothPaws(d, "Mixer"),
        ["Synthesizer"] = d => BothPaws(d, "Synthesizer"),
        ["Drums"] = d => BothPaws(d, "Drums") ?? Touch(d, "DrumStick", "Drums"),
    };

    public static TheoryData<string, string[]> Rooms => new()
    {
        { Scenes.MAIN_ROOM, ["Violin", "Guitar", "Harp", "Piano", "Sing", "Flute"] },
        { Scenes.BATH_ROOM, ["Whistle", "Saxophone", "Trumpet"] },
        { Scenes.GYM_ROOM, ["Mixer", "Synthesizer", "Drums"] },
    };

    [SkippableTheory]
    [MemberData(nameof(Rooms))]
    public void Each_performance_started_by_its_button_shows_the_cub_playing_its_instrument(string room, string[] performances)
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var folder = Directory.CreateTempSubdirectory($"pethouse-performances-{room}-").FullName;
        var dumpPath = Path.Combine(folder, "objects.json");
        var owned = string.Join(", ", ShopCatalogue.Performances.Select(p => $"\"{p.Key}\": 1"));
        var settings = $$"""{ "{{AdSettings.DisabledKey}}": 1, "Sound": 0, "{{Scenes.GYM_ROOM}}": 1, "{{Scenes.PLAYGROUND_ROOM}}": 1, {{owned}} }""";

        // Into the room the way a player goes: the main room first, then its room button.
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MAIN_ROOM], settings);
        var dump = GameWindow.WaitFor(app, dumpPath, "the main room", d => d.Scene == Scenes.MAIN_ROOM && d.Objects.GetValueOrDefault(RoomButton(room)) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        if (room != Scenes.MAIN_ROOM) GameWindow.Click(input, window, dump, RoomButton(room));
        dump = GameWindow.WaitFor(app, dumpPath, $"the {room} with its performance buttons", d => d.Scene == room && Button(d, performances[0]) is not null);

        var failures = new List<string>();
        foreach (var performance in performances)
        {
            // Pressed and let go where the pointer already is, as a finger taps: the button sees the pointer over it on the press.
            var button = dump.Objects[Button(dump, performance)!]!.Value;
            input.Drag(window, button.X + button.Width / 2, button.Y + button.Height / 2, button.X + button.Width / 2, button.Y + button.Height / 2, steps: 1);
            string? fault = "never checked";
            try
            {
                dump = GameWindow.WaitFor(app, dumpPath, $"the {performance} performance", d => (fault = Staging[performance](d)) is null);
            }
            catch (TimeoutException)
            {
                failures.Add($"{performance}: {fault}");
            }
            output.WriteLine($"{performance}: {(failures.Count > 0 && failures[^1].StartsWith(performance, StringComparison.Ordinal) ? failures[^1] : "plays")}");
        }

        Assert.True(failures.Count == 0, string.Join("; ", failures));
    }

    private static string RoomButton(string room) => "EpicBasicButtonCanvas/RoomButtons/Button - " + room switch
    {
        Scenes.BATH_ROOM => "Bathroom",
        Scenes.GYM_ROOM => "Gym",
        _ => "Main",
    };

    private static string? Button(ObjectDump dump, string performance) =>
        dump.Objects.Keys.FirstOrDefault(path => path.EndsWith("/Button - Animation " + (performance == "Sing" ? "Sing" : performance), StringComparison.Ordinal) && dump.Objects[path] is not null);

    /// <summary>The drawn rectangle of the object whose path ends with <paramref name="name"/>, if it shows.</summary>
    private static RectF? Find(ObjectDump dump, string name)
    {
        foreach (var (path, rect) in dump.Objects)
            if (rect is not null && (path == name || path.EndsWith("/" + name, StringComparison.Ordinal) || (!name.Contains('/') && path.Split('/')[^1] == name))) return rect;
        return null;
    }

    private static bool Overlap(RectF a, RectF b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    private static string? Touch(ObjectDump dump, string what, string on) =>
        Find(dump, what) is not { } a ? $"{what} is not shown among {string.Join(", ", dump.Objects.Where(o => o.Value is not null).Select(o => o.Key).Where(k => k.StartsWith("Character", StringComparison.Ordinal)))}"
        : Find(dump, on) is not { } b ? $"{on} is not shown"
        : Overlap(a, b) ? null : $"{what} ({a}) is off {on} ({b})";

    private static string? BothPaws(ObjectDump dump, string on) => Touch(dump, Cub + "/LeftArm", on) ?? Touch(dump, Cub + "/RightArm", on);

    private static string? AtTheLips(ObjectDump dump, string instrument) => Touch(dump, instrument, Cub + "/Head/Mouth");

    private static string? Apart(ObjectDump dump, string what, string from) =>
        Find(dump, what) is { } a && Find(dump, from) is { } b && Overlap(a, b) ? $"{what} ({a}) is on {from} ({b})" : null;

    private static string? Shown(ObjectDump dump, string what) => Find(dump, what) is null ? $"{what} is not shown" : null;

    private static string? Hidden(ObjectDump dump, string what) => Find(dump, what) is { } rect ? $"{what} shows at {rect}" : null;
}
