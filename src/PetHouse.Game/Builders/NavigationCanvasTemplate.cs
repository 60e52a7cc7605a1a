using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Builders;

/// <summary>
/// The "EpicBasicButtonCanvas" template every room creates: the five room buttons in a row along the
/// bottom, back in the top-left corner, coins and the wallet in the top-right corner, the mini-games,
/// dance and fart buttons in a column down the right side, and the fourteen performance buttons in
/// two columns down the left side. The performance buttons are hidden: a room shows those it offers.
/// The room manager wires every press.
/// </summary>
public static class NavigationCanvasTemplate
{
    public const string Name = "EpicBasicButtonCanvas";
    public const int SortingOrder = 10;

    private const float Margin = 24f;
    private const float Side = UiArt.ButtonSide;
    private const float RoomSpacing = 204f;
    private const float ColumnSpacing = 190f;
    private const float PerformanceScale = 0.72f;
    private const float PerformanceSpacing = Side * PerformanceScale + 8f;

    private static readonly (string Name, Sprite Face, bool Buyable)[] RoomButtons =
    [
        ("Button - Main", UiArt.MainRoom, false),
        ("Button - Bathroom", UiArt.Bathroom, false),
        ("Button - Bedroom", UiArt.Bedroom, false),
        ("Button - Playground", UiArt.Playground, true),
        ("Button - Gym", UiArt.Gym, true),
    ];

    public static GameObject Build(World world)
    {
        var canvas = UiParts.Canvas(world, Name, SortingOrder);
        var root = canvas.Transform;

        var rooms = UiParts.Group(world, "RoomButtons", root).Transform;
        for (int i = 0; i < RoomButtons.Length; i++)
        {
            var (name, face, buyable) = RoomButtons[i];
            var button = UiParts.Button(world, name, rooms, face, UiParts.BottomCentre, new Vector2((i - 2) * RoomSpacing, Margin + Side / 2));
            if (buyable) UiParts.LockIndicator(world, button);
        }

        var back = UiParts.Group(world, "BackButton", root).Transform;
        UiParts.Button(world, "Button - Back", back, UiArt.Back, UiParts.TopLeft, new Vector2(Margin + Side / 2, -(Margin + Side / 2)));

        var others = UiParts.Group(world, "OtherButtons", root).Transform;
        // The coins button is the way to more coins when an offer asks for more than the wallet holds.
        UiParts.Button(world, "Button - Coins", others, UiArt.Coins, UiParts.TopRight, new Vector2(-(Margin + Side / 2), -(Margin + Side / 2)))
            .GameObject.Tag = PopupPanel.ReachableTag;
        BuildWallet(world, root);

        var animations = UiParts.Group(world, "Charachter Animations", root).Transform;
        float columnX = -(Margin + Side / 2), firstY = -(Margin + Side + 16f + Side / 2);
        UiParts.Button(world, "Button - MiniGames", animations, UiArt.MiniGames, UiParts.TopRight, new Vector2(columnX, firstY));
        UiParts.Button(world, "Button - Animation 1", animations, UiArt.Dance, UiParts.TopRight, new Vector2(columnX, firstY - ColumnSpacing));
        UiParts.Button(world, "Button - Animation 2", animations, UiArt.Fart, UiParts.TopRight, new Vector2(columnX, firstY - 2 * ColumnSpacing));
        BuildPerformanceButtons(world, animations);
        return canvas;
    }

    /// <summary>The wallet pill left of the coins button: the coin over its left end, "Money"/"CoinsNumber" in the rest.</summary>
    private static void BuildWallet(World world, Transform root)
    {
        var panelCentre = new Vector2(-(Margin + Side + 12f + WalletLayout.PanelWidth / 2), -(Margin + Side / 2));
        var money = UiParts.Image(world, "Money", root, UiArt.WalletPanel, UiParts.TopRight, panelCentre, new Vector2(WalletLayout.PanelWidth, WalletLayout.PanelHeight));
        var panel = money.Transform;
        var coinCentre = new Vector2(WalletLayout.CoinCentreX - WalletLayout.PanelWidth / 2, WalletLayout.PanelHeight / 2 - WalletLayout.CoinCentreY);
        UiParts.Image(world, "Coin", panel, UiArt.WalletCoin, UiParts.Centre, coinCentre, new Vector2(WalletLayout.CoinSide, WalletLayout.CoinSide));
        var textCentre = new Vector2(WalletLayout.TextLeft + WalletLayout.TextWidth / 2 - WalletLayout.PanelWidth / 2, 0);
        var number = UiParts.Label(world, "CoinsNumber", panel, UiParts.Centre, textCentre, new Vector2(WalletLayout.TextWidth, WalletLayout.PanelHeight), WalletLayout.TextSize, WalletLayout.TextColor);
        number.Value = "0";
    }

    /// <summary>Two columns of smaller faces down the left side, under the back button, in the shop's order.</summary>
    private static void BuildPerformanceButtons(World world, Transform animations)
    {
        var performances = Instruments.All;
        float top = -(Margin + Side + 40f + PerformanceSpacing / 2);
        for (int i = 0; i < performances.Count; i++)
        {
            int column = i / 7, row = i % 7;
            var position = new Vector2(Margin + PerformanceSpacing / 2 + column * PerformanceSpacing, top - row * PerformanceSpacing);
            var instrument = performances[i];
            var button = UiParts.Button(world, instrument.ButtonName, animations, UiArt.Instrument(instrument.Name), UiParts.TopLeft, position, PerformanceScale);
            UiParts.LockIndicator(world, button, PerformanceScale);
            button.GameObject.SetActive(false);
        }
    }
}
