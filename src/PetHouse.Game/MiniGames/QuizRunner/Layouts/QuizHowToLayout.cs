/*
 * Build puts the scene together in two spaces: the Play sign stands in the world, before a sky and
 * track that stay still, while the card and the Back button lie on the 1920 x 1080 canvas. The
 * sign is pressed through its collider and MenuButtons, the Back button through HowToScene. The
 * card's rows are made from Steps, one pass of the loop for each entry.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;
using PetHouse.Game.MiniGames.QuizRunner.Sounds;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>
/// "MiniGame3_HowToScene": a card with the three things to do, each beside the control it takes, the
/// back button, and a "Play" signpost standing on the track at the right.
/// </summary>
public sealed class QuizHowToLayout : Scene
{
    public static readonly (Sprite Icon, string Line)[] Steps =
    [
        (QuizArt.Hurry, "Click the right answer before time runs out"),
        (QuizArt.Up, "Up arrow or Up key: jump over a crate"),
        (QuizArt.Down, "Down arrow or Down key: slide under a barrier"),
    ];

    private const float IconBox = 130f;

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: false);
        QuizScreen.Music(world);
        var howTo = world.CreateObject("HowToScene").AddComponent<HowToScene>();
        howTo.btnClip = QuizSounds.ButtonTap;

        var sign = QuizScreen.Sprite(world, "Button - Play", QuizArt.PlaySign, new Vector3(7.4f, QuizScreen.GroundY, 0), 3).GameObject;
        // MenuButtons hit-tests the pointer against colliders, so the sign needs one of its drawn
        // size, brought from pixels to world units.
        var box = sign.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(QuizArt.SignSize.X, QuizArt.SignSize.Y) / QuizArt.WorldPixelsPerUnit;
        // Raised by half its height, the box has its lower edge at the object's position on the
        // ground line instead of reaching below it.
        box.Offset = new Vector2(0, box.Size.Y / 2);
        var signButton = sign.AddComponent<MenuButtons>();
        // With this scene active, OnButton_Play falls through to HowToScene's sound source before
        // it loads the loading scene.
        signButton.onPress = signButton.OnButton_Play;
        QuizScreen.Entrance(sign, Tweenbuttons.slideToRightSide);

        var canvas = QuizScreen.Canvas(world);
        var card = UiParts.Image(world, "Card", canvas, QuizArt.HowToCard, UiParts.Centre, new Vector2(-120, 0), QuizArt.HowToCardSize).Transform;
        QuizScreen.Entrance(card.GameObject, Tweenbuttons.bringToTop);
        QuizScreen.Label(world, "Heading", card, UiParts.Centre, new Vector2(0, 250), new Vector2(1100, 90), 72, QuizScreen.Ink, "How to play");
        for (int i = 0; i < Steps.Length; i++)
        {
            // Rows sit at 120, -30 and -180; a fourth would land at -330, past the footer at -260.
            float y = 120 - i * 150;
            var (icon, line) = Steps[i];
            var size = icon.Size * UiArt.PixelsPerUnit;
            // The smaller ratio fits the icon in the box undistorted: 260 x 200 gives min(0.5,
            // 0.65), so 130 x 100. Smaller icons are enlarged.
            UiParts.Image(world, "Step " + (i + 1), card, icon, UiParts.Centre, new Vector2(-520, y), size * MathF.Min(IconBox / size.X, IconBox / size.Y));
            var text = QuizScreen.Label(world, "Step Text " + (i + 1), card, UiParts.Centre, new Vector2(80, y), new Vector2(1000, 100), 42, QuizScreen.Ink, line);
            text.Alignment = TextAlignment.MiddleLeft;
        }
        QuizScreen.Label(world, "Footer", card, UiParts.Centre, new Vector2(0, -260), new Vector2(1150, 70), 38, QuizScreen.Ink.WithAlpha(0.75f),
            "A wrong answer, the timer at zero or a bump ends the run");
        QuizScreen.Button(world, "Back", canvas, QuizArt.Back, UiParts.TopLeft, new Vector2(110, -100), howTo.OnButtonBack, scale: 0.85f);
    }
}
