/*
 * Drives the bathroom scene in a real window with synthetic mouse input and judges the outcome
 * from outside. Each test calls Open, which starts the game, waits for the room and focuses the
 * window, and then works through the returned Session. Positions and visibility come from the
 * object dump the game writes to a file, foam is measured by counting near-white pixels in window
 * captures, and the flush by loudness at the virtual speaker. Steps wait for a state in the dump
 * where one exists, and sleep where only the picture or the sound changes.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Audio;
using PetHouse.Desktop.Tests.GymPlayground;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Bathroom;

/// <summary>
/// The bathroom in the game's real window, by real clicks and drags: brushing switched on and the brush worked
/// across the mouth, the sponge leaving foam on the cub where it passed and the shower washing it off, and the
/// toilet door slid shut for a visit that ends with the flush heard from the speaker.
/// </summary>
[Collection(SoundServerCollection.Name)]
public sealed class BathroomWindowTests(ITestOutputHelper output)
{
    private const string BrushButton = "RoomSpecificButtons/Button - Brush";
    private const string ShowerButton = "RoomSpecificButtons/Button - Shower";
    private const string Sponge = "ShowerCanvas/Sponge";
    private const string ShowerHead = "ShowerCanvas/Shower";
    private const string Cub = "Character/Body";
    private const string Settings = $$"""{ "{{AdSettings.DisabledKey}}": 1, "Sound": 1 }""";

    /// <summary>
    /// Holds what a test needs to act on one running game. The session is not disposable itself, so
    /// each test puts App in a using block to end the game even when an assertion fails.
    /// </summary>
    private sealed record Session(RunningTestApp App, XInput Input, string Window, string DumpPath, string Display)
    {
        /// <summary>
        /// Waits until the path has a rectangle; a path that is listed with a null rectangle does
        /// not count as showing. The ContainsKey checks elsewhere ask only whether the path is
        /// listed.
        /// </summary>
        public ObjectDump Showing(string path) =>
            GameWindow.WaitFor(App, DumpPath, $"'{path}' on the screen", d => d.Objects.GetValueOrDefault(path) is not null);

        public void Click(string path) => GameWindow.Click(Input, Window, Showing(path), path);

        /// <summary>
        /// Gives the rectangle at the moment of the call. It does not follow the object, so a test
        /// asks again after something has moved.
        /// </summary>
        public RectF Rect(string path) => Showing(path).Objects[path]!.Value;
    }

    /// <summary>
    /// The brush button must be listed before the window is looked up, so that input goes to a room
    /// that is already there. Without a sound server the game gets no extra environment variables.
    /// </summary>
    private static Session Open(VirtualSoundServer? sound = null)
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-bathroom-window-").FullName, "objects.json");
        var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.BATH_ROOM], Settings, sound?.ClientEnvironment);
        GameWindow.WaitFor(app, dumpPath, "the bathroom", d => d.Scene == Scenes.BATH_ROOM && d.Objects.ContainsKey(BrushButton));
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        return new Session(app, input, window, dumpPath, display);
    }

    [SkippableFact]
    public void Brushing_starts_by_a_click_and_the_brush_slides_across_the_mouth_without_leaving_it()
    {
        var session = Open();
        using (session.App)
        {
            session.Click(BrushButton);
            var brush = session.Rect("ToothBrush");
            var head = session.Rect("Character/Body/Head");
            // The brush's middle must lie in the lower 60% of the head: for a head at Y 100 with
            // height 200, between 180 and 300.
            Assert.InRange(brush.Y + brush.Height / 2, head.Y + head.Height * 0.4f, head.Y + head.Height);

            // Pulls 40 pixels left and 150 down. The wait below needs more than 20 pixels
            // sideways, and the unchanged Y then shows that the downward pull was ignored.
            session.Input.Drag(session.Window, brush.X + brush.Width / 2, brush.Y + brush.Height / 2, brush.X + brush.Width / 2 - 40, brush.Y + brush.Height / 2 + 150);
            var moved = GameWindow.WaitFor(session.App, session.DumpPath, "the brush moved", d => d.Objects.GetValueOrDefault("ToothBrush") is { } r && MathF.Abs(r.X - brush.X) > 20).Objects["ToothBrush"]!.Value;
            output.WriteLine($"brush {brush} -> {moved}");
            Assert.Equal(brush.Y, moved.Y, 1f);

            session.Click(BrushButton);
            GameWindow.WaitFor(session.App, session.DumpPath, "the brush put away", d => !d.Objects.ContainsKey("ToothBrush"));
        }
    }

    [SkippableFact]
    public void The_sponge_leaves_foam_where_it_passes_over_the_cub_and_the_shower_washes_it_off()
    {
        var session = Open();
        var capture = WindowCapture.Require(session.Display);
        using (session.App)
        {
            session.Click(ShowerButton);
            var sponge = session.Rect(Sponge);
            Thread.Sleep(600);
            // Read once and used for all three pixel counts, so that clean, soaped and washed
            // compare the same area.
            var cub = session.Rect(Cub);
            int clean = White(capture.Take(session.Window), cub);

            // Rub the sponge over the cub: each stroke from where it rests to a spot on the body and back across it.
            float fromX = sponge.X + sponge.Width / 2, fromY = sponge.Y + sponge.Height / 2;
            // Each pair is a fraction of the cub's width and height: on a body 200 by 300, (0.5,
            // 0.2) aims 100 pixels across and 60 down.
            foreach (var (u, v) in new[] { (0.5f, 0.55f), (0.15f, 0.45f), (0.85f, 0.45f), (0.5f, 0.2f), (0.3f, 0.85f), (0.7f, 0.9f), (0.5f, 0.75f) })
            {
                session.Input.Drag(session.Window, fromX, fromY, cub.X + cub.Width * u, cub.Y + cub.Height * v, steps: 16);
                Thread.Sleep(400);
            }
            int soaped = White(capture.Take(session.Window), cub);
            output.WriteLine($"near-white pixels over the cub: clean {clean}, soaped {soaped}");
            Assert.True(soaped > clean + 3000, $"the foam shows on the cub: {clean} near-white pixels before, {soaped} after");

            // The shower head over the cub, swept to and fro above it until the foam is gone.
            var shower = session.Rect(ShowerHead);
            for (int pass = 0; pass < 4; pass++)
            {
                // Even passes aim at 20% of the cub's width and odd ones at 80%, while the height
                // stays that of the shower head's starting place.
                session.Input.Drag(session.Window, shower.X + shower.Width / 2, shower.Y + shower.Height / 2, cub.X + cub.Width * (pass % 2 == 0 ? 0.2f : 0.8f), shower.Y + shower.Height / 2, steps: 30);
                Thread.Sleep(400);
            }
            GameWindow.WaitFor(session.App, session.DumpPath, "the stars of a clean cub", d => d.Objects.Keys.Any(k => k.StartsWith(BathroomTools.StarsAfterWash, StringComparison.Ordinal)));
            Thread.Sleep(3500);
            int washed = White(capture.Take(session.Window), cub);
            // Under a quarter of the added white may remain: with 1000 clean and 9000 soaped, the
            // washed count must stay below 3000.
            output.WriteLine($"after the shower: {washed}");
            // The idle cub's blinks and the last drops change a little white; the foam was far more.
            Assert.True(washed - clean < (soaped - clean) / 4, $"the shower washed the foam off: {clean} near-white pixels before the soap, {soaped} soaped, {washed} after the wash");
        }
    }

    [SkippableFact]
    public void The_door_slid_shut_sends_the_cub_to_the_toilet_and_the_flush_is_heard_when_it_comes_out()
    {
        var server = VirtualSoundServer.Require();
        var session = Open(server);
        using (session.App)
        {
            var door = session.Rect("ToiletDoor");
            Thread.Sleep(1000);
            // Taken before the door moves, as the baseline the flush is compared with.
            double before = server.SpeakerLoudness(1.0);

            var drag = Stopwatch.StartNew();
            // The pull covers 320 pixels to the left, from 20 inside the door's left edge to 300
            // beyond it, well over the 100 the door must have moved.
            session.Input.Drag(session.Window, door.X + 20, door.Y + door.Height / 2, door.X - 300, door.Y + door.Height / 2, steps: 16);
            // The buttons must be seen to go first; otherwise the later wait for their return
            // would succeed at once, before the visit had begun.
            GameWindow.WaitFor(session.App, session.DumpPath, "the buttons hidden for the visit", d => !d.Objects.ContainsKey(BrushButton) && !d.Objects.ContainsKey("Flush"));
            var shut = session.Rect("ToiletDoor");
            Assert.True(shut.X < door.X - 100, $"the door stands shut over the toilet: {door} then {shut}");

            GameWindow.WaitFor(session.App, session.DumpPath, "the cub out of the toilet, the buttons back", d => d.Objects.ContainsKey(BrushButton) && d.Objects.ContainsKey("Flush"));
            output.WriteLine($"out after {drag.Elapsed.TotalSeconds:F1} s");
            // The clock started before the drag, so the 10 to 14 s include the drag itself and the
            // waits on the dump.
            Assert.InRange(drag.Elapsed.TotalSeconds, 10, 14);
            double flush = server.SpeakerLoudness(1.2);
            output.WriteLine($"loudness (RMS): before {before:F4}, flush {flush:F4}");
            // The fixed floor matters when the room is nearly silent: a baseline of 0.001 would
            // let 0.005 pass the ratio alone. With a baseline of 0.005 the ratio decides, asking
            // for more than 0.02.
            Assert.True(flush > 0.01 && flush > before * 4, $"the flush is heard: loudness {flush:F4} against {before:F4} before");
            Assert.Equal(door.X, session.Rect("ToiletDoor").X, 2f);
        }
    }

    /// <summary>Near-white pixels over the cub's body: the foam, against the orange fur.</summary>
    private static int White(Picture picture, RectF area)
    {
        // Keeps the counted area inside the picture: in one 400 pixels wide, an area starting at
        // 350 with width 100 is cut to 50.
        int left = Math.Max(0, (int)area.X), top = Math.Max(0, (int)area.Y);
        int width = Math.Min(picture.Width - left, (int)area.Width), height = Math.Min(picture.Height - top, (int)area.Height);
        return picture.CountNearWhite(left, top, width, height);
    }
}
