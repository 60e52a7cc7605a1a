/*
 * Drives the whole game through real mouse clicks and follows it through the object dump, which it
 * reads again after each step. The first test goes through one chain in order: button shown, face
 * changed, card opened, card closed. Each step relies on the state the one before left behind.
 * Screenshots are used where the dump cannot tell, for the button's face and the dimmed room. The
 * second test starts the game without the setting and checks that the button stays away.
 */
using System.Diagnostics;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Desktop.Tests.MiniGames.Shooter;
using PetHouse.Desktop.Tests.Shell;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Ads.CrossPromotion;

/// <summary>
/// The cross-promotion in the game's real window, started by its setting: the button comes up in a
/// room beside the back button, takes the next promoted game's face every few seconds, and a real
/// click opens the promotion card that its close button takes away again.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CrossPromotionWindowTests
{
    private const string Button = "CrossPromoCanvas/CrossPromoButton";
    private const string Card = AdCardBuilder.CrossPromotionName + "/Card";
    private const string Close = Card + "/Button - Close";
    private const string Back = "EpicBasicButtonCanvas/BackButton/Button - Back";
    private const string Wallet = "EpicBasicButtonCanvas/Money";
    /// <summary>
    /// With two dollar signs only doubled braces insert a value, so the single ones stay as the
    /// braces of the JSON object.
    /// </summary>
    private const string CrossPromotionOn = $$"""{ "{{AdSettings.CrossPromotionKey}}": 1 }""";

    private static bool Overlap(RectF a, RectF b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    [SkippableFact]
    public void With_the_setting_on_the_button_appears_in_a_room_changes_face_and_a_click_opens_the_promotion_that_close_takes_away()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-cross-promotion-").FullName, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.BED_ROOM], CrossPromotionOn);
        // Waiting for the scene as well as the button keeps a list from before the room was loaded
        // from being taken.
        var dump = GameWindow.WaitFor(app, dumpPath, "the cross-promotion button", d => d.Scene == Scenes.BED_ROOM && d.Objects.GetValueOrDefault(Button) is not null);
        var window = input.FindWindow("PetHouse");
        input.Focus(window);

        var button = dump.Objects[Button]!.Value;
        Assert.True(button.Width > 40 && button.Y >= dump.GameArea.Y && button.X >= dump.GameArea.X, $"the button covers {button} of {dump.GameArea}");
        // Both rectangles come from the list that first showed the button, so the back button and
        // the wallet must be in it already; a missing path throws here.
        Assert.False(Overlap(button, dump.Objects[Back]!.Value), $"{button} is over the back button");
        Assert.False(Overlap(button, dump.Objects[Wallet]!.Value), $"{button} is over the wallet");

        // The shake may still be on when the first picture is taken; a new face changes far more than that.
        Thread.Sleep(700);
        // This picture stays the reference for the whole loop below. Comparing with the previous
        // capture instead would measure only the last quarter of a second.
        var first = ShooterWindow.Capture(display, window);
        Assert.True(first.CountNearWhite((int)button.X, (int)button.Y, (int)button.Width, (int)button.Height) > 40, "the button's face shows no name");
        int changed = 0;
        var clock = Stopwatch.StartNew();
        // A fifth of the button's area has to differ: 2000 pixels for a button of 100 x 100. The
        // loop ends as soon as that is reached, or after eight seconds, so the assertion after it
        // must test the amount again.
        while (changed < button.Width * button.Height * 0.2f && clock.Elapsed < TimeSpan.FromSeconds(8))
        {
            Thread.Sleep(250);
            changed = ShooterWindow.Changed(first, ShooterWindow.Capture(display, window), button);
        }
        Assert.True(changed >= button.Width * button.Height * 0.2f, $"only {changed} pixels of the button changed in {clock.Elapsed}");

        GameWindow.Click(input, window, dump, Button);
        // The click is answered some frames later, so the close button's rectangle is waited for
        // before anything on the card is checked or clicked.
        dump = GameWindow.WaitFor(app, dumpPath, "the promotion card", d => d.Objects.GetValueOrDefault(Close) is not null);
        Assert.Contains(Card + "/Picture", dump.Objects.Keys);
        var card = ShooterWindow.Capture(display, window);
        var area = dump.GameArea;
        // Measured from the game area's own corner, which need not be the window's.
        var corner = card.At((int)area.X + 4, (int)area.Y + 4);
        Assert.True(corner.Red < 70 && corner.Green < 70 && corner.Blue < 90, $"the room around the card is not dimmed: {card.Describe((int)area.X + 4, (int)area.Y + 4)}");

        GameWindow.Click(input, window, dump, Close);
        // Asks for the path to be gone altogether; a card still listed without a rectangle would
        // not pass.
        dump = GameWindow.WaitFor(app, dumpPath, "the card gone", d => !d.Objects.ContainsKey(Card));
        Assert.Equal(Scenes.BED_ROOM, dump.Scene);
        Assert.NotNull(dump.Objects.GetValueOrDefault(Button));
    }

    [SkippableFact]
    public void With_the_setting_off_the_button_never_shows()
    {
        var display = WindowTest.RequireDisplay();
        var dumpPath = Path.Combine(Directory.CreateTempSubdirectory("pethouse-cross-promotion-off-").FullName, "objects.json");
        using var app = GameWindow.Start(display, dumpPath, ["--scene", Scenes.MAIN_ROOM]);
        GameWindow.WaitFor(app, dumpPath, "the main room", d => d.Scene == Scenes.MAIN_ROOM);
        // Absence cannot be waited for, so the room gets seven seconds in which the button could
        // come up.
        Thread.Sleep(TimeSpan.FromSeconds(7));

        // The condition accepts any list; the wait above is what makes it late enough to count.
        var dump = GameWindow.WaitFor(app, dumpPath, "a fresh object list", _ => true);
        Assert.Null(dump.Objects.GetValueOrDefault(Button));
    }
}
