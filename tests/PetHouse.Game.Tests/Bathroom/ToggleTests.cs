/*
 * Presses the brush and shower buttons and checks the handler's flags, the tools, the cub's clip
 * and place, and the face on each button. Presses go through the real interface by path, and Face
 * reads the sprite the button shows at that moment. The flags isBrushOn and isShowerOn are kept by
 * the handler, so tests also change state through it directly, with RevertToIdle or isSoapOnBody,
 * to see whether the buttons keep up.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Bathroom;

/// <summary>The brush and shower buttons: what they switch, the faces they show and when they refuse.</summary>
public sealed class ToggleTests
{
    /// <summary>
    /// Needs a button that is present and active, as it is looked up by path; a hidden one would
    /// not be found.
    /// </summary>
    private static Image Face(Bathroom bath, string button) => bath.World.Find(button)!.GetComponent<Image>()!;

    [Fact]
    public void The_brush_button_brings_out_the_toothbrush_until_it_is_pressed_again_and_its_face_follows()
    {
        var bath = new Bathroom().Press(Bathroom.BrushButton);
        Assert.True(bath.Handler.isBrushOn);
        Assert.True(bath.ToothBrush.ActiveSelf);
        Assert.Equal(CharacterClips.BrushingName, bath.PlayingClip);
        Assert.Equal(0.2f, bath.CubClips[CharacterClips.BrushingName].Speed);
        // The face names what the next press will do, so it shows BrushOff while the brush is on.
        Assert.Same(UiArt.BrushOff, Face(bath, Bathroom.BrushButton).ActiveSprite);

        // Thirty seconds is a long wait without input, in which an idle action could have replaced
        // the brushing clip if the clock were running.
        bath.Advance(30f);
        Assert.Equal(CharacterClips.BrushingName, bath.PlayingClip);
        Assert.True(bath.Handler.suspendActions, "brushing holds the idle clock, so the look-around never cuts in");

        bath.Press(Bathroom.BrushButton);
        Assert.False(bath.Handler.isBrushOn);
        Assert.False(bath.ToothBrush.ActiveSelf);
        Assert.Equal(CharacterClips.IdleName, bath.PlayingClip);
        Assert.Same(UiArt.BrushOn, Face(bath, Bathroom.BrushButton).ActiveSprite);
    }

    [Fact]
    public void When_something_else_ends_the_brushing_the_button_offers_it_again()
    {
        var bath = new Bathroom().Press(Bathroom.BrushButton);
        // The brushing is ended through the handler and not the button, so the button has to learn
        // of it from the handler's state.
        bath.Handler.RevertToIdle();
        Assert.False(bath.ToothBrush.ActiveSelf);
        Assert.False(bath.Handler.isBrushOn);
        Assert.Same(UiArt.BrushOn, Face(bath, Bathroom.BrushButton).ActiveSprite);

        // One press must be enough. If the button still believed the brush was on, this press
        // would only turn it off.
        bath.Press(Bathroom.BrushButton);
        Assert.True(bath.ToothBrush.ActiveSelf);
        Assert.True(bath.Handler.isBrushOn);
    }

    [Fact]
    public void The_shower_button_moves_the_cub_under_the_shower_and_swaps_the_rooms_controls()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        Assert.True(bath.Handler.isShowerOn);
        Assert.Equal(CharacterTemplate.ShowerPosition, bath.Cub.Transform.Position);
        Assert.True(bath.World.Find("ShowerCanvas")!.ActiveSelf);
        // Find passes over inactive objects, so null here means hidden and not destroyed; the door
        // is found again once the shower is off.
        Assert.Null(bath.World.Find("ToiletDoor"));
        Assert.Null(bath.World.Find("Flush"));
        Assert.Null(bath.World.Find("EpicBasicButtonCanvas/Charachter Animations/Button - Animation 1"));
        Assert.Null(bath.World.Find("EpicBasicButtonCanvas/Charachter Animations/Button - Animation Sing"));
        // Only some of the performance buttons are hidden under the shower; this one must stay.
        Assert.NotNull(bath.World.Find("EpicBasicButtonCanvas/Charachter Animations/Button - Animation 2"));
        Assert.Same(UiArt.ShowerOff, Face(bath, Bathroom.ShowerButton).ActiveSprite);

        // Going back to idle ends a clip but not the shower, so the cub has to keep its place
        // until the button is pressed again.
        bath.Handler.RevertToIdle();
        Assert.Equal(CharacterTemplate.ShowerPosition, bath.Cub.Transform.Position);

        bath.Press(Bathroom.ShowerButton);
        Assert.False(bath.Handler.isShowerOn);
        Assert.Equal(CharacterTemplate.BathRoomPosition, bath.Cub.Transform.Position);
        // The canvas is looked up in World.Objects because that list includes inactive objects,
        // which Find does not return.
        Assert.False(bath.World.Objects.Single(o => o.Name == "ShowerCanvas").ActiveSelf);
        Assert.NotNull(bath.World.Find("ToiletDoor"));
        Assert.NotNull(bath.World.Find("EpicBasicButtonCanvas/Charachter Animations/Button - Animation Sing"));
        Assert.Same(UiArt.ShowerOn, Face(bath, Bathroom.ShowerButton).ActiveSprite);
    }

    [Fact]
    public void Under_the_shower_the_toothbrush_goes_to_the_cubs_mouth_there_and_back()
    {
        // The shower comes first, so the toothbrush is brought out when the cub already stands at
        // its shower position.
        var bath = new Bathroom().Press(Bathroom.ShowerButton).Press(Bathroom.BrushButton);
        var motion = Bathroom.Motion(bath.ToothBrush);
        Assert.Equal(motion.brushPositionInShower, bath.ToothBrush.Transform.Position);
        Assert.Equal(motion.brushPositionInShower, motion.myOriginalPos);
        // The limits have to move along with the home position; with the old ones the toothbrush
        // could be pulled away from the mouth as soon as it was held.
        Assert.InRange(motion.myOriginalPos.X, motion.minX, motion.maxX);

        // The first of these presses turns the shower off, after which home and limits must be
        // those of the ordinary bathroom place.
        bath.Press(Bathroom.ShowerButton).Press(Bathroom.BrushButton);
        Assert.Equal(motion.brushPositionInBathRoom, motion.myOriginalPos);
        Assert.InRange(motion.myOriginalPos.X, motion.minX, motion.maxX);
    }

    [Theory]
    [InlineData(Bathroom.BrushButton)]
    [InlineData(Bathroom.ShowerButton)]
    public void With_soap_on_the_body_neither_toggle_reacts(string button)
    {
        var bath = new Bathroom();
        // The flag is set by hand, which tests the refusal on its own, without rubbing the sponge
        // over the cub.
        bath.Handler.isSoapOnBody = true;
        bath.Press(button);
        Assert.False(bath.Handler.isBrushOn);
        Assert.False(bath.Handler.isShowerOn);
        // The toothbrush is checked besides the flags, so a press that showed the tool without
        // setting isBrushOn would fail too.
        Assert.False(bath.ToothBrush.ActiveSelf);
    }

    [Fact]
    public void Turning_the_shower_on_during_a_performance_ends_it_first()
    {
        var bath = new Bathroom();
        bath.World.Settings.SetInt(Constants.ANIMATION_TRUMPET, 1);
        bath.Press("EpicBasicButtonCanvas/Charachter Animations/Button - Animation Trumpet");
        // The trumpet clip must really be playing first, or the idle clip after the shower press
        // would show nothing.
        Assert.Equal(CharacterClips.PlayTrumpetName, bath.PlayingClip);
        bath.Press(Bathroom.ShowerButton);
        // A single press both ends the performance and turns the shower on; it is not used up by
        // the first of the two.
        Assert.Equal(CharacterClips.IdleName, bath.PlayingClip);
        Assert.True(bath.Handler.isShowerOn);
    }
}
