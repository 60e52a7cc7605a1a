using PetHouse.Game.Shell.Helpers;

namespace PetHouse.Game.Interaction;

/// <summary>Clip events of a main-room toy; its flip-book answers only while it is switched on.</summary>
public sealed class MainRoomAnimationsParameters : PropAnimationParameters
{
    public void StartSpiteAnimation() => StartFlipbook();

    protected override bool PlaysFlipbook(SpriteAnimator flipbook) => flipbook.Enabled;
}
