/*
 * Follows the bonus coin from its pop-up to the money in the wallet. Scenarios open a BedroomGame
 * with a known number of coins, let the cub sleep until the coin appears, then tap the collect
 * button and advance the clock. The button's Interactable state is the gate: it is shut during the
 * pop-up, opens when the coin settles and shuts again on the first collection, which is what keeps
 * the pay to a single one.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Bedroom;

/// <summary>The bonus coin opens its button once it has popped up, pays five coins once, flies into the wallet and puts the light on.</summary>
public sealed class BonusCoinTests
{
    private static Button CollectButton(BedroomGame bed) => bed.Energy.button_CollectCoins!;

    [Fact]
    public void The_collect_button_stays_shut_while_the_coin_pops_up_and_opens_once_it_has_settled()
    {
        // The loop stops on the first frame that shows the coin, while its pop-up is still
        // running. SleepUntilTheCoinSettles would wait a second too long for this check.
        var bed = new BedroomGame().SwitchLight();
        while (!bed.CoinShown) bed.Game.Host.Frame();

        Assert.False(CollectButton(bed).Interactable);
        // This tap lands on the shut button, so the wallet must stay at 100. With the next half
        // second, the button has opened by 0.8 s after the coin appeared.
        bed.Collect().Advance(0.3f);
        Assert.Equal(100, bed.Coins);
        Assert.False(CollectButton(bed).Interactable);

        bed.Advance(0.5f);
        Assert.True(CollectButton(bed).Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_clip_event_receiver_on_the_coin_opens_and_shuts_the_collect_button(bool open)
    {
        var bed = new BedroomGame();
        var events = bed.Energy.bonusCoin!.GetComponent<AnimationEventTriggerScript>()!;
        // Starting from the opposite state means that the receiver's call has to change something
        // for the check to pass.
        CollectButton(bed).Interactable = !open;

        if (open) events.ActivateBonusCollectButton();
        else events.DeactivateBonusCollectButton();

        Assert.Equal(open, CollectButton(bed).Interactable);
    }

    [Fact]
    public void Collecting_pays_exactly_five_once_shows_the_new_wallet_at_once_and_switches_the_light_on()
    {
        var bed = new BedroomGame(coins: 100).SleepUntilTheCoinSettles();
        Assert.False(bed.LightOn);

        // After 0.3 s the pay and the wallet text must already be updated; the light and the
        // hiding of the coin are given two more seconds.
        bed.Collect().Advance(0.3f);

        Assert.Equal(105, bed.Coins);
        Assert.Equal("105", bed.Game.Wallet);
        Assert.True(bed.Energy.bonusText!.ActiveSelf);
        Assert.False(CollectButton(bed).Interactable);

        bed.Collect().Collect().Advance(2f);

        Assert.Equal(105, bed.Coins);
        Assert.True(bed.LightOn);
        Assert.False(bed.CoinShown);
        Assert.False(bed.BarShown);
        Assert.False(bed.Energy.bonusText.ActiveSelf);
    }

    [Fact]
    public void The_pay_is_saved_so_it_outlives_the_room()
    {
        var bed = new BedroomGame(coins: 7).SleepUntilTheCoinSettles();

        // 7 coins plus 5 make 12, and the same total must be read from the settings and shown by
        // the wallet after the change of room.
        bed.Collect().Advance(2f);
        bed.Game.World.Scenes.LoadScene(Game.Foundation.Scenes.MAIN_ROOM);
        bed.Game.Host.Frame().Frame();

        Assert.Equal(12, bed.Coins);
        Assert.Equal("12", bed.Game.Wallet);
    }

    [Fact]
    public void A_second_night_brings_a_second_coin_that_pops_up_again()
    {
        var bed = new BedroomGame(coins: 0).SleepUntilTheCoinSettles().Collect().Advance(2f);

        // Sleeping begins by toggling the light, so this depends on the first collection having
        // switched it back on.
        bed.SleepUntilTheCoinSettles().Collect().Advance(2f);

        Assert.Equal(2 * BonusCoinEvents.BonusCoins, bed.Coins);
        Assert.True(bed.LightOn);
    }
}
