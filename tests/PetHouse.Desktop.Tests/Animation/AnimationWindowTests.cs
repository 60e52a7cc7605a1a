/*
 * Compares one screenshot with colours and distances worked out from the scene's own constants.
 * The window runs once, and Shot hands its picture to each test after checking the exit code. The
 * theory turns world positions into pixels and looks at single points, while the burst test scans
 * an area and sorts the yellow pixels by their distance from the centre.
 */
using System.Numerics;
using PetHouse.Desktop.TestApp.Animation;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Animation;

/// <summary>The real window's picture of a particle burst and tweened sprites after 20 fixed frames.</summary>
public sealed class AnimationWindowTests
{
    /// <summary>
    /// The exit code is kept here and not asserted, so a failed run is reported by each test with
    /// the app's own output.
    /// </summary>
    private static readonly Lazy<(TestAppRun Result, string Screenshot)> Shared = new(() =>
    {
        var display = WindowTest.RequireDisplay();
        var screenshot = Path.Combine(Directory.CreateTempSubdirectory("pethouse-animation-shot-").FullName, "shot.png");
        var result = TestAppRunner.Run(display, ["--scene", nameof(AnimationWindowScene), "--fixed-step", "--frames", "20", "--screenshot", screenshot]);
        return (result, screenshot);
    });

    private static Picture Shot()
    {
        // Comes before the lazy value, which would otherwise store a failure over a missing
        // display for good.
        WindowTest.RequireDisplay();
        var (result, screenshot) = Shared.Value;
        Assert.True(result.ExitCode == 0, result.ToString());
        return Picture.Load(screenshot);
    }

    /// <summary>Window pixels from the top-left: 96 pixels a world unit, the world's origin at (270, 480).</summary>
    private static (int X, int Y) Pixel(Vector2 world) => ((int)MathF.Round(270 + world.X * 96), (int)MathF.Round(480 - world.Y * 96));

    /// <summary>
    /// The colour expected where a see-through one lies on an opaque ground: a channel of 1 over
    /// 0.2 at alpha 0.5 gives 0.6.
    /// </summary>
    private static Color Over(Color colour, float alpha, Color ground) =>
        new(colour.R * alpha + ground.R * (1 - alpha), colour.G * alpha + ground.G * (1 - alpha), colour.B * alpha + ground.B * (1 - alpha));

    /// <summary>
    /// The moved square is checked at its centre, 0.4 units (about 38 pixels) towards a corner, and
    /// at its start, where the bare background shows that nothing was left behind.
    /// </summary>
    public static TheoryData<string, Vector2, Color> Places => new()
    {
        { "the moved square where the tween took it", AnimationWindowScene.MoveTo, AnimationWindowScene.MovedGreen },
        { "the moved square's corner", AnimationWindowScene.MoveTo + new Vector2(0.4f, 0.4f), AnimationWindowScene.MovedGreen },
        { "where the moved square started", AnimationWindowScene.MoveFrom, AnimationWindowScene.Background },
        { "the faded square, half see-through", AnimationWindowScene.FadeAt, Over(AnimationWindowScene.FadedBlue, 0.5f, AnimationWindowScene.Background) },
        { "the point the burst left", AnimationWindowScene.BurstAt, AnimationWindowScene.Background },
    };

    [SkippableTheory]
    [MemberData(nameof(Places))]
    public void ThePictureShowsTheTweensResults(string place, Vector2 world, Color expected)
    {
        var picture = Shot();
        var (x, y) = Pixel(world);
        Assert.True(picture.Shows(x, y, expected), $"{place}: {picture.Describe(x, y)}, expected {expected}");
    }

    [SkippableFact]
    public void TheBurstsParticlesFormARingAboutAUnitFromWhereTheyLeft()
    {
        var picture = Shot();
        var (cx, cy) = Pixel(AnimationWindowScene.BurstAt);
        // Distances are in pixels, 96 to a unit, so the ring from 60 to 130 spans about 0.63 to
        // 1.35 units. Without overlap the particles would cover 36 x 576 = 20736 pixels, well
        // above the 8000 asked for.
        int inRing = 0, beyond = 0, inside = 0;
        for (int y = cy - 200; y <= cy + 200; y++)
        for (int x = cx - 200; x <= cx + 200; x++)
        {
            if (!picture.Shows(x, y, AnimationWindowScene.BurstYellow)) continue;
            float distance = MathF.Sqrt((x - cx) * (x - cx) + (y - cy) * (y - cy));
            if (distance < 60) inside++;
            else if (distance <= 130) inRing++;
            else beyond++;
        }
        // 36 particles of 24 x 24 pixels, overlapping a little.
        Assert.True(inRing > 8000, $"{inRing} yellow pixels in the ring");
        // No stray is allowed: one yellow pixel nearer than 60 or farther than 130 within the
        // scanned square fails the test.
        Assert.Equal(0, inside);
        Assert.Equal(0, beyond);
    }
}
