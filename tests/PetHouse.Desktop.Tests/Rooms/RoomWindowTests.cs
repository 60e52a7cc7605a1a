using PetHouse.Desktop.Graphics;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Rooms;

/// <summary>
/// Each room in the real window: the app started in it runs two seconds of fixed steps and saves
/// its picture, which must be that room: far from blank, and nearer to that room's own drawing
/// than to any other room's (the cub and the buttons are the same in all of them).
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class RoomWindowTests(ITestOutputHelper output)
{
    private const int Frames = 120;
    private const int SampleStep = 8;
    /// <summary>The own room's drawing must be at least this much nearer than the next nearest.</summary>
    private const double Margin = 1.5;

    private static readonly Lazy<IReadOnlyDictionary<string, string>> Shots = new(TakeShots);
    private static readonly Lazy<IReadOnlyDictionary<string, RoomDrawing>> Drawings = new(() =>
        Scenes.Rooms.ToDictionary(room => room, room => RoomDrawing.Of(room)));

    /// <summary>A room's background as pixels (premultiplied, but every pixel of a room is opaque).</summary>
    private sealed record RoomDrawing(byte[] Pixels, int Width, int Height)
    {
        public static RoomDrawing Of(string room)
        {
            var drawing = RoomArt.BackgroundDrawing(room);
            return new RoomDrawing(VectorRasterizer.Rasterize(drawing), drawing.Width, drawing.Height);
        }
    }

    public static TheoryData<string> Rooms => new(Scenes.Rooms);

    [SkippableTheory]
    [MemberData(nameof(Rooms))]
    public void The_window_shows_the_room_it_was_started_in(string room)
    {
        WindowTest.RequireDisplay();
        var picture = Picture.Load(Shots.Value[room]);
        Assert.Equal((540, 960), (picture.Width, picture.Height));

        Assert.True(DistinctColours(picture) > 200, $"{room}: the picture is nearly blank");
        var distances = Scenes.Rooms.ToDictionary(other => other, other => MeanDifference(picture, Drawings.Value[other]));
        var nearestOther = distances.Where(d => d.Key != room).Min(d => d.Value);
        var report = $"{room}: differences to the rooms' drawings: {string.Join(", ", distances.Select(d => $"{d.Key} {d.Value:F1}"))}";
        output.WriteLine(report);
        Assert.True(distances[room] * Margin < nearestOther, report);
    }

    private static IReadOnlyDictionary<string, string> TakeShots()
    {
        var display = WindowTest.RequireDisplay();
        var folder = Directory.CreateTempSubdirectory("pethouse-room-shots-").FullName;
        var shots = new Dictionary<string, string>();
        foreach (var room in Scenes.Rooms)
        {
            var path = Path.Combine(folder, room + ".png");
            var run = GameAppRunner.Run(display, ["--scene", room, "--fixed-step", "--frames", Frames.ToString(), "--screenshot", path]);
            Assert.True(run.ExitCode == 0 && File.Exists(path), $"{room}: {run}");
            shots[room] = path;
        }
        return shots;
    }

    private static int DistinctColours(Picture picture)
    {
        var colours = new HashSet<int>();
        for (int y = 0; y < picture.Height; y += SampleStep)
        for (int x = 0; x < picture.Width; x += SampleStep)
        {
            var c = picture.At(x, y);
            colours.Add((c.Red >> 3) << 10 | (c.Green >> 3) << 5 | c.Blue >> 3);
        }
        return colours.Count;
    }

    /// <summary>The mean difference per channel between the picture and a room drawing scaled onto it.</summary>
    private static double MeanDifference(Picture picture, RoomDrawing drawing)
    {
        double total = 0;
        int samples = 0;
        for (int y = 0; y < picture.Height; y += SampleStep)
        for (int x = 0; x < picture.Width; x += SampleStep)
        {
            var c = picture.At(x, y);
            int dx = x * drawing.Width / picture.Width, dy = y * drawing.Height / picture.Height;
            int i = (dy * drawing.Width + dx) * 4;
            var p = drawing.Pixels;
            total += Math.Abs(c.Red - p[i]) + Math.Abs(c.Green - p[i + 1]) + Math.Abs(c.Blue - p[i + 2]);
            samples += 3;
        }
        return total / samples;
    }
}
