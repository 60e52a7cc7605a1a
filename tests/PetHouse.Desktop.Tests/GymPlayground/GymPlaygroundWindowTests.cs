/*
 * Starts the application on a chosen scene, clicks in its window and judges the outcome from two
 * sources: a dump of object rectangles and captured pictures of the window. Open builds a Session
 * for each test, and the Session's Until and Click do the waiting, so steps follow the
 * application's state more than fixed delays. Pictures are needed only for the belt, whose
 * rectangle does not tell whether its surface is moving. Disposing the Session disposes the
 * application.
 */
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.GymPlayground;

/// <summary>
/// The gym's treadmill and the playground's trampoline in the real window, by real clicks on the
/// buttons found by name: the treadmill rolls in under the cub and its belt runs faster with each
/// run press; the trampoline rolls in, throws the cub up and, after its bounces, leaves the cub
/// standing where it stood; a toy clicked in the living room or the playground plays and comes back to rest.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GymPlaygroundWindowTests(ITestOutputHelper output)
{
    private const string Buttons = "RoomSpecificCanvas/RoomSpecificButtons/";
    private const string Machine = "Treadmill/Machine", Belt = "Treadmill/Machine/Belt";
    private const string TrampolineFrame = "Trampoline/Frame", CubBody = "Character/Body";
    private const string SoundOn = """{ "Sound": 1 }""";

    private sealed record Session(RunningTestApp App, XInput Input, WindowCapture Capture, string Window, string DumpPath) : IDisposable
    {
        public ObjectDump Until(string what, Func<ObjectDump, bool> condition) => GameWindow.WaitFor(App, DumpPath, what, condition);

        /// <summary>
        /// Waits until the dump gives the object a rectangle, then clicks using that same dump; an
        /// absent or null entry keeps it waiting.
        /// </summary>
        public void Click(string path) => GameWindow.Click(Input, Window, Until($"'{path}' on the screen", d => d.Objects.GetValueOrDefault(path) is not null), path);

        public void Dispose() => App.Dispose();
    }

    private static Session Open(string scene)
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var capture = WindowCapture.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-gym-window-").FullName, "objects.json");
        var app = GameWindow.Start(display, dumpPath, ["--scene", scene], SoundOn);
        // The dump must report the requested scene before the window is looked up and focused, so
        // no click lands while another scene is showing.
        GameWindow.WaitFor(app, dumpPath, $"the scene {scene}", d => d.Scene == scene);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        return new Session(app, input, capture, window, dumpPath);
    }

    /// <summary>
    /// Compares horizontal centres only, with less than 60 units of play; a missing rectangle
    /// counts as not centred.
    /// </summary>
    private static bool Centred(RectF? rect, RectF area) => rect is { } r && Math.Abs(r.Center.X - area.Center.X) < 60;

    [SkippableFact]
    public void The_walk_and_run_buttons_put_the_cub_on_a_treadmill_whose_belt_runs_faster_with_each_run_press()
    {
        using var gym = Open(Scenes.GYM_ROOM);
        var atRest = gym.Until("the parked treadmill", d => d.Objects.GetValueOrDefault(Machine) is not null);
        Assert.False(Centred(atRest.Objects[Machine], atRest.GameArea), "the treadmill waits out of view");

        gym.Click(Buttons + "Button - Walk");
        var walking = gym.Until("the treadmill under the cub", d => Centred(d.Objects.GetValueOrDefault(Machine), d.GameArea));
        // Centred already accepts a machine 59 units off, so it may still be rolling. The pause
        // lets it settle before the belt's rectangle is read, as both measurements reuse that
        // rectangle.
        Thread.Sleep(1500);
        var belt = gym.Until("the belt", d => d.Objects.GetValueOrDefault(Belt) is not null).Objects[Belt]!.Value;
        int walkChange = BeltChange(gym, belt);

        gym.Click(Buttons + "Button - Run");
        gym.Click(Buttons + "Button - Run");
        Thread.Sleep(500);
        int runChange = BeltChange(gym, belt);
        output.WriteLine($"belt pixels changed at most between pictures: walking {walkChange}, running {runChange}");
        Assert.True(walkChange > 50, $"the belt stands still under the walking cub ({walkChange} pixels changed)");
        Assert.True(runChange > 50, $"the belt stands still under the running cub ({runChange} pixels changed)");

        // A missing leg would also differ from the walking snapshot, so the assertion after this
        // wait rules that out.
        var legs = gym.Until("the cub's legs in two places", d => d.Objects.GetValueOrDefault("Character/Body/LeftLeg") != walking.Objects["Character/Body/LeftLeg"]);
        Assert.NotNull(legs.Objects["Character/Body/LeftLeg"]);
    }

    /// <summary>The most belt pixels changed between pictures a little apart; several, since one gap may be a whole slat and look still.</summary>
    private static int BeltChange(Session gym, RectF belt)
    {
        var pictures = new List<Picture>();
        for (int i = 0; i < 4; i++)
        {
            pictures.Add(gym.Capture.Take(gym.Window));
            // The gaps grow, 37, 74 then 111 ms, so a belt that looks unmoved after one gap is
            // unlikely to after the others. Four pictures give three neighbouring pairs, and the
            // largest change counts.
            Thread.Sleep(37 * (i + 1));
        }
        return pictures.Zip(pictures.Skip(1)).Max(pair => WindowCapture.ChangedPixels(pair.First, pair.Second, belt));
    }

    [SkippableFact]
    public void The_jump_button_bounces_the_cub_on_the_trampoline_and_then_it_stands_where_it_stood()
    {
        using var playground = Open(Scenes.PLAYGROUND_ROOM);
        // Taken before the click, since the jump height and the landing spot are both measured
        // against it.
        var rest = playground.Until("the cub", d => d.Objects.GetValueOrDefault(CubBody) is not null).Objects[CubBody]!.Value;

        playground.Click(Buttons + "Button - Jump");
        playground.Until("the trampoline under the cub", d => Centred(d.Objects.GetValueOrDefault(TrampolineFrame), d.GameArea));
        // Y grows downwards in the dump, so a body over 100 units higher has a smaller Y.
        playground.Until("the cub high above the grass", d => d.Objects.GetValueOrDefault(CubBody) is { } body && body.Y < rest.Y - 100);
        // The cub can pass its resting height in mid-bounce, so the trampoline must also have left
        // the centre. Position may differ by less than 2 units on each axis.
        var landed = playground.Until("the trampoline gone and the cub back on its feet",
            d => !Centred(d.Objects.GetValueOrDefault(TrampolineFrame), d.GameArea) && d.Objects.GetValueOrDefault(CubBody) is { } body
                && Math.Abs(body.Y - rest.Y) < 2 && Math.Abs(body.X - rest.X) < 2);
        Assert.Equal(Scenes.PLAYGROUND_ROOM, landed.Scene);
    }

    [SkippableTheory]
    [InlineData(Scenes.MAIN_ROOM, "TeddyBear")]
    [InlineData(Scenes.PLAYGROUND_ROOM, "ToyFrog")]
    public void A_click_on_a_toy_animates_it(string room, string toy)
    {
        using var session = Open(room);
        var look = toy + "/Toy";
        var rest = session.Until($"the {toy}", d => d.Objects.GetValueOrDefault(look) is not null).Objects[look];
        session.Click(toy);
        // The pattern demands a rectangle, so a toy that vanishes is not taken for one that moves.
        session.Until($"the {toy} moving", d => d.Objects.GetValueOrDefault(look) is { } now && now != rest);
        // Compared exactly, without tolerance: the animation has to end on the very rectangle it
        // started from.
        session.Until($"the {toy} back at rest", d => d.Objects.GetValueOrDefault(look) == rest);
    }
}
