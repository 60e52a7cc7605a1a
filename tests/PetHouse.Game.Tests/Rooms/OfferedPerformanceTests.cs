/*
 * Runs the room scene built by RoomSceneBuilder with two performances switched on, drums and
 * singing, and checks the buttons the player sees and the purchase made through them. StageRoom
 * turns the offers on and marks items as owned in the settings; each test then reads or taps
 * objects by their path in the scene. What remains after a tap is read from the wallet text, the
 * lock objects and the static popup flag.
 */
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>A room that offers performances shows just those buttons, locked until bought, and offers them for sale.</summary>
public class OfferedPerformanceTests
{
    /// <summary>
    /// Ownership is seeded by writing the item's key with the value 1, so a test names what is
    /// owned simply by passing keys; passing none leaves the offered performances locked.
    /// </summary>
    private static Engine.Hosting.HeadlessHost StageRoom(int coins, params string[] owned) =>
        FixtureScene.Start("StageRoom", world =>
        {
            var room = RoomSceneBuilder.Begin(world, Scenes.MAIN_ROOM).RoomManager;
            room.DoIHaveDrums = true;
            room.DoISing = true;
            foreach (var key in owned) world.Settings.SetInt(key, 1);
        }, coins);

    [Fact]
    public void Only_the_offered_buttons_show_each_with_its_lock_until_owned()
    {
        var host = StageRoom(0, Constants.ANIMATION_SING);
        var group = host.World.Find("EpicBasicButtonCanvas/Charachter Animations")!.Transform;

        // Buttons 1 and 2 carry the same name prefix but are not among the offered performances,
        // so they are filtered out. Sorting makes the comparison independent of child order: Drums
        // comes before Sing.
        var shown = group.Children.Where(c => c.GameObject.ActiveSelf && c.GameObject.Name.StartsWith("Button - Animation ", StringComparison.Ordinal)
            && c.GameObject.Name is not "Button - Animation 1" and not "Button - Animation 2").Select(c => c.GameObject.Name).Order();
        Assert.Equal(["Button - Animation Drums", "Button - Animation Sing"], shown);
        Assert.True(group.Find("Button - Animation Drums/Lock Indicator")!.GameObject.ActiveSelf);
        Assert.False(group.Find("Button - Animation Sing/Lock Indicator")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_locked_performance_is_offered_and_bought_with_its_lock_gone_and_the_wallet_shown_before_the_result_closes()
    {
        var host = StageRoom(350);

        host.TapObject("EpicBasicButtonCanvas/Charachter Animations/Button - Animation Drums");
        Assert.Equal("Do you want to buy the Drums for 300 coins?", host.World.Find("PopupCanvas/PopupPanel/Card/Message")!.GetComponent<Engine.Ui.Text>()!.Value);
        host.TapObject("PopupCanvas/PopupPanel/Card/OkCancelGroup/Button - OK");

        var room = RoomUIManager.instance!;
        // 350 coins less the price of 300 leaves 50, and the wallet must show it while the result
        // popup is still open.
        Assert.Equal("50", room.moneyText!.GetComponent<Engine.Ui.Text>()!.Value);
        Assert.True(PopupPanel.isPopupPanelActive);
        Assert.False(host.World.Find("EpicBasicButtonCanvas/Charachter Animations")!.Transform.Find("Button - Animation Drums/Lock Indicator")!.GameObject.ActiveSelf);
    }
}
