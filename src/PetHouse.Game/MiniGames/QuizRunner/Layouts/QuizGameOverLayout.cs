/*
 * Builds the card shown after a game and hands its labels to the GameOverScene component on it.
 * The reason, score, coins and best labels are created without text, because GameOverScene.Start
 * fills them from GameScene's static state and the saved best score. A NameEntry on the same card
 * works on the name label, and both exit buttons go through GameOverScene, which enters score and
 * name into the top ten before the scene changes.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Common.Leaderboard;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;
using PetHouse.Game.MiniGames.QuizRunner.Sounds;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>
/// "MiniGame3_GameOverScene": a card with why the run ended, the score beside the best, the coins
/// earned, the name field to click and type into, and the play-again and home buttons.
/// </summary>
public sealed class QuizGameOverLayout : Scene
{
    public const string NameButton = "Button - Name";
    private static readonly Color Reason = Palette.OutlineOf(Palette.ButtonRed);
    private static readonly Color Caption = Palette.Ink.WithAlpha(0.7f);

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: false);
        QuizScreen.Music(world);
        var canvas = QuizScreen.Canvas(world);
        var card = UiParts.Image(world, "Card", canvas, QuizArt.Card, UiParts.Centre, new Vector2(0, -10), QuizArt.CardSize).Transform;
        var over = card.GameObject.AddComponent<GameOverScene>();
        over.btnClip = QuizSounds.ButtonTap;
        QuizScreen.Entrance(card.GameObject, Tweenbuttons.bringToTop);

        over.overText = QuizScreen.Label(world, "Reason", card, UiParts.Centre, new Vector2(0, 290), new Vector2(900, 120), 96, Reason);
        QuizScreen.Label(world, "Score Caption", card, UiParts.Centre, new Vector2(-310, 175), new Vector2(300, 60), 44, Caption, "Score");
        // GameOverScene.AddScore reads the score back from this label, so its text has to stay a
        // plain whole number; text that does not parse makes it use GameScene's static score
        // instead.
        over.scoreNumber = QuizScreen.Label(world, "Score", card, UiParts.Centre, new Vector2(-310, 95), new Vector2(300, 110), 100, Palette.Ink);
        QuizScreen.Label(world, "Coins Caption", card, UiParts.Centre, new Vector2(0, 175), new Vector2(300, 60), 44, Caption, "Coins");
        UiParts.Image(world, "Coin", card, UiArt.WalletCoin, UiParts.Centre, new Vector2(-100, 95), new Vector2(84, 84));
        over.coinsNumber = QuizScreen.Label(world, "Coins", card, UiParts.Centre, new Vector2(45, 95), new Vector2(190, 110), 90, Palette.OutlineOf(Palette.ButtonGreen));
        // Left alignment keeps the sum beside the coin whatever its length: the coin's picture
        // ends at x = -58 and this label begins at 45 - 95 = -50.
        over.coinsNumber.Alignment = TextAlignment.MiddleLeft;
        QuizScreen.Label(world, "Best Caption", card, UiParts.Centre, new Vector2(310, 175), new Vector2(300, 60), 44, Caption, "Best");
        over.bestNumber = QuizScreen.Label(world, "Best", card, UiParts.Centre, new Vector2(310, 95), new Vector2(300, 110), 100, Palette.OutlineOf(Palette.Gold));

        QuizScreen.Label(world, "Name Caption", card, UiParts.Centre, new Vector2(0, -10), new Vector2(800, 60), 40, Caption, "Click the name to type yours");
        var field = QuizScreen.Button(world, "Name", card, LeaderboardArt.NameField(QuizArt.NameFieldSize), UiParts.Centre, new Vector2(0, -100), over.OnButtonShowKeyboard);
        // The label is a child of the field, so it moves with the button. AddScore takes the
        // player's name from its text.
        over.userName = QuizScreen.Label(world, "User Name", field.Transform, UiParts.Centre, new Vector2(-30, 4), new Vector2(520, 80), 52, Palette.Ink, GameOverScene.InitialName);
        var hint = QuizScreen.Label(world, "Typing Hint", card, UiParts.Centre, new Vector2(0, -185), new Vector2(800, 50), 34, Palette.OutlineOf(Palette.ButtonPurple), "Type on the keyboard, Enter when done");

        var entry = card.GameObject.AddComponent<NameEntry>();
        // This copies the reference held in over.userName, so the label has to be created before
        // this line; the same goes for the hint.
        entry.nameText = over.userName;
        entry.typingHint = hint.GameObject;
        entry.prefix = GameOverScene.NamePrefix;
        entry.followWhileAtMost = GameOverScene.NameFollowsWhileAtMost;
        // GameOverScene calls NameOrDefault on this component just before it enters the score, so
        // the prefix, limit and default name set here must be in place by then.
        entry.defaultName = GameOverScene.DefaultName;
        over.keyboard = entry;

        // The advertisement is asked for before the scene change is requested. A second press can
        // ask for both again, but scoreUpdated keeps the score from being entered twice.
        QuizScreen.Button(world, "Play", card, QuizArt.PlayPill, UiParts.Centre, new Vector2(-210, -290), () => { over.ShowAdvertisement(); over.OnButtonPlay(); }, Tweenbuttons.slideToLeftSide);
        // The back key calls OnButtonHome itself, so that way out enters the score too but does
        // not pass through this handler's advertisement call.
        QuizScreen.Button(world, "Home", card, QuizArt.HomePill, UiParts.Centre, new Vector2(210, -290), () => { over.ShowAdvertisement(); over.OnButtonHome(); }, Tweenbuttons.slideToRightSide);
    }
}
