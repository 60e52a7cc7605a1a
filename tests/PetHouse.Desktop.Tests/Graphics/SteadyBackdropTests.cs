using System.Numerics;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>
/// Which draws the window keeps as a picture: only ones that stayed exactly the same and that no draw
/// drawn each frame before them reaches, never a picture of draws that have changed or been reached
/// since, and everything again when the game area changes.
/// </summary>
public sealed class SteadyBackdropTests
{
    private static readonly SteadyBackdrop.Scene Portrait = new(Color.Black, new Letterbox(0, 0, 540, 960), 540, 960);

    /// <summary>The next plan, with each draw's reach as the renderer finds it: a text's is its box here, there being no glyphs.</summary>
    private static SteadyBackdrop.Plan Next(SteadyBackdrop steady, ReadOnlySpan<DrawCommand> commands, SteadyBackdrop.Scene scene)
    {
        var reach = new Microsoft.Xna.Framework.Rectangle[commands.Length];
        for (int i = 0; i < commands.Length; i++)
        {
            var drawn = commands[i].Kind == DrawKind.Sprite ? commands[i] : commands[i] with { Texture = Room.Label };
            reach[i] = DrawReach.OfSprite(drawn, scene.Area, DrawReach.Clip(drawn.Clip, scene.Area, DrawReach.GameArea(scene.Area)));
        }
        return steady.Next(commands, reach, scene);
    }

    /// <summary>A room's frame: backdrop, a prop, a label, then the cub, who moves every frame.</summary>
    private sealed class Room
    {
        public readonly Texture Backdrop = Texture.FromPixels("backdrop", 2, 2, new byte[16]);
        public readonly Texture Prop = Texture.Solid("prop", Color.Red);
        public readonly Texture Cub = Texture.Solid("cub", Color.Yellow);
        public static readonly Texture Label = Texture.Solid("label", Color.White);
        public const int SteadyDraws = 3;

        public DrawCommand[] Frame(int frame) =>
        [
            Sprite(Backdrop, Matrix3x2.CreateScale(540, 960)),
            Sprite(Prop, Matrix3x2.CreateScale(100) * Matrix3x2.CreateTranslation(40, 60)),
            new DrawCommand { Kind = DrawKind.Text, Text = "5000", FontSize = 40, Color = Color.White, Transform = Matrix3x2.CreateScale(200, 50) * Matrix3x2.CreateTranslation(300, 900) },
            Sprite(Cub, Matrix3x2.CreateScale(200) * Matrix3x2.CreateTranslation(170 + frame % 7, 300)),
        ];
    }

    private static DrawCommand Sprite(Texture texture, Matrix3x2 transform) =>
        new() { Kind = DrawKind.Sprite, Texture = texture, Source = new RectInt(0, 0, texture.Width, texture.Height), Transform = transform, Color = Color.White, Owner = new object() };

    /// <summary>Runs frames until the steady draws are kept, returning the plan of the frame that kept them.</summary>
    private static (SteadyBackdrop Steady, int Frame) SettledRoom(Room room)
    {
        var steady = new SteadyBackdrop();
        for (int frame = 0; frame < 3 * SteadyBackdrop.FramesToSettle; frame++)
        {
            var plan = Next(steady, room.Frame(frame), Portrait);
            if (plan.Kept > 0) return (steady, frame);
        }
        throw new Xunit.Sdk.XunitException("the steady draws were never kept");
    }

