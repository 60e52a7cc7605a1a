/*
 * Checks the hub and the ad cards from two sides: the object dump tells where things lie, the
 * screenshot what is drawn there. Four tests go through Shot, which starts a scene's run on first
 * use, and RectOf, which looks up an object's rectangle by its path. The click test needs a living
 * window, so it starts its own app, waits until the dump lists the close button and clicks the
 * middle of it.
 */
using PetHouse.Desktop.TestApp.Ads;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Builders;

namespace PetHouse.Desktop.Tests.Ads;

/// <summary>The mini-games hub and our ad cards in the real window: where their buttons are, and what the picture shows.</summary>
[Collection(WindowCollection.Name)]
public sealed class AdsWindowTests
{
    private const string Hub = MiniGamesHubScene.CanvasName;

    /// <summary>
    /// The window opens on the first use of Value, and later tests get the same screenshot and
    /// dump, so tests that read a run must not depend on changing it.
    /// </summary>
    private static readonly Lazy<AdsWindowRun> HubRun = new(() => AdsWindowRun.Of(nameof(AdsHubScene), 90));
    /// <summary>
    /// The close button comes only after a wait; the 150 frames must outlast it, or the test on
    /// this run finds no button.
    /// </summary>
    private static readonly Lazy<AdsWindowRun> InterstitialRun = new(() =>
        AdsWindowRun.Of(nameof(AdsCardScene), 150, new Dictionary<string, string?> { [AdsCardScene.AdVariable] = "2" }));
    private static readonly Lazy<AdsWindowRun> VideoRun = new(() =>
        AdsWindowRun.Of(nameof(AdsCardScene), 70, new Dictionary<string, string?> { [AdsCardScene.AdVariable] = AdsCardScene.Rewarded }));

    /// <summary>
    /// The display is required before the lazy value is touched: Lazy keeps an exception its
    /// factory throws and would throw it again in each later test.
    /// </summary>
    private static (Picture Picture, ObjectDump Dump) Shot(Lazy<AdsWindowRun> run)
    {
        WindowTest.RequireDisplay();
        return run.Value.Read();
    }

    /// <summary>
    /// Fails with the list of known paths when the path is missing, and also when the object is
    /// listed without a rectangle.
    /// </summary>
    private static RectF RectOf(ObjectDump dump, string path)
    {
        Assert.True(dump.Objects.TryGetValue(path, out var rect), $"'{path}' is missing from {string.Join(", ", dump.Objects.Keys)}");
        Assert.NotNull(rect);
        return rect.Value;
    }

    /// <summary>
    /// Strict comparisons let edges touch: spans 0 to 10 and 10 to 20 do not overlap, because 10
    /// &lt; 10 is false.
    /// </summary>
    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [SkippableFact]
    public void The_hubs_five_game_buttons_and_close_lie_in_the_window_apart_and_clear_of_the_banner()
    {
        var (_, dump) = Shot(HubRun);
        var window = dump.GameArea;
        var banner = RectOf(dump, AdCardBuilder.BannerName + "/Strip");
        var buttons = MiniGamesHubScene.GameButtonNames.Append("Button - Close").Select(name => RectOf(dump, $"{Hub}/{name}")).ToArray();

        // Y grows downwards, so this puts the banner's lower edge within a pixel of the window's
        // bottom.
        Assert.Equal(window.YMax, banner.YMax, 1f);
        foreach (var button in buttons)
        {
            Assert.True(button.X >= window.X && button.XMax <= window.XMax && button.Y >= window.Y, $"{button} leaves the window {window}");
            Assert.False(Overlap(button, banner), $"{button} is under the banner {banner}");
        }
        for (int i = 0; i < buttons.Length; i++)
        for (int j = i + 1; j < buttons.Length; j++)
            Assert.False(Overlap(buttons[i], buttons[j]), $"{buttons[i]} overlaps {buttons[j]}");
    }

    [SkippableFact]
    public void Each_game_button_shows_its_name_in_white_under_its_picture()
    {
        var (picture, dump) = Shot(HubRun);

        foreach (var name in MiniGamesHubScene.GameButtonNames)
        {
            var button = RectOf(dump, $"{Hub}/{name}");
            // The name's band: the lower fifth of the face, above its shadow.
            int top = (int)(button.Y + button.Height * 0.72f), height = (int)(button.Height * 0.14f);
            // On a face 100 pixels high the band covers rows 72 to 86. The 20 pixels left out at
            // each side keep the face's edges out of the count.
            int white = picture.CountNearWhite((int)button.X + 20, top, (int)button.Width - 40, height);
            Assert.True(white > 150, $"{name}: {white} white pixels in its name's band");
        }
    }

    [SkippableFact]
    public void An_interstitial_card_dims_the_hub_and_offers_its_close_button_after_two_seconds()
    {
        var (picture, dump) = Shot(InterstitialRun);

        var close = RectOf(dump, AdCardBuilder.InterstitialName + "/Card/Button - Close");
        var card = RectOf(dump, AdCardBuilder.InterstitialName + "/Card");
        Assert.True(Overlap(close, card));
        Assert.Contains(AdCardBuilder.InterstitialName + "/Card/Play Now", dump.Objects.Keys);
        // A point close to the window's corner stands for the hub around the card; low values in
        // all three channels mean that it is dimmed.
        var corner = picture.At(4, 4);
        Assert.True(corner.Red < 70 && corner.Green < 70 && corner.Blue < 90, $"the dimmed corner is {picture.Describe(4, 4)}");
    }

    [SkippableFact]
    public void A_real_click_on_the_cards_close_button_closes_it_once_the_button_is_there()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-ads-click-").FullName, "objects.json");
        const string close = AdCardBuilder.InterstitialName + "/Card/Button - Close";

        // No frame limit is given, so the run is expected to end through the click, and a zero
        // exit code is the proof that it did.
        using var app = TestAppRunner.Start(display, ["--scene", nameof(AdsCardScene), "--dump-objects", dumpPath]);
        var dump = AdsWindowRun.WaitForDump(app, dumpPath, d => d.Objects.GetValueOrDefault(close) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);
        var button = dump.Objects[close]!.Value;
        // The dump's rectangle is used directly as window coordinates, so both must count pixels
        // from the same origin.
        input.Click(window, button.X + button.Width / 2, button.Y + button.Height / 2);
        var run = app.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
    }

    [SkippableFact]
    public void The_rewarded_video_card_counts_down_with_its_close_button_there_from_the_start()
    {
        var (picture, dump) = Shot(VideoRun);

        var seconds = RectOf(dump, AdCardBuilder.RewardedVideoName + "/Card/Countdown/Seconds");
        // Called only for its assertions: the button must already be listed with a rectangle.
        RectOf(dump, AdCardBuilder.RewardedVideoName + "/Card/Button - Close");
        int white = picture.CountNearWhite((int)seconds.X, (int)seconds.Y, (int)seconds.Width, (int)seconds.Height);
        Assert.True(white > 200, $"{white} white pixels of the countdown's digit");
    }
}
