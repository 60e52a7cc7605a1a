/*
 * Checks how the stored coins reach the screen and how they are spent, without opening a real
 * room. The two display tests lay out a small canvas through FixtureScene.Start, which stores the
 * coins before the scene loads and then runs one frame, so the components have started by the
 * first assertion. Passing null leaves the key unset, which must read as "0". The spending test
 * needs no scene, only a settings store.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Foundation;

/// <summary>The free-coins panel and the one-shot coins text show the wallet, "0" when it is missing.</summary>
public class CoinsDisplayTests
{
    [Theory]
    [InlineData(null, "0")]
    [InlineData(0, "0")]
    [InlineData(250, "250")]
    public void The_coins_text_writes_the_wallet_once_when_it_starts(int? coins, string shown)
    {
        Text? text = null;
        var host = FixtureScene.Start("CoinsFixture", world =>
        {
            var label = world.CreateUiObject("Coins", world.CreateUiObject("Canvas").Transform);
            label.Transform.Parent!.GameObject.AddComponent<Canvas>();
            text = label.AddComponent<Text>();
            label.AddComponent<CoinsRefresh>();
        }, coins);
        Assert.Equal(shown, text!.Value);

        // The text keeps its first value although the wallet changes and three seconds pass, so it
        // reads the wallet at the start only.
        host.World.Settings.SetInt(Constants.MY_COINS, 999);
        host.Advance(3f);
        Assert.Equal(shown, text.Value);
    }

    [Theory]
    [InlineData(null, "0")]
    [InlineData(40, "40")]
    public void The_coins_panel_shows_the_wallet_and_holds_the_rooms_while_it_is_enabled(int? coins, string shown)
    {
        CoinsPanel? panel = null;
        GameObject? free = null, buy = null;
        var host = FixtureScene.Start("CoinsFixture", world =>
        {
            var root = world.CreateUiObject("CoinsCanvas");
            root.AddComponent<Canvas>();
            var money = world.CreateUiObject("Money", root.Transform);
            world.CreateUiObject("Novci", money.Transform).AddComponent<Text>();
            free = world.CreateUiObject("FreeCoins", root.Transform);
            buy = world.CreateUiObject("BuyCoins", root.Transform);
            buy.SetActive(false);
            panel = root.AddComponent<CoinsPanel>();
            panel.freeCoinsPanel = free;
            panel.purchaseCoinsPanel = buy;
        }, coins);
        var novci = host.World.Find("CoinsCanvas/Money/Novci")!.GetComponent<Text>()!;

        Assert.Same(panel, CoinsPanel.instance);
        Assert.True(CoinsPanel.isCoinsPanelActive);
        Assert.Equal(shown, novci.Value);

        // Storing 90 is not enough by itself here: refreshNovci is what makes the panel read the
        // wallet again.
        host.World.Settings.SetInt(Constants.MY_COINS, 90);
        panel!.refreshNovci();
        Assert.Equal("90", novci.Value);

        panel.purchaseButton();
        Assert.False(free!.ActiveSelf);
        Assert.True(buy!.ActiveSelf);

        panel.Enabled = false;
        Assert.False(CoinsPanel.isCoinsPanelActive);
    }

    /// <summary>
    /// A price equal to the wallet is accepted (500 - 500 = 0), one coin short is refused with the
    /// 499 untouched, and a price of zero succeeds on an empty wallet.
    /// </summary>
    [Theory]
    [InlineData(500, 500, true, 0)]
    [InlineData(499, 500, false, 499)]
    [InlineData(0, 0, true, 0)]
    public void Spending_takes_the_price_only_when_the_wallet_holds_it(int coins, int price, bool spent, int left)
    {
        var store = new Engine.Settings.SettingsStore(new Engine.Diagnostics.Log((_, _) => { }));
        store.SetInt(Constants.MY_COINS, coins);

        Assert.Equal(spent, Wallet.TrySpend(store, price));
        Assert.Equal(left, Wallet.Coins(store));
    }
}