    [Fact]
    public void SteadyLeadingDrawsAreKeptOnceSettledAndTheMovingCubIsNot()
    {
        var room = new Room();
        var steady = new SteadyBackdrop();
        var plans = Enumerable.Range(0, 3 * SteadyBackdrop.FramesToSettle).Select(frame => Next(steady, room.Frame(frame), Portrait)).ToList();

        int first = plans.FindIndex(plan => plan.Kept > 0);
        Assert.True(first >= SteadyBackdrop.FramesToSettle, $"kept after {first} frames, before settling");
        Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: true), plans[first]);
        Assert.All(plans.Skip(first + 1), plan => Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: false), plan));
    }

    /// <summary>Each change of a kept draw that shows on the screen; the owner is only for tools and does not count.</summary>
    [Theory]
    [InlineData("moved", 1, true)]
    [InlineData("recoloured", 1, true)]
    [InlineData("another region of the texture", 1, true)]
    [InlineData("another texture", 1, true)]
    [InlineData("new pixels in the same texture", 0, true)]
    [InlineData("clipped", 1, true)]
    [InlineData("another text", 2, true)]
    [InlineData("another font size", 2, true)]
    [InlineData("bold", 2, true)]
    [InlineData("aligned otherwise", 2, true)]
    [InlineData("wrapped", 2, true)]
    [InlineData("another owner", 1, false)]
    public void AChangedKeptDrawDropsThePictureFromItOnTheVeryFrame(string change, int draw, bool shows)
    {
        var room = new Room();
        var (steady, frame) = SettledRoom(room);

        var changed = room.Frame(frame + 1);
        Change(change, ref changed[draw], room);
        var plan = Next(steady, changed, Portrait);

        if (!shows)
        {
            Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: false), plan);
            return;
        }
        // The changed draw leaves the picture, and so does everything it reaches after it (the backdrop reaches
        // all); the others stay, and the picture must be drawn again without it.
        Assert.False(steady.Kept[draw], $"{change}: the changed draw is still kept");
        int stay = draw == 0 ? 0 : Room.SteadyDraws - 1;
        Assert.Equal(stay == 0 ? new SteadyBackdrop.Plan(0, Redraw: false) : new SteadyBackdrop.Plan(stay, Redraw: true), plan);
        var next = Next(steady, changed, Portrait);
        Assert.Equal(new SteadyBackdrop.Plan(stay, Redraw: false), next);
    }

    private static void Change(string change, ref DrawCommand command, Room room)
    {
        switch (change)
        {
            case "moved": command.Transform *= Matrix3x2.CreateTranslation(0.25f, 0); break;
            case "recoloured": command.Color = command.Color with { A = 0.5f }; break;
            case "another region of the texture": command.Source = command.Source with { Width = 2 }; break;
            case "another texture": command.Texture = room.Cub; break;
            case "new pixels in the same texture": command.Texture!.SetPixels(new byte[16]); break;
            case "clipped": command.Clip = new RectF(0, 0, 100, 100); break;
            case "another text": command.Text = "5001"; break;
            case "another font size": command.FontSize = 41; break;
            case "bold": command.Bold = true; break;
            case "aligned otherwise": command.Alignment = TextAlignment.MiddleCenter; break;
            case "wrapped": command.Wrap = true; break;
            case "another owner": command.Owner = new object(); break;
            default: throw new ArgumentOutOfRangeException(nameof(change), change, null);
        }
    }

    [Theory]
    [InlineData("another clear colour")]
    [InlineData("bars around the game area")]
    [InlineData("a larger window")]
    public void AnotherGameAreaDrawsEverythingAndSettlesAgain(string what)
    {
        var scene = what switch
        {
            "another clear colour" => Portrait with { ClearColor = Color.Blue },
            "bars around the game area" => Portrait with { Area = new Letterbox(130, 0, 540, 960), WindowWidth = 800 },
            _ => new SteadyBackdrop.Scene(Color.Black, new Letterbox(0, 0, 1080, 1920), 1080, 1920),
        };
        var room = new Room();
        var (steady, frame) = SettledRoom(room);

        var plans = Enumerable.Range(frame + 1, SteadyBackdrop.FramesToSettle).Select(f => Next(steady, room.Frame(f), scene)).ToList();

        Assert.True(plans.All(plan => plan.Kept == 0), $"{what}: a picture of the old game area was used");
        int settledAgain = Enumerable.Range(0, SteadyBackdrop.FramesToSettle).First(f => Next(steady, room.Frame(f), scene).Kept > 0);
        Assert.True(settledAgain <= 1, $"{what}: settled again {settledAgain} frames late");
    }

    [Fact]
    public void AFrameWithFewerDrawsThanThePictureHoldsDrawsThePictureAgain()
    {
        var room = new Room();
        var (steady, frame) = SettledRoom(room);

        // The label is gone: the two draws left are still settled, but the picture shows the label too.
        var plan = Next(steady, room.Frame(frame + 1)[..2], Portrait);

        Assert.Equal(new SteadyBackdrop.Plan(2, Redraw: true), plan);
    }

    [Fact]
    public void ACubThatStopsJoinsThePictureOnceItHasSettled()
    {
        var room = new Room();
        var (steady, frame) = SettledRoom(room);

        var still = room.Frame(frame);
        var plans = Enumerable.Range(0, 2 * SteadyBackdrop.FramesToSettle).Select(_ => Next(steady, still, Portrait)).ToList();

        int joined = plans.FindIndex(plan => plan.Kept == Room.SteadyDraws + 1);
        Assert.True(joined >= SteadyBackdrop.FramesToSettle - 1, $"the cub joined after {joined} still frames");
        Assert.True(plans[joined].Redraw, "a longer picture must be drawn again");
        Assert.All(plans.Take(joined), plan => Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: false), plan));
        Assert.All(plans.Skip(joined + 1), plan => Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws + 1, Redraw: false), plan));
    }

    /// <summary>The room's interface over the cub: a button the cub never comes near, and one beside it.</summary>
    private static DrawCommand[] WithButtons(Room room, int frame, float cubX)
    {
        var frameOfRoom = room.Frame(frame);
        frameOfRoom[^1].Transform = Matrix3x2.CreateScale(200) * Matrix3x2.CreateTranslation(cubX, 300);
        return
        [
            .. frameOfRoom,
            Sprite(room.Prop, Matrix3x2.CreateScale(90) * Matrix3x2.CreateTranslation(20, 20)),
            Sprite(room.Prop, Matrix3x2.CreateScale(90) * Matrix3x2.CreateTranslation(380, 300)),
        ];
    }

    private const int FarButton = Room.SteadyDraws + 1, NearButton = Room.SteadyDraws + 2;

    [Fact]
    public void SteadyDrawsOverTheMovingCubAreKeptWhileItNeverReachesThem()
    {
        var room = new Room();
        var steady = new SteadyBackdrop();
        var plans = Enumerable.Range(0, 2 * SteadyBackdrop.FramesToSettle).Select(frame => Next(steady, WithButtons(room, frame, 170 + frame % 7), Portrait)).ToList();

        Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws + 2, Redraw: false), plans[^1]);
        Assert.True(steady.Kept[FarButton] && steady.Kept[NearButton], "a button out of the cub's reach is drawn each frame");
        Assert.False(steady.Kept[Room.SteadyDraws], "the moving cub is kept");

        // The cub walks up to the near button: from that very frame the button is drawn over it again, as it always was.
        var plan = Next(steady, WithButtons(room, plans.Count, 300), Portrait);

        Assert.False(steady.Kept[NearButton], "a kept button would show under the cub that reaches it");
        Assert.True(steady.Kept[FarButton], "the far button left the picture");
        Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws + 1, Redraw: true), plan);
    }

    /// <summary>A tile waiting off the screen, or clipped away, reaches no pixel: it is never kept, so it draws no picture again when it moves.</summary>
    [Theory]
    [InlineData("off the screen")]
    [InlineData("clipped away")]
    public void ADrawThatReachesNoPixelIsNeverKept(string how)
    {
        var room = new Room();
        var tile = how == "off the screen"
            ? Sprite(room.Prop, Matrix3x2.CreateScale(80) * Matrix3x2.CreateTranslation(-200, 100))
            : Sprite(room.Prop, Matrix3x2.CreateScale(80) * Matrix3x2.CreateTranslation(100, 100)) with { Clip = new RectF(400, 400, 50, 50) };
        var steady = new SteadyBackdrop();
        DrawCommand[] Frame(int frame) => [.. room.Frame(frame)[..Room.SteadyDraws], tile];
        var plans = Enumerable.Range(0, 2 * SteadyBackdrop.FramesToSettle).Select(frame => Next(steady, Frame(frame), Portrait)).ToList();
        Assert.False(steady.Kept[Room.SteadyDraws], $"a tile {how} was kept");

        tile.Transform *= Matrix3x2.CreateTranslation(1, 0);
        var plan = Next(steady, Frame(plans.Count), Portrait);

        Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: false), plan);
    }

    /// <summary>Clouds that drift a pixel every 45 frames would draw the picture again twice each time; they are soon left out of it.</summary>
    [Fact]
    public void ADrawThatKeepsLeavingThePictureSoonWaitsLongerEachTime()
    {
        var room = new Room();
        var steady = new SteadyBackdrop();
        var clouds = Sprite(room.Prop, Matrix3x2.CreateScale(540, 200) * Matrix3x2.CreateTranslation(0, 700));
        int redraws = 0;
        for (int frame = 0; frame < 3000; frame++)
        {
            if (frame % 45 == 0) clouds.Transform *= Matrix3x2.CreateTranslation(1, 0);
            if (Next(steady, [.. room.Frame(frame)[..Room.SteadyDraws], clouds], Portrait).Redraw) redraws++;
        }

        Assert.InRange(redraws, 1, 8);
    }

    /// <summary>
    /// Squares that change at random, each at its own rate, the backdrop seldom, some overlapping their
    /// neighbours and some drifting away: whenever a frame is told to start from the picture, the draws it
    /// skips are exactly those the picture was drawn from, none changed since, and no draw drawn over the
    /// picture before a kept one reaches it.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void APictureIsNeverUsedForDrawsThatChangedSinceItWasDrawn(int seed)
    {
        var random = new Random(seed);
        var textures = Enumerable.Range(0, 6).Select(i => Texture.FromPixels($"t{i}", 2, 2, new byte[16])).ToArray();
        double[] changeChance = [0.002, 0.01, 0.03, 0.001, 0.1, 0.5];
        var commands = textures.Select((t, i) => Sprite(t, Matrix3x2.CreateScale(10) * Matrix3x2.CreateTranslation(8 * i, 0))).ToArray();
        var steady = new SteadyBackdrop();
        // Counted here, apart from the code under test: how often each draw has changed.
        var changes = new int[commands.Length];
        var picture = Array.Empty<int>();
        int framesFromPicture = 0;

        for (int frame = 0; frame < 5000; frame++)
        {
            for (int i = 0; i < commands.Length; i++)
            {
                if (random.NextDouble() >= changeChance[i]) continue;
                changes[i]++;
                if (random.Next(2) == 0) commands[i].Transform *= Matrix3x2.CreateTranslation(random.Next(-3, 4), random.Next(-3, 4));
                else textures[i].SetPixels(new byte[16]);
            }
            int count = random.NextDouble() < 0.002 ? 2 : commands.Length;
            var plan = Next(steady, commands.AsSpan(0, count), Portrait);
            var kept = steady.Kept.ToArray();

            Assert.Equal(plan.Kept, kept.Count(k => k));
            if (plan.Redraw)
            {
                Assert.True(plan.Kept > 0, $"frame {frame}: an empty picture drawn");
                picture = Enumerable.Range(0, count).Select(i => kept[i] ? changes[i] : -1).ToArray();
            }
            else if (plan.Kept > 0)
            {
                framesFromPicture++;
                var keptNow = Enumerable.Range(0, count).Where(i => kept[i]);
                Assert.True(keptNow.SequenceEqual(Enumerable.Range(0, picture.Length).Where(i => picture[i] >= 0)), $"frame {frame}: another set of draws than the picture holds");
                foreach (int i in keptNow)
                    Assert.True(changes[i] == picture[i], $"frame {frame}: draw {i} changed since the picture was drawn");
            }
            for (int i = 0; i < count; i++)
                for (int before = 0; before < i; before++)
                    Assert.False(kept[i] && !kept[before] && Overlap(commands[i], commands[before]), $"frame {frame}: draw {before}, drawn over the picture, reaches kept draw {i}");
        }
        Assert.True(framesFromPicture > 1000, $"only {framesFromPicture} frames started from the picture");
    }

    private static bool Overlap(in DrawCommand a, in DrawCommand b) =>
        MathF.Abs(a.Transform.M31 - b.Transform.M31) < a.Transform.M11 && MathF.Abs(a.Transform.M32 - b.Transform.M32) < a.Transform.M22;
}
