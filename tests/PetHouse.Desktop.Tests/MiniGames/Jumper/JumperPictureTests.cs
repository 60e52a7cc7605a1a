/*
 * Runs the test app's showcase scene for 20 fixed-step frames per outfit, then judges single
 * pixels of the saved screenshot. Showcase starts the run and loads the picture; the colour
 * predicates compare a pixel's channels with each other or with loose limits, not with one exact
 * shade. The pixel positions are tied to the scene's layout, so moving something there means
 * measuring them again.
 */
using PetHouse.Desktop.TestApp.MiniGames.Jumper;
using PetHouse.Desktop.Tests.Infrastructure;
using SkiaSharp;

namespace PetHouse.Desktop.Tests.MiniGames.Jumper;

/// <summary>
/// The jumper's pictures in the real window: every platform kind in its own colour, and the cub with
/// what it wears (boots under the bubble, the balloons over its head, the rocket on its back).
/// The showcase puts the cub at the middle of a 540 x 960 view, 96 pixels to a world unit.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class JumperPictureTests
{
    private static Picture Showcase(string wears)
    {
        var display = WindowTest.RequireDisplay();
        var path = Path.Combine(Directory.CreateTempSubdirectory("pethouse-jumper-showcase-").FullName, "showcase.png");
        var run = TestAppRunner.Run(display, ["--scene", nameof(JumperShowcaseScene), "--mute", "--fixed-step", "--frames", "20", "--screenshot", path],
            new Dictionary<string, string?> { [JumperShowcaseScene.WearsVariable] = wears });
        // A failed run is reported with its own output here, before a missing picture could hide
        // the cause.
        Assert.True(run.ExitCode == 0 && File.Exists(path), run.ToString());
        Assert.DoesNotContain("[error]", run.Output, StringComparison.Ordinal);
        return Picture.Load(path);
    }

    private static bool Green(SKColor c) => c.Green > c.Red + 60 && c.Green > c.Blue + 60;
    private static bool Brownish(SKColor c) => c.Red > c.Blue + 30 && c.Red >= c.Green && c.Red < 230;
    private static bool White(SKColor c) => c.Red > 235 && c.Green > 235 && c.Blue > 235;
    /// <summary>
    /// Grey means the channels lie close together: (150, 160, 175) spreads 25 and passes, while
    /// white spreads 0 but fails the blue limit.
    /// </summary>
    private static bool Steel(SKColor c) => Math.Max(c.Red, Math.Max(c.Green, c.Blue)) - Math.Min(c.Red, Math.Min(c.Green, c.Blue)) < 50 && c.Blue < 225;
    private static bool Blue(SKColor c) => c.Blue > c.Red + 100 && c.Blue > c.Green + 40;
    /// <summary>
    /// Red well above green tells violet from blue: (140, 80, 200) passes here but fails Blue,
    /// which needs blue over 240 for that red.
    /// </summary>
    private static bool Violet(SKColor c) => c.Blue > c.Green + 60 && c.Red > c.Green + 30;
    private static bool Red(SKColor c) => c.Red > c.Green + 80 && c.Red > c.Blue + 80;
    private static bool Yellow(SKColor c) => c.Red > 200 && c.Green > 160 && c.Blue < 120;
    private static bool Orange(SKColor c) => c.Red > c.Blue + 80 && c.Red > c.Green + 20;
    private static bool PaleBlue(SKColor c) => c.Blue > c.Red + 50 && c.Blue > 230;

    [SkippableFact]
    public void Six_platform_kinds_each_wear_their_own_colour_and_the_cub_wears_boots_under_its_bubble()
    {
        var picture = Showcase("boots and bubble");
        // Points are window pixels from the top-left. With the cub's centre at (270, 480), the
        // boot at (232, 574) is 38 pixels left and 94 below, about 0.4 and 1 world unit.
        // Assert.All tries each row and reports the failures together.
        var checks = new (string What, int X, int Y, Func<SKColor, bool> Looks)[]
        {
            ("the grass platform", 97, 704, Green),
            ("the cracked platform", 245, 712, Brownish),
            ("the cloud platform", 443, 716, White),
            ("the spring's steel plank", 62, 826, Steel),
            ("the sliding platform", 225, 826, Blue),
            ("the lifting platform", 408, 826, Violet),
            ("the cub's fur", 270, 509, Orange),
            ("a red boot", 232, 574, Red),
            ("the bubble's rim", 163, 509, PaleBlue),
        };
        Assert.All(checks, check => Assert.True(check.Looks(picture.At(check.X, check.Y)), $"{check.What}: {picture.Describe(check.X, check.Y)}"));
    }

    [SkippableFact]
    public void A_flight_shows_three_balloons_over_the_cub_or_a_lit_rocket_on_its_back()
    {
        var balloons = Showcase("balloons");
        Assert.True(Red(balloons.At(262, 334)), "the red balloon: " + balloons.Describe(262, 334));
        Assert.True(Blue(balloons.At(326, 334)), "the blue balloon: " + balloons.Describe(326, 334));
        Assert.True(Yellow(balloons.At(294, 308)), "the yellow balloon: " + balloons.Describe(294, 308));

        var rocket = Showcase("rocket");
        Assert.True(Red(rocket.At(214, 460)), "the rocket: " + rocket.Describe(214, 460));
        // The same pixel without the rocket must not be red, which proves the red above comes from
        // the rocket and not from the cub or the background.
        Assert.False(Red(balloons.At(214, 460)), "no rocket with the balloons");
    }
}
