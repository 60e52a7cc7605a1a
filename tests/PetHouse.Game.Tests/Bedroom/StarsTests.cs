/*
 * Looks up the bedroom's stars by their scripts and checks their motion. Glow stars are read
 * straight after the room opens, comparing the twinkle script's choice with the ClipPlayer on the
 * same object. A wall star is measured over one second of game time, by the change in its vertical
 * angle.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Bedroom;

/// <summary>Each glow star picks one of its four twinkles at its own pace; the wall stars turn 70 degrees a second, tilted.</summary>
public sealed class StarsTests
{
    [Fact]
    public void Every_star_twinkles_one_of_its_four_clips_at_a_pace_between_a_fifth_and_nine_tenths()
    {
        var bed = new BedroomGame();
        var stars = bed.Game.World.Objects.Where(o => o.GetComponent<BlinkingStarsScript>() is not null).ToList();
        Assert.Equal(Game.Builders.BedRoomScene.StarPositions.Length, stars.Count);

        foreach (var star in stars)
        {
            var twinkle = star.GetComponent<BlinkingStarsScript>()!;
            var clips = star.GetComponent<ClipPlayer>()!;
            Assert.Equal(clips.States.Select(s => s.Name), twinkle.animations);
            Assert.True(twinkle.animations.Count >= BlinkingStarsScript.TwinkleChoices);
            var playing = Assert.Single(clips.States, s => s.IsPlaying);
            // The clip list may be longer than the number of choices, so the playing clip must
            // come from its first TwinkleChoices names.
            Assert.Contains(playing.Name, twinkle.animations.Take(BlinkingStarsScript.TwinkleChoices));
            Assert.InRange(playing.Speed, BlinkingStarsScript.SlowestSpeed, BlinkingStarsScript.FastestSpeed);
        }
    }

    [Fact]
    public void A_wall_star_turns_seventy_degrees_a_second_about_the_vertical_with_its_tilt_kept()
    {
        var bed = new BedroomGame();
        var star = bed.Game.World.Objects.First(o => o.GetComponent<RotateStars>() is not null).Transform;
        bed.Advance(0.5f);
        float before = star.EulerAngles.Y;

        bed.Advance(1f);

        // Brings the difference into 0 to 360 even if the angle wrapped: from 330 to 40 is -290,
        // which becomes 70.
        float turned = ((star.EulerAngles.Y - before) % 360 + 360) % 360;
        // One extra frame at 60 a second adds about 1.2 degrees, which the upper bound leaves room
        // for.
        Assert.InRange(turned, 69f, 71.5f);
        Assert.Equal(RotateStars.Tilt, star.LocalEulerAngles.X, 0.01f);
    }
}
