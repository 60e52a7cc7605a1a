/*
 * Assembles the information popup as a canvas of its own and returns that canvas to the caller.
 * The panel object carries the two components whose methods the buttons call, InfoPanelButton for
 * the credits and licence and InfoPanel for closing, so both are added before any button is made.
 * Most widgets sit on the card, but the wallet hangs from the panel around it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Builders;

/// <summary>
/// The "PopupCanvasInfo" template: the information popup over a dimmed title, with the credits'
/// buttons, the licence, the wallet ("Money"/"Novci") and a close button.
/// </summary>
public static class InfoPopupTemplate
{
    /// <summary>
    /// Taken from MainScene's constant so that the two names cannot drift apart.
    /// </summary>
    public const string Name = MainScene.InfoPopupTemplate;
    public const int SortingOrder = 100;
    public const string Credits = "PetHouse is made with love by our little team. Tap a name to visit their page.";

    /// <summary>The credited authors, as their buttons read and the pages they open.</summary>
    public static readonly (string Label, string Address)[] Authors =
    [
        ("Art", "https://pethouse.example/team/art"),
        ("Music", "https://pethouse.example/team/music"),
        ("Sounds", "https://pethouse.example/team/sounds"),
        ("Code", "https://pethouse.example/team/code"),
    ];

    public static GameObject Build(World world)
    {
        var canvas = UiParts.Canvas(world, Name, SortingOrder);
        var (panel, card) = ShellSceneParts.ModalPanel(world, "InfoPanel", canvas.Transform, ShellArt.InfoCard, ShellLayout.InfoCard);
        // The next line copies exactly four addresses by index, so Authors must hold at least four
        // entries.
        var buttons = panel.AddComponent<InfoPanelButton>();
        (buttons.Autor1, buttons.Autor2, buttons.Autor3, buttons.Autor4) = (Authors[0].Address, Authors[1].Address, Authors[2].Address, Authors[3].Address);
        var info = panel.AddComponent<InfoPanel>();

        UiParts.Image(world, "Logo", card, ShellArt.Logo, UiParts.Centre, new Vector2(0, 430), ShellLayout.Logo * 0.7f);
        ShellSceneParts.Message(world, "Credits", card, Credits, new Vector2(0, 190), new Vector2(760, 160), 42);
        // Paired with Authors by index: keep both in the same order, and add a handler here for
        // each new author, or the loop below runs past the end of this array.
        Action[] presses = [buttons.OnButton_Autor1, buttons.OnButton_Autor2, buttons.OnButton_Autor3, buttons.OnButton_Autor4];
        // Two columns, filled row by row; the integer division i / 2 gives the row. Indexes 0 and
        // 1 land at (-200, 40) and (200, 40), 2 and 3 at (-200, -110) and (200, -110).
        for (int i = 0; i < Authors.Length; i++)
            ShellSceneParts.Button(world, $"Button - Author {i + 1}", card, ShellArt.AuthorButton(Authors[i].Label), UiParts.Centre,
                new Vector2(i % 2 == 0 ? -200 : 200, 40 - i / 2 * 150), presses[i], 0.85f);
        ShellSceneParts.Button(world, "Button - CC", card, ShellArt.Licence, UiParts.Centre, new Vector2(0, -260), buttons.OnButton_CC, 0.85f);
        Wallet(world, panel.Transform);
        ShellSceneParts.Button(world, "Button - Close", card, ShellArt.Close, UiParts.Centre, new Vector2(0, -500), info.exitInfoPanel);
        return canvas;
    }

    /// <summary>"Money" with its coin and the number "Novci", on the card above the close button.</summary>
    private static void Wallet(World world, Transform panel)
    {
        // Used at full size, so the WalletLayout measures below need no scaling.
        var size = new Vector2(WalletLayout.PanelWidth, WalletLayout.PanelHeight);
        var money = UiParts.Image(world, "Money", panel, UiArt.WalletPanel, UiParts.Centre, new Vector2(0, -380), size).Transform;
        // Anchored to the pill's left edge, so CoinCentreX applies directly, and y 0 keeps the
        // coin on the middle line.
        UiParts.Image(world, "Coin", money, UiArt.WalletCoin, UiParts.Left, new Vector2(WalletLayout.CoinCentreX, 0), new Vector2(WalletLayout.CoinSide));
        // The position is that of the label's centre, hence half the text width added to its left
        // edge.
        var number = UiParts.Label(world, "Novci", money, UiParts.Left, new Vector2(WalletLayout.TextLeft + WalletLayout.TextWidth / 2, 0),
            new Vector2(WalletLayout.TextWidth, WalletLayout.PanelHeight), WalletLayout.TextSize, WalletLayout.TextColor);
        number.Value = "0";
    }
}
