using System.Numerics;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Bench.Allocations;

/// <summary>
/// What the game thread allocates a frame while things go on in the house, headless on the manual
/// clock: the cub idling, reacting to taps on its head, tummy and feet and to a finger dragged to and
/// fro over a cheek (a new tap whenever the last reaction is over), listening to a quiet room and to a
/// room where someone speaks now and then, and performing each instrument with its music, from its
/// start (counted apart) to its end. The target is none; a reaction's or a talk's start may make a
/// little, so the figures cover many of them.
/// </summary>
public sealed class ActivityAllocationsBenchmark : IBenchmark
{
    private const int Seed = 5;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    /// <summary>Frames for the dragged finger to cross the cheek one way: a slap wants six pixels, the drag covers twenty.</summary>
    private const int DragFrames = 10;
    private const float DragPixels = 20;
    /// <summary>The most frames a performance is measured for; most end sooner.</summary>
    private const int PerformanceFrames = 3000;
    /// <summary>Frames after the press before a performance is measured: its first picture and sound are under way.</summary>
    private const int PerformanceSettlingFrames = 30;

    public string Name => "activities";
    public string Description => "bytes a frame while the cub idles, reacts to touches, performs each instrument and listens";

    /// <summary>The rooms in the order they are tried for an instrument: each performance is measured in the first that offers it.</summary>
    private static readonly string[] Rooms = [Scenes.MAIN_ROOM, Scenes.GYM_ROOM, Scenes.PLAYGROUND_ROOM, Scenes.BATH_ROOM];

    private sealed record Activity(string Label, bool WithMicrophone, Action<HouseActivity>? Begin, Action<HouseActivity> Step);

    public void Run(BenchReport report)
    {
        foreach (var activity in Activities()) Measure(report, activity);
        var offeredIn = RoomsOffering();
        foreach (var instrument in Instruments.All) MeasurePerformance(report, instrument, offeredIn[instrument]);
    }

    private static IEnumerable<Activity> Activities()
    {
        yield return new Activity("idling, no microphone", false, null, a => a.Frame());
        yield return new Activity("head taps", true, null, Taps("Head"));
        yield return new Activity("tummy taps", true, null, Taps("Tummy"));
        yield return new Activity("feet taps", true, null, Taps("Feet"));
        yield return new Activity("a finger dragged over a cheek", true, DragStart("LeftCheek"), Drag("LeftCheek"));
        yield return new Activity("listening to a quiet room", true, null, a => a.Frame());
        var speaking = new SpokenRoom(Seed);
        yield return new Activity("listening while someone speaks", true, null, a => a.Frame(speaking.Next(HouseActivity.SamplesPerFrame)));
    }

    private void Measure(BenchReport report, Activity activity)
    {
        var house = new HouseActivity(Scenes.MAIN_ROOM, activity.WithMicrophone);
        activity.Begin?.Invoke(house);
        for (int i = 0; i < WarmUpFrames; i++) activity.Step(house);
        int startedBefore = house.Started, talksBefore = house.TalksHeard;
        var frames = PhaseMeter.Measure(MeasuredFrames, () =>
        {
            for (int i = 0; i < MeasuredFrames; i++) activity.Step(house);
        });

        report.Figure(Name, $"{activity.Label}: allocated per frame", frames.BytesPerRun, "bytes");
        var world = house.World;
        if (house.Started > startedBefore) report.Note(Name, $"{activity.Label}: {house.Started - startedBefore} started while measured");
        if (house.TalksHeard > talksBefore) report.Note(Name, $"{activity.Label}: {house.TalksHeard - talksBefore} talks heard while measured");
        if (world.FailureCount > 0) report.Note(Name, $"{activity.Label}: failed {world.FailureCount} times: {world.LastFailure}");
    }

    /// <summary>
    /// A performance from its button to its end: what its start makes (the instrument shown, the clip and
    /// the music set going), apart, and then the bytes a frame while it plays.
    /// </summary>
    private void MeasurePerformance(BenchReport report, Instrument instrument, string room)
    {
        var house = new HouseActivity(room, withMicrophone: true);
        for (int i = 0; i < WarmUpFrames; i++) house.Frame();
        var button = house.Host.CentreOf(instrument.ButtonName);
        var start = PhaseMeter.Measure(1, () =>
        {
            house.Host.Press(button);
            house.Frame();
            house.Host.Release();
            house.Frame();
        });
        for (int i = 0; i < PerformanceSettlingFrames; i++) house.Frame();
        var playing = new PhaseMeter();
        playing.Begin();
        int frames = 0;
        for (; frames < PerformanceFrames && house.Handler.AreAnyInstrumentPlaying(); frames++) house.Frame();
        playing.End(frames);

        string label = $"performing: {instrument.Title} ({room})";
        report.Figure(Name, $"{label}: allocated per frame", frames > 0 ? playing.BytesPerRun : double.NaN, "bytes");
        report.Note(Name, $"{label}: {start.Bytes} bytes as it starts, then {frames} frames measured while it plays");
        if (house.World.FailureCount > 0) report.Note(Name, $"{label}: failed {house.World.FailureCount} times: {house.World.LastFailure}");
    }

    /// <summary>Each performance's room: the first of <see cref="Rooms"/> that offers it, each room opened once to ask.</summary>
    private static Dictionary<Instrument, string> RoomsOffering()
    {
        var offeredIn = new Dictionary<Instrument, string>();
        foreach (var room in Rooms)
        {
            _ = new HouseActivity(room, withMicrophone: false);
            foreach (var instrument in Instruments.All)
                if (!offeredIn.ContainsKey(instrument) && RoomUIManager.instance?.Offers(instrument.Key) == true) offeredIn.Add(instrument, room);
        }
        foreach (var instrument in Instruments.All)
            if (!offeredIn.ContainsKey(instrument)) throw new InvalidOperationException($"no room offers the {instrument.Title}");
        return offeredIn;
    }

    /// <summary>A tap on the zone whenever the cub is free: pressed one frame, let go the next.</summary>
    private static Action<HouseActivity> Taps(string zone)
    {
        Vector2? at = null;
        return PressWhen(a => a.CubIsFree, a => at ??= a.ZonePoint(zone));
    }

    private static Action<HouseActivity> DragStart(string zone) => a => a.Host.Press(a.ZonePoint(zone));

    /// <summary>The finger held on the zone and moved across it and back, so that a slap follows each one that ends.</summary>
    private static Action<HouseActivity> Drag(string zone)
    {
        int frame = 0;
        Vector2? from = null;
        return a =>
        {
            from ??= a.ZonePoint(zone);
            bool wasSlapping = a.Handler.isPlayingSlapAnim;
            int phase = frame++ % (2 * DragFrames);
            float across = (phase < DragFrames ? phase : 2 * DragFrames - phase) / (float)DragFrames;
            a.Host.MovePointer(from.Value + new Vector2(across * DragPixels, 0));
            a.Frame();
            if (!wasSlapping && a.Handler.isPlayingSlapAnim) a.Started++;
        };
    }

    /// <summary>A press at a point (found once, then kept) whenever the condition holds, let go the frame after.</summary>
    private static Action<HouseActivity> PressWhen(Func<HouseActivity, bool> ready, Func<HouseActivity, Vector2> point)
    {
        bool pressed = false;
        return a =>
        {
            if (pressed)
            {
                a.Host.Release();
                pressed = false;
            }
            else if (ready(a))
            {
                a.Host.Press(point(a));
                a.Started++;
                pressed = true;
            }
            a.Frame();
        };
    }
}
