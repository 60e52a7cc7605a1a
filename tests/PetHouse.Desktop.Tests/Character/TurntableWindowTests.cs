/*
 * Drags the skin screen's turntable back and forth from outside the game process and judges the
 * cub only by pictures of the window. The object list is read once, before the first drag, to
 * learn where the body and head stand; those fixed rectangles then say where to measure in every
 * picture. Each picture gives a fur width and a count of near-white face pixels. The checks
 * compare pictures with one another, so they depend on the widest and the most face-on look of the
 * same run.
 */
using PetHouse.Desktop.Tests.GymPlayground;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Character;

/// <summary>The skin screen's turntable in the real window, spun round by real drags, looked at from outside as it turns.</summary>
public sealed class TurntableWindowTests(ITestOutputHelper output)
{
    private const string Cub = "CharacterHolder/Slide/Turntable/Character";

    /// <summary>The yellow skin's orange fur: not the stage's purple, the curtains' red or the turntable's gold.</summary>
    private static bool IsFur(SkiaSharp.SKColor c) => c.Red > 190 && c.Green >= 105 && c.Green <= 195 && c.Blue < 110;

    /// <summary>
    /// Takes the median over rows between 30% and 60% of the body's height, so a few rows with
    /// stray fur-coloured pixels do not decide it: spans of 80, 82 and 300 give 82. No fur in any
    /// row gives 0.
    /// </summary>
    private static float WidthAcross(Picture picture, RectF body)
    {
        var spans = new List<int>();
        for (int y = (int)(body.Y + body.Height * 0.3f); y < (int)(body.Y + body.Height * 0.6f); y += 4)
        {
            int left = -1, right = -1;
            // The 70 pixel margin lets parts that swing outside the resting rectangle still count.
            for (int x = (int)body.X - 70; x < (int)(body.X + body.Width) + 70; x++)
            {
                if (x < 0 || x >= picture.Width || !IsFur(picture.At(x, y))) continue;
                if (left < 0) left = x;
                right = x;
            }
            if (left >= 0) spans.Add(right - left);
        }
        spans.Sort();
        return spans.Count == 0 ? 0 : spans[spans.Count / 2];
    }

    [SkippableFact]
    public void Dragged_round_and_round_the_cub_keeps_its_width_and_shows_its_back_from_behind()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var capture = WindowCapture.Require(display);
        var folder = Directory.CreateTempSubdirectory("pethouse-turntable-").FullName;
        var dumpPath = Path.Combine(folder, "objects.json");

        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.TEXTURE_SCENE], $$"""{ "{{AdSettings.DisabledKey}}": 1, "Sound": 0 }""");
        // Waits for a body rectangle that is not null, which the reading of its value below relies
        // on.
        var dump = GameWindow.WaitFor(app, dumpPath, "the cub on the turntable", d => d.Scene == Scenes.TEXTURE_SCENE && d.Objects.GetValueOrDefault(Cub + "/Body") is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        var body = dump.Objects[Cub + "/Body"]!.Value;
        var head = dump.Objects[Cub + "/Body/Head"]!.Value;

        var looks = new List<(float Width, int Face, string Shot)>();
        for (int drag = 0; drag < 4; drag++)
        {
            float y = body.Y + body.Height / 2;
            // Drags alternate in direction, and the rightward ones use the default step count
            // while the leftward ones take 8. Both start and end 60 pixels outside the body.
            if (drag % 2 == 0) input.Drag(window, body.X - 60, y, body.X + body.Width + 60, y);
            else input.Drag(window, body.X + body.Width + 60, y, body.X - 60, y, steps: 8);
            // Four pictures follow each drag without a pause between them, giving 16 looks in all.
            for (int shot = 0; shot < 4; shot++)
            {
                var picture = capture.Take(window);
                looks.Add((WidthAcross(picture, body), picture.CountNearWhite((int)head.X, (int)head.Y, (int)head.Width, (int)head.Height), $"drag {drag}, picture {shot}"));
            }
        }
        foreach (var look in looks) output.WriteLine($"{look.Shot}: {look.Width} px across, {look.Face} face pixels");

        float widest = looks.Max(l => l.Width);
        int mostFace = looks.Max(l => l.Face);
        var thinnest = looks.MinBy(l => l.Width);
        // A cub drawn as a flat card would shrink to almost nothing edge-on; with a widest look of
        // 200 pixels, every picture must show at least 90.
        Assert.True(thinnest.Width >= 0.45f * widest, $"the cub thinned to {thinnest.Width} of {widest} pixels in {thinnest.Shot}");
        // Must come before the relative check below, which would mean little if hardly any face
        // had been seen.
        Assert.True(mostFace > 300, $"the face never showed: at most {mostFace} face pixels");
        // The view from behind: with 1000 face pixels at most, some picture must have fewer than
        // 100.
        Assert.Contains(looks, l => l.Face < mostFace * 0.1f);
        Assert.Contains(looks, l => l.Face > mostFace * 0.6f);
    }
}
