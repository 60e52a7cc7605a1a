using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using Xunit.Abstractions;

namespace PetHouse.Desktop.Tests.Bedroom;

/// <summary>
/// A night in the bedroom in the real window: the light switched off by a click, the energy bar seen filling,
/// the bonus coin collected by a click, the light back on, and the five coins kept in the settings after the
/// game has quit by the title's exit.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BedroomWindowTests(ITestOutputHelper output)
{
    private const int StartingCoins = 100;

    [SkippableFact]
    public void The_light_off_fills_the_bar_the_coin_collected_by_a_click_pays_five_and_the_light_comes_back()
    {
        var display = WindowTest.RequireDisplay();
        using var bed = new BedroomWindow(display, StartingCoins, sound: 0);
        Assert.Null(bed.WaitForObject(BedroomWindow.LightSwitch).Objects.GetValueOrDefault(BedroomWindow.EnergyBar));
        var lit = FadedIn(bed);

        bed.Click(BedroomWindow.LightSwitch);
        var bar = bed.WaitForObject(BedroomWindow.EnergyCharge).Objects[BedroomWindow.EnergyCharge]!.Value;
        Thread.Sleep(4000);
        int early = Charged(bed.Screenshot("early"), bar);
        Thread.Sleep(6000);
        var dark = bed.Screenshot("later");
        int later = Charged(dark, bar);
        output.WriteLine($"charge pixels: {early} after 4 s, {later} after 10 s");
        Assert.True(early > 200, $"the bar shows almost no charge after 4 s: {early} pixels");
        Assert.True(later > early * 1.8, $"the bar did not fill on: {early} then {later} pixels");
        Assert.True(Brightness(dark) < Brightness(lit) * 0.8, "the room did not get dark");

        var coin = bed.WaitFor("the bonus coin", d => d.Objects.GetValueOrDefault(BedroomWindow.CollectButton) is not null);
        var coinRect = coin.Objects[BedroomWindow.CollectButton]!.Value;
        Assert.InRange(coinRect.X + coinRect.Width / 2, 230, 310);
        // The coin opens its button once it has popped up.
        Thread.Sleep(1200);
        bed.Click(BedroomWindow.CollectButton);
        bed.WaitFor("the coin gone and the bar hidden", d =>
            d.Objects.GetValueOrDefault(BedroomWindow.CollectButton) is null && d.Objects.GetValueOrDefault(BedroomWindow.EnergyBar) is null);
        Thread.Sleep(500);
        var after = bed.Screenshot("after");
        Assert.True(Brightness(after) > Brightness(lit) * 0.9, "the light did not come back on after the coin");
        Assert.Equal(StartingCoins + BonusCoinEvents.BonusCoins, BedroomWindow.Saved(bed.App.ConfigDirectory).GetProperty(Constants.MY_COINS).GetInt32());

        var run = bed.Quit();
        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Equal(StartingCoins + BonusCoinEvents.BonusCoins, BedroomWindow.Saved(run.ConfigDirectory).GetProperty(Constants.MY_COINS).GetInt32());
    }

    [SkippableFact]
    public void A_click_on_the_tv_counts_on_its_screen_and_a_second_click_stops_it()
    {
        var display = WindowTest.RequireDisplay();
        using var bed = new BedroomWindow(display, StartingCoins, sound: 0);
        var text = bed.WaitForObject(BedroomWindow.TvText).Objects[BedroomWindow.TvText]!.Value;
        Thread.Sleep(1000);

        bed.Click(BedroomWindow.Tv);
        var counting = System.Diagnostics.Stopwatch.StartNew();
        var first = bed.Screenshot("tv-first");
        Thread.Sleep(1000);
        var next = bed.Screenshot("tv-next");
        output.WriteLine($"two pictures of the count {counting.Elapsed.TotalSeconds:F1} s after the click; text pixels {TextPixels(first, text)} then {TextPixels(next, text)}");
        Assert.True(counting.Elapsed.TotalSeconds < 8, "the pictures took longer than the count itself");
        Assert.True(TextPixels(first, text) > 30, "the TV's screen shows no number after the click");
        Assert.True(Differing(first, next, text) > 30, "the TV's screen did not count on");

        bed.ClickAgain(BedroomWindow.Tv);
        var stopped = bed.Screenshot("tv-stopped");
        Thread.Sleep(1700);
        var still = bed.Screenshot("tv-still");
        output.WriteLine($"text pixels: {TextPixels(stopped, text)} stopped, {TextPixels(still, text)} 1.7 s later");
        Assert.True(Differing(next, stopped, text) > 30, "the second click did not change the screen");
        // The writing's soft edges blend with the shimmering screen, so a few of its pixels come and go.
        Assert.True(Differing(stopped, still, text) < TextPixels(stopped, text) / 4, "the TV went on counting after the second click");
        Assert.True(TextPixels(stopped, text) > TextPixels(next, text) * 1.5, "the stopped TV does not show its wider greeting");
    }

    /// <summary>Pixels of the screen's pale yellow writing.</summary>
    private static int TextPixels(Picture picture, Engine.Rendering.RectF area)
    {
        int count = 0;
        for (int y = (int)area.Y; y < area.Y + area.Height; y++)
            for (int x = (int)area.X; x < area.X + area.Width; x++)
                if (IsText(picture.At(x, y))) count++;
        return count;
    }

    private static bool IsText(SkiaSharp.SKColor c) => c.Red > 225 && c.Green > 215 && c.Blue is > 120 and < 215;

    /// <summary>Green and yellow pixels of the bar's charge.</summary>
    private static int Charged(Picture picture, Engine.Rendering.RectF bar)
    {
        int count = 0;
        for (int y = (int)bar.Y; y < bar.Y + bar.Height; y++)
            for (int x = (int)bar.X; x < bar.X + bar.Width; x++)
            {
                var c = picture.At(x, y);
                if (c.Green > 150 && c.Blue < 120 && c.Green > c.Blue + 60) count++;
            }
        return count;
    }

    /// <summary>
    /// The lit room once the room's own fade from black is over: a window that opens quickly is still
    /// fading in when it first shows, and the dark room must be compared with the room at full light.
    /// </summary>
    private static Picture FadedIn(BedroomWindow bed)
    {
        var picture = bed.Screenshot("lit");
        for (int tries = 0; tries < 20; tries++)
        {
            Thread.Sleep(250);
            var next = bed.Screenshot("lit");
            if (Brightness(next) < Brightness(picture) * 1.01) return next;
            picture = next;
        }
        return picture;
    }

    private static double Brightness(Picture picture)
    {
        double total = 0;
        int samples = 0;
        for (int y = 0; y < picture.Height; y += 8)
            for (int x = 0; x < picture.Width; x += 8)
            {
                var c = picture.At(x, y);
                total += c.Red + c.Green + c.Blue;
                samples++;
            }
        return total / samples;
    }

    private static int Differing(Picture a, Picture b, Engine.Rendering.RectF area)
    {
        int count = 0;
        for (int y = (int)area.Y; y < area.Y + area.Height; y++)
            for (int x = (int)area.X; x < area.X + area.Width; x++)
            {
                // Only the writing counts: the screen behind it shimmers on its own.
                bool inA = IsText(a.At(x, y)), inB = IsText(b.At(x, y));
                if (inA != inB) count++;
            }
        return count;
    }
}
