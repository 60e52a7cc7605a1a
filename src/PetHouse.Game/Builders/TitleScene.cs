/*
 * Assembles the title screen in one pass of Build: a canvas with logo and cub, a looping music
 * source, and a MainScene component whose methods answer the title's own buttons. That component
 * is created before the buttons because their press handlers are bound to it. RatingPanel and
 * ExitConfirmation then build the two modal panels, give them their own components, switch them
 * off and return them for Build to store on MainScene.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Helpers;
using PetHouse.Game.Shell.Transitions;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>
/// The title scene "MainScene": the logo, the cub in its chosen skin, the big play button, the sound
/// toggle and exit in the top corners, the character, privacy, information and rating buttons along
/// the bottom, and the rating and exit panels waiting hidden.
/// </summary>
public sealed class TitleScene : Scene
{
    public const string RatingQuestion = "Do you like PetHouse? Tap the stars!";
    public const string ExitQuestion = "Do you really want to leave PetHouse?";
    public const string BundleIdentifier = "org.pethouse.game";
    public const string EmailSubject = "PetHouse feedback";
    public const string ChannelName = "PetHouse Friends";

    /// <summary>Centres of the row of small buttons along the bottom, from the bottom-centre.</summary>
    private static readonly float[] BottomRow = [-360, -120, 120, 360];
    private const float BottomRowY = 130;
    /// <summary>
    /// Distance of the corner buttons from both edges. Y grows upwards, so a top corner needs -110
    /// in y, and the right one -110 in x as well.
    /// </summary>
    private const float CornerInset = 110;

    public const float TitleFadeSeconds = 1f;

    public const string ReminderTitle = "PetHouse";
    public const string ReminderText = "Your cub is waiting for you in the house!";

    public override void Build(World world)
    {
        ShellSceneParts.Camera(world);
        // The title comes up out of the splash's cream, and softly when a room gives way to it.
        SceneTransitions.FadeIn(world, Palette.Cream, seconds: TitleFadeSeconds);
        var canvas = ShellSceneParts.Canvas(world, "TitleCanvas", ShellArt.TitleBackdrop);
        UiParts.Image(world, "Logo", canvas, ShellArt.Logo, UiParts.Centre, new Vector2(0, 630), ShellLayout.Logo * 0.85f);
        ShellSceneParts.Cub(world, canvas, world.Settings.GetInt(Constants.TEXTURE_MATERIAL), new Vector2(0, 30));

        var reminder = world.CreateObject("LocalNotification").AddComponent<LocalNotification>();
        reminder.gameName = ReminderTitle;
        reminder.descriptionText = ReminderText;

        var holder = world.CreateObject("MainScene");
        // The source gets its clip and looping here, but Build does not start it; it shares its
        // object with MainScene.
        var music = holder.AddComponent<AudioSource>();
        music.Clip = SoundBank.Shared.Get(SoundNames.Dance);
        music.Loop = true;
        var title = holder.AddComponent<MainScene>();
        // The pressed state of the toggle means silence: pressed shows SoundOff, not pressed shows
        // SoundOn.
        title.togglePressed = ShellArt.SoundOff;
        title.toggleNotPressed = ShellArt.SoundOn;

        ShellSceneParts.Button(world, "Button - Play", canvas, ShellArt.PlayButton, UiParts.BottomCentre, new Vector2(0, 400), title.Play);
        // MainScene keeps this button because its face depends on the toggle; it is built with the
        // SoundOn face, whatever the saved setting says.
        title.toggleSoundButton = ShellSceneParts.Button(world, "Button - Sound", canvas, ShellArt.SoundOn, UiParts.TopLeft, new Vector2(CornerInset, -CornerInset), title.ToggleSoundButton);
        ShellSceneParts.Button(world, "Button - Exit", canvas, ShellArt.Exit, UiParts.TopRight, new Vector2(-CornerInset, -CornerInset), title.showExitPanel);
        // Order matters: entry i takes its x from BottomRow[i], so Character stands at -360 and
        // Rating at 360. A fifth entry needs a fifth centre there, or the loop below runs past the
        // end of that array.
        var row = new (string Name, Sprite Face, Action Press)[]
        {
            ("Button - Character", ShellArt.Character, title.OnButtonChose_Model),
            ("Button - Privacy Policy", ShellArt.PrivacyPolicy, title.OnButton_PrivacyPolicy),
            ("Button - Information", ShellArt.Information, title.showInfoPanel),
            ("Button - Rating", ShellArt.Rating, title.showRatePanel),
        };
        for (int i = 0; i < row.Length; i++)
            ShellSceneParts.Button(world, row[i].Name, canvas, row[i].Face, UiParts.BottomCentre, new Vector2(BottomRow[i], BottomRowY), row[i].Press);

        // The clip finds its targets by the names "Cub" and "Button - Play", so renaming the
        // button above means renaming its track too. The button swells to 1.07 by 0.25 s, is back
        // at 1 by 0.5 s and rests until the loop restarts at 2 s.
        canvas.GameObject.AddComponent<ClipPlayer>().Clip = Liveliness();
        title.rateMePanel = RatingPanel(world, canvas);
        title.exitPanel = ExitConfirmation(world, canvas);
    }

    /// <summary>The title breathes: the cub's chest rises and falls and the play button beckons, on a two-second loop.</summary>
    private static AnimationClip Liveliness() =>
        AnimationClip.Build("TitleIdle", 2f).Loop().Smooth()
            .Scale("Cub", (0, 1f, 1f), (1f, 1.015f, 1.03f), (2f, 1f, 1f))
            .Scale("Button - Play", (0, 1f), (0.25f, 1.07f), (0.5f, 1f), (2f, 1f))
            .Build();

    private static GameObject RatingPanel(World world, Transform canvas)
    {
        var (panel, card) = ShellSceneParts.ModalPanel(world, "RateMePanel", canvas, ShellArt.RatingCard, ShellLayout.RatingCard);
        var rate = panel.AddComponent<RateMe>();
        rate.whiteStar = ShellArt.WhiteStar;
        rate.redStar = ShellArt.RedStar;
        rate.rateSprite = ShellArt.Rate;
        rate.contactSprite = ShellArt.Contact;
        rate.bundleIdentifier = BundleIdentifier;
        rate.emailSubject = EmailSubject;
        rate.channelName = ChannelName;
        rate.Store = RateMe.SelectStore.Google_Play;
        ShellSceneParts.Message(world, "Question", card, RatingQuestion, new Vector2(0, 290), new Vector2(760, 160), 50);
        var stars = world.CreateUiObject("Stars", card);
        ((RectTransform)stars.Transform).Stretch();
        rate.starImages = new Image[5];
        for (int i = 0; i < 5; i++)
        {
            // Named "1" to "5" from left to right, in invariant digits so the names do not vary
            // with the player's language. The middle star, i = 2, is at x 0 and the outer ones at
            // -320 and 320. UiParts.Image leaves the pointer uncaught by default, so a star has to
            // ask for it.
            var star = UiParts.Image(world, (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), stars.Transform, ShellArt.WhiteStar,
                UiParts.Centre, new Vector2((i - 2) * 160, 90), new Vector2(ShellLayout.StarSide), catchesPointer: true);
            // The variable star is declared inside the loop, so each handler keeps its own image;
            // one shared across the turns would report the last star for all five.
            star.GameObject.AddComponent<Button>().OnClick.AddListener(() => rate.OnStarClicked(star));
            rate.starImages[i] = star;
        }
        rate.rateButton = ShellSceneParts.Button(world, "Button - Rate", card, ShellArt.Rate, UiParts.Centre, new Vector2(170, -110), rate.OnRate);
        ShellSceneParts.Button(world, "Button - Not now", card, ShellArt.NotNow, UiParts.Centre, new Vector2(-170, -110), rate.OnDismiss);
        ShellSceneParts.Button(world, "Button - More games", card, ShellArt.MoreGames, UiParts.Centre, new Vector2(0, -270), rate.OnButton_MoreApps);
        panel.SetActive(false);
        return panel;
    }

    private static GameObject ExitConfirmation(World world, Transform canvas)
    {
        var (panel, card) = ShellSceneParts.ModalPanel(world, "ExitPanel", canvas, ShellArt.ExitCard, ShellLayout.ExitCard);
        var exit = panel.AddComponent<ExitPanel>();
        ShellSceneParts.Message(world, "Question", card, ExitQuestion, new Vector2(0, 60), new Vector2(680, 220), 50);
        // ExitPanel keeps the two button objects, not their Button components, hence the
        // .GameObject here and on the cancel button.
        exit.okButton = ShellSceneParts.Button(world, "Button - OK", card, UiArt.OkButton, UiParts.Centre, new Vector2(-160, -150), exit.ExitOk).GameObject;
        exit.cancelButton = ShellSceneParts.Button(world, "Button - Cancel", card, UiArt.CancelButton, UiParts.Centre, new Vector2(160, -150), exit.Cancel).GameObject;
        panel.SetActive(false);
        return panel;
    }
}
