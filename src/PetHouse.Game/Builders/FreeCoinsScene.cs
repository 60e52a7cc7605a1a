/*
 * Builds the interface of the free coins screen in one pass of Build. A shared helper supplies the
 * canvas with its backdrop and title, and the FreeCoins component created next supplies the
 * handlers that the buttons call. The card and the wallet hang from a panel stretched over the
 * canvas, while the two captioned buttons hang from the canvas itself. Wallet and LabelledButton
 * only assemble widgets and keep no state.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ads;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell.Hub;
using PetHouse.Game.Shell.Transitions;

namespace PetHouse.Game.Builders;

/// <summary>
/// "FreeCoinsScene": the coins panel on a card (the wallet "Money"/"Novci" at its top, the cub, and
/// the rewarded-video button), with the ways to the mini games and back to the room under it, clear
/// of the banner at the bottom.
/// </summary>
public sealed class FreeCoinsScene : Scene
{
    public const string CanvasName = "FreeCoinsCanvas";
    public const float WalletScale = 1.4f;
    public static readonly Vector2 CardCentre = new(0, 40);
    /// <summary>
    /// The captions hang below these centres, so each button needs more room underneath than its
    /// face alone.
    /// </summary>
    public static readonly Vector2 MiniGamesCentre = new(-280, -630), BackCentre = new(280, -630);

    private static readonly Color Words = Palette.Ink;

    public override void Build(World world)
    {
        var canvas = ShellScreenParts.Begin(world, CanvasName, HubArt.CoinsBackdrop, HubArt.CoinsTitle);
        // Created before the buttons, since its methods are passed to them as listeners.
        var scene = world.CreateObject("FreeCoins").AddComponent<FreeCoins>();

        var panelObject = world.CreateUiObject("CoinsPanel", canvas);
        ((RectTransform)panelObject.Transform).Stretch();
        var panel = panelObject.AddComponent<CoinsPanel>();
        // Children of the card are placed from the card's centre, so they move with CardCentre.
        var card = UiParts.Image(world, "FreeCoinsPanel", panelObject.Transform, HubArt.CoinsCard, UiParts.Centre, CardCentre, new Vector2(HubLayout.CoinsCardWidth, HubLayout.CoinsCardHeight));
        panel.freeCoinsPanel = card.GameObject;
        // The wallet's parent is the panel, not the card, so CardCentre is added by hand: 40 + 370
        // puts it at y 410.
        Wallet(world, panelObject.Transform, CardCentre + new Vector2(0, 370));

        var invitation = UiParts.Label(world, "Invitation", card.Transform, UiParts.Centre, new Vector2(0, 215), new Vector2(760, 130), 52, Words);
        invitation.Value = "Watch a short video and earn 50 coins!";
        // One factor on both sides keeps the cub's proportions.
        UiParts.Image(world, "Cub", card.Transform, AdArt.Cub, UiParts.Centre, new Vector2(0, -10), new Vector2(AdLayout.CubWidth, AdLayout.CubHeight) * 0.36f);
        UiParts.Button(world, "Button - Rewarded Video", card.Transform, HubArt.RewardedVideo, UiParts.Centre, new Vector2(0, -320)).OnClick.AddListener(scene.OnButton_FreeCoinsAd1);

        LabelledButton(world, "Button - MiniGames", canvas, UiArt.MiniGames, MiniGamesCentre, "Mini Games", scene.OnButton_FreeCoinsMiniGames);
        LabelledButton(world, "Button - Back", canvas, UiArt.Back, BackCentre, "Back", scene.OnButton_Back);
        SceneTransitions.LargeShape(world);
    }

    /// <summary>The wallet pill, larger than the rooms' one: the coin over its left end and "Novci" in the rest.</summary>
    private static void Wallet(World world, Transform panel, Vector2 centre)
    {
        const float s = WalletScale;
        var money = UiParts.Image(world, "Money", panel, UiArt.WalletPanel, UiParts.Centre, centre, new Vector2(WalletLayout.PanelWidth, WalletLayout.PanelHeight) * s).Transform;
        // WalletLayout measures from the panel's top left corner with y downwards, while the
        // anchor here is the centre with y upwards. A CoinCentreX of 0 would give -PanelWidth / 2,
        // the left edge, and a CoinCentreY of 0 would give +PanelHeight / 2, the top edge.
        var coinCentre = new Vector2(WalletLayout.CoinCentreX - WalletLayout.PanelWidth / 2, WalletLayout.PanelHeight / 2 - WalletLayout.CoinCentreY) * s;
        UiParts.Image(world, "Coin", money, UiArt.WalletCoin, UiParts.Centre, coinCentre, new Vector2(WalletLayout.CoinSide, WalletLayout.CoinSide) * s);
        // The middle of the text area, shifted from left-edge to centre coordinates before
        // scaling.
        var textCentre = new Vector2(WalletLayout.TextLeft + WalletLayout.TextWidth / 2 - WalletLayout.PanelWidth / 2, 0) * s;
        var number = UiParts.Label(world, "Novci", money, UiParts.Centre, textCentre, new Vector2(WalletLayout.TextWidth, WalletLayout.PanelHeight) * s, WalletLayout.TextSize * s, WalletLayout.TextColor);
        number.Value = "0";
    }

    private static void LabelledButton(World world, string name, Transform canvas, Sprite face, Vector2 centre, string caption, Action press)
    {
        var button = UiParts.Button(world, name, canvas, face, UiParts.Centre, centre, 1.2f);
        button.OnClick.AddListener(press);
        // Parented to the button, so the caption follows it.
        var label = UiParts.Label(world, "Caption", button.Transform, UiParts.Centre, new Vector2(0, -140), new Vector2(320, 70), 46, Words);
        label.Value = caption;
    }
}
