/*
 * Checks how the energy bar charges with the light off and what the light switch does to it at
 * different moments. BedroomGame toggles the light and advances the clock, while the tests read
 * energyValue, the bar's fill and the coin's visibility from SleepEnergy. The same tap on the
 * switch starts or ends the night depending on the current light, so the order of the SwitchLight
 * calls carries the meaning of a scenario.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Bedroom;

/// <summary>The energy bar fills in 200 steps while the cub sleeps, and only a full bar brings the bonus coin.</summary>
public sealed class SleepEnergyTests
{
    [Fact]
    public void The_room_opens_with_the_bar_and_the_coin_hidden()
    {
        var bed = new BedroomGame();

        Assert.False(bed.BarShown);
        Assert.False(bed.CoinShown);
        Assert.False(bed.Energy.bonusText!.ActiveSelf);
    }

    [Fact]
    public void The_bar_fills_half_a_point_a_step_and_the_coin_comes_exactly_at_the_two_hundredth()
    {
        var bed = new BedroomGame().SwitchLight();
        float start = bed.Game.World.Time.GameTime;
        Assert.True(bed.BarShown);
        Assert.Equal(0f, bed.Energy.energyAmount!.FillAmount);

        var seen = new List<float>();
        // The limit of 1800 frames is 30 s at 60 frames a second, well past a full charge, so a
        // coin that never comes fails the check below instead of looping forever.
        for (int frame = 0; frame < 60 * 30 && !bed.CoinShown; frame++)
        {
            bed.Game.Host.Frame();
            // Stores a value when it differs from the last one, so frames between two steps add
            // nothing and a skipped step would leave a gap.
            if (seen.Count == 0 || seen[^1] != bed.Energy.energyValue) seen.Add(bed.Energy.energyValue);
            Assert.Equal(bed.Energy.energyValue / SleepEnergy.FullEnergy, bed.Energy.energyAmount.FillAmount);
            Assert.Equal(bed.Energy.energyValue == SleepEnergy.FullEnergy, bed.CoinShown);
        }

        // Two hundred steps of 0.5 run from 0.5 to 100. Halves are exact in floating point, so the
        // sequences can be compared without a tolerance; the filter drops the empty bar at the
        // start.
        Assert.Equal(Enumerable.Range(1, 200).Select(step => step * 0.5f), seen.Where(value => value > 0));
        float charging = bed.Game.World.Time.GameTime - start;
        Assert.True(charging is > 19.9f and < 21.5f, $"full after {charging} s");
    }

    [Fact]
    public void Light_on_before_the_bar_is_full_empties_and_hides_it_and_no_coin_ever_comes()
    {
        // At about a tenth of a second a step, 12 s give some 120 steps or 60 points: past half,
        // but short of full.
        var bed = new BedroomGame().SwitchLight().Advance(12f);
        Assert.True(bed.Energy.energyValue > 50);

        // Twenty more seconds would be ample to fill the bar from there, so a charge that kept
        // running would bring the coin.
        bed.SwitchLight().Advance(20f);

        Assert.False(bed.BarShown);
        Assert.False(bed.CoinShown);
        Assert.Equal(0f, bed.Energy.energyValue);
        Assert.Equal(0f, bed.Energy.energyAmount!.FillAmount);
    }

    [Fact]
    public void Switching_the_light_off_again_charges_from_empty()
    {
        var bed = new BedroomGame().SwitchLight().Advance(12f).SwitchLight().Advance(1f);

        bed.SwitchLight().Advance(1f);

        Assert.True(bed.BarShown);
        // One second makes about ten steps, or 5 points. A charge resumed from the first sleep
        // would stand near 65 instead.
        Assert.InRange(bed.Energy.energyValue, 4f, 6f);
    }

    [Fact]
    public void Switching_the_light_on_while_the_coin_waits_takes_the_coin_away_unpaid()
    {
        var bed = new BedroomGame(coins: 100).SleepUntilTheCoinSettles();

        // The light is off while the coin waits, so this tap turns it on and ends the night
        // without a collection.
        bed.SwitchLight().Advance(2f);

        Assert.False(bed.CoinShown);
        Assert.False(bed.BarShown);
        Assert.Equal(100, bed.Coins);
    }

    [Fact]
    public void The_light_button_s_face_script_flips_its_own_notion_and_face()
    {
        var bed = new BedroomGame();
        var face = bed.Game.World.Find("RoomSpecificCanvas")!.Transform.Find("Button - LightToggleButton")!.GetComponent<LightManagerScript>()!;
        // The flag is static and so not tied to one room; opening the bedroom must leave it true
        // before the tap can flip it.
        Assert.True(LightManagerScript.isLightOn);

        bed.SwitchLight();

        Assert.False(LightManagerScript.isLightOn);
        Assert.Same(face.lightOffSprite, face.lightToggleButton!.GetComponent<Image>()!.OverrideSprite);
    }
}
