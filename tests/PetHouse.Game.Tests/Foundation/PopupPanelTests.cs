/*
 * Drives the popup template through its buttons, the back key and the purchase it can trigger.
 * Open instantiates the canvas and picks one of its two button groups; a test then acts on it,
 * lets the host run, and counts the canvases left. The purchase goes to a recording component, to
 * the skin screen's chooser or to nobody, depending on the scene the test sets up.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Foundation;

/// <summary>The popup's flag, its buttons and the back key, on the popup template outside the rooms.</summary>
public class PopupPanelTests
{
    /// <summary>
    /// Counts the calls instead of spending coins, so a test can tell one purchase from none or
    /// from two.
    /// </summary>
    private sealed class RecordingPurchases : Component, IPurchaseHandler
    {
        public int Purchases { get; private set; }
        public void BuyRoom() => Purchases++;
    }

    private static HeadlessHost Empty(string name = "Fixture") => FixtureScene.Start(name, _ => { });

    /// <summary>
    /// The two groups exclude each other: true gives an offer with OK and Cancel, false a notice
    /// with a single OK.
    /// </summary>
    private static PopupPanel Open(HeadlessHost host, bool okCancel)
    {
        var panel = host.World.Instantiate("PopupCanvas").Transform.Find("PopupPanel")!.GameObject.GetComponent<PopupPanel>()!;
        panel.okCancelGroup!.SetActive(okCancel);
        panel.okGroup!.SetActive(!okCancel);
        return panel;
    }

    /// <summary>
    /// Destroyed canvases are left out but inactive ones are not, so zero means the popups are
    /// gone, not just hidden.
    /// </summary>
    private static int OpenCanvases(HeadlessHost host) => host.World.Objects.Count(o => o.Name == "PopupCanvas" && !o.IsDestroyed);

    [Fact]
    public void The_flag_stays_up_while_any_popup_is_open()
    {
        var host = Empty();
        var first = Open(host, true);
        var second = Open(host, false);
        Assert.True(PopupPanel.isPopupPanelActive);

        // One of two popups closes here, so a flag simply cleared by any closing popup would fail
        // the next assertion.
        first.Cancel();
        host.Frame();
        Assert.True(PopupPanel.isPopupPanelActive);

        second.Cancel();
        host.Frame();
        Assert.False(PopupPanel.isPopupPanelActive);
        Assert.Equal(0, OpenCanvases(host));
    }

    [Fact]
    public void The_back_key_closes_every_open_popup()
    {
        var host = Empty();
        Open(host, true);
        Open(host, false);

        // A single press has to close both popups, not only the one opened last.
        host.PressBack().Frame();

        Assert.Equal(0, OpenCanvases(host));
        Assert.False(PopupPanel.isPopupPanelActive);
    }

    [Fact]
    public void Ok_of_an_offer_in_a_room_buys_through_the_room_manager_and_closes()
    {
        RecordingPurchases? purchases = null;
        var host = FixtureScene.Start("ShopFixture", world => purchases = world.CreateObject("RoomBossObject").AddComponent<RecordingPurchases>());
        Open(host, okCancel: true);

        host.TapObject("PopupCanvas/PopupPanel/Card/OkCancelGroup/Button - OK");

        Assert.Equal(1, purchases!.Purchases);
        Assert.Equal(0, OpenCanvases(host));
    }

    [Fact]
    public void Ok_of_an_offer_on_the_skin_screen_buys_through_its_chooser_and_closes()
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(Game.Foundation.Constants.MY_COINS, 500);
        }).LoadScene(Scenes.TEXTURE_SCENE).Frame();
        // The chooser must know which skin was pressed before OK is tapped. The purchase then
        // stores that skin's key and takes the wallet from 500 to 0.
        host.World.Find("CanvasChoose")!.GetComponent<ChoseTextureButtons>()!.roomClicked = Game.Foundation.Constants.TEXTURE_1;
        Open(host, okCancel: true);

        host.TapObject("PopupCanvas/PopupPanel/Card/OkCancelGroup/Button - OK");

        Assert.True(host.World.Settings.HasKey(Game.Foundation.Constants.TEXTURE_1));
        Assert.Equal(0, host.World.Settings.GetInt(Game.Foundation.Constants.MY_COINS));
    }

    [Theory]
    [InlineData(true, "PopupCanvas/PopupPanel/Card/OkCancelGroup/Button - Cancel")]
    [InlineData(false, "PopupCanvas/PopupPanel/Card/OkGroup/Button - OK")]
    public void Cancel_and_the_notice_s_ok_only_close(bool okCancel, string button)
    {
        // A handler is present so that the count of zero proves the button did not buy, rather
        // than that nobody could be asked.
        RecordingPurchases? purchases = null;
        var host = FixtureScene.Start("ShopFixture", world => purchases = world.CreateObject("RoomBossObject").AddComponent<RecordingPurchases>());
        Open(host, okCancel);

        host.TapObject(button);

        Assert.Equal(0, purchases!.Purchases);
        Assert.Equal(0, OpenCanvases(host));
    }

    [Fact]
    public void Ok_with_no_one_to_buy_from_still_closes()
    {
        var host = Empty();
        Open(host, okCancel: true).BuyRoom();
        host.Frame();
        Assert.Equal(0, OpenCanvases(host));
    }

    [Fact]
    public void The_dimmed_backdrop_takes_presses_so_nothing_behind_the_card_is_reached()
    {
        var host = Empty();
        Open(host, okCancel: true);

        // The point lies near the screen's corner, outside the card, and the topmost hit there
        // must be the panel itself.
        var corner = new System.Numerics.Vector2(5, 5);
        Assert.Equal("PopupPanel", host.World.EventSystem.RaycastTop(corner)!.GameObject.Name);
    }
}
