using System.Numerics;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>
/// Which leading draws the window keeps as a picture: only ones that stayed exactly the same, never a
/// picture of draws that have changed since, and everything again when the game area changes.
/// </summary>
public sealed class SteadyBackdropTests
{
    private static readonly SteadyBackdrop.Scene Portrait = new(Color.Black, new Letterbox(0, 0, 540, 960), 540, 960);

    /// <summary>A room's frame: backdrop, a prop, a label, then the cub, who moves every frame.</summary>
    private sealed class Room
    {
        public readonly Texture Backdrop = Texture.FromPixels("backdrop", 2, 2, new byte[16]);
        public readonly Texture Prop = Texture.Solid("prop", Color.Red);
        public readonly Texture Cub = Texture.Solid("cub", Color.Yellow);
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
            var plan = steady.Next(room.Frame(frame), Portrait);
            if (plan.Kept > 0) return (steady, frame);
        }
        throw new Xunit.Sdk.XunitException("the steady draws were never kept");
    }

    [Fact]
    public void SteadyLeadingDrawsAreKeptOnceSettledAndTheMovingCubIsNot()
    {
        var room = new Room();
        var steady = new SteadyBackdrop();
        var plans = Enumerable.Range(0, 3 * SteadyBackdrop.FramesToSettle).Select(frame => steady.Next(room.Frame(frame), Portrait)).ToList();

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
        var plan = steady.Next(changed, Portrait);

        if (!shows)
        {
            Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: false), plan);
            return;
        }
        // Only the draws before the changed one may still come from a picture, and it must be drawn again.
        Assert.Equal(draw == 0 ? new SteadyBackdrop.Plan(0, Redraw: false) : new SteadyBackdrop.Plan(draw, Redraw: true), plan);
        var next = steady.Next(changed, Portrait);
        Assert.Equal(new SteadyBackdrop.Plan(draw, Redraw: false), next);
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

        var plans = Enumerable.Range(frame + 1, SteadyBackdrop.FramesToSettle).Select(f => steady.Next(room.Frame(f), scene)).ToList();

        Assert.True(plans.All(plan => plan.Kept == 0), $"{what}: a picture of the old game area was used");
        int settledAgain = Enumerable.Range(0, SteadyBackdrop.FramesToSettle).First(f => steady.Next(room.Frame(f), scene).Kept > 0);
        Assert.True(settledAgain <= 1, $"{what}: settled again {settledAgain} frames late");
    }

    [Fact]
    public void AFrameWithFewerDrawsThanThePictureHoldsDrawsThePictureAgain()
    {
        var room = new Room();
        var (steady, frame) = SettledRoom(room);

        // The label is gone: the two draws left are still settled, but the picture shows the label too.
        var plan = steady.Next(room.Frame(frame + 1)[..2], Portrait);

        Assert.Equal(new SteadyBackdrop.Plan(2, Redraw: true), plan);
    }

    [Fact]
    public void ACubThatStopsJoinsThePictureOnceItHasSettled()
    {
        var room = new Room();
        var (steady, frame) = SettledRoom(room);

        var still = room.Frame(frame);
        var plans = Enumerable.Range(0, 2 * SteadyBackdrop.FramesToSettle).Select(_ => steady.Next(still, Portrait)).ToList();

        int joined = plans.FindIndex(plan => plan.Kept == Room.SteadyDraws + 1);
        Assert.True(joined >= SteadyBackdrop.FramesToSettle - 1, $"the cub joined after {joined} still frames");
        Assert.True(plans[joined].Redraw, "a longer picture must be drawn again");
        Assert.All(plans.Take(joined), plan => Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws, Redraw: false), plan));
        Assert.All(plans.Skip(joined + 1), plan => Assert.Equal(new SteadyBackdrop.Plan(Room.SteadyDraws + 1, Redraw: false), plan));
    }

    /// <summary>
    /// Draws that change at random, each at its own rate, the backdrop seldom: whenever a frame is told to
    /// start from the picture, the draws it skips are exactly those the picture was drawn from.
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
        var commands = textures.Select(t => Sprite(t, Matrix3x2.CreateScale(10))).ToArray();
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
                if (random.Next(2) == 0) commands[i].Transform *= Matrix3x2.CreateTranslation(1, 0);
                else textures[i].SetPixels(new byte[16]);
            }
            int count = random.NextDouble() < 0.002 ? 2 : commands.Length;
            var plan = steady.Next(commands.AsSpan(0, count), Portrait);

            Assert.InRange(plan.Kept, 0, count);
            if (plan.Redraw)
            {
                Assert.True(plan.Kept > 0, $"frame {frame}: an empty picture drawn");
                picture = changes[..plan.Kept];
            }
            else if (plan.Kept > 0)
            {
                framesFromPicture++;
                Assert.True(plan.Kept <= picture.Length, $"frame {frame}: {plan.Kept} draws from a picture of {picture.Length}");
                for (int i = 0; i < plan.Kept; i++)
                    Assert.True(changes[i] == picture[i], $"frame {frame}: draw {i} changed since the picture was drawn");
            }
        }
        Assert.True(framesFromPicture > 1000, $"only {framesFromPicture} frames started from the picture");
    }
}
