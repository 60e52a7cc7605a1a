using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>The clips the navigation buttons start: the dance, the hopping on the spot and the fart.</summary>
internal static class ShowClips
{
    /// <summary>Two beats a second: bouncing on every beat, swaying and waving its arms in turn.</summary>
    public static PuppetClip Dance() => new PuppetClip(CharacterClips.DanceName, 2f, WrapMode.Loop)
        .Turn(Body, (0f, 0f), (0.5f, 8f), (1f, 0f), (1.5f, -8f), (2f, 0f))
        .Shift(Body, (0f, 0f, 0f), (0.25f, 0f, 0.16f), (0.5f, 0f, 0f), (0.75f, 0f, 0.16f), (1f, 0f, 0f), (1.25f, 0f, 0.16f), (1.5f, 0f, 0f),
            (1.75f, 0f, 0.16f), (2f, 0f, 0f))
        .Turn(Head, (0f, 0f), (0.5f, -6f), (1f, 0f), (1.5f, 6f), (2f, 0f))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, 60f), (0.5f, 160f), (1f, 60f), (1.5f, 20f), (2f, 60f)))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 60f), (0.5f, 20f), (1f, 60f), (1.5f, 160f), (2f, 60f)))
        .Turn(LeftLeg, KeyPoses.Raised(Side.Left, (0f, 0f), (0.5f, 28f), (1f, 0f), (2f, 0f)))
        .Turn(RightLeg, KeyPoses.Raised(Side.Right, (0f, 0f), (1f, 0f), (1.5f, 28f), (2f, 0f)))
        .Turn(Tail, KeyPoses.Alternate(2f, 0.5f, -10f, 20f))
        .BothEars(KeyPoses.Alternate(2f, 0.25f, 0f, 10f))
        .Eyes((0f, EyesVariant.Happy))
        .Mouth((0f, MouthVariant.Laugh), (0.5f, MouthVariant.Smile), (1f, MouthVariant.Laugh), (1.5f, MouthVariant.Smile));

    /// <summary>Hopping on the spot, one hop a second, for as long as the toggle keeps it going.</summary>
    public static PuppetClip FeetJump() => new PuppetClip(CharacterClips.FeetJumpName, 1f, WrapMode.Loop)
        .Hops(1f, 0.6f, 0f)
        .BothLegs((0f, 0f), (0.2f, 0f), (0.45f, 22f), (0.75f, 0f), (1f, 0f))
        .BothArms((0f, 10f), (0.2f, 0f), (0.5f, 90f), (0.8f, 10f), (1f, 10f))
        .Turn(Tail, (0f, 0f), (0.5f, 25f), (1f, 0f))
        .Eyes((0f, EyesVariant.Happy))
        .Mouth((0f, MouthVariant.Smile), (0.3f, MouthVariant.Laugh), (0.85f, MouthVariant.Smile));

    /// <summary>
    /// A little strain, then at a quarter of the way (when the puff comes out) a lift on its toes with
    /// paws on hips, a smug half-lidded look and a smirk, held proudly before it settles.
    /// </summary>
    public static PuppetClip Fart() => new PuppetClip(CharacterClips.FartName, 2.4f, WrapMode.Once)
        .Stretch(Body, (0f, 1f, 1f), (0.4f, 1.06f, 0.93f), (0.6f, 0.97f, 1.06f), (0.8f, 1.03f, 1.03f), (1.9f, 1.03f, 1.03f), (2.3f, 1f, 1f))
        .Shift(Body, (0f, 0f, 0f), (0.4f, 0f, -0.08f), (0.7f, 0f, 0.22f), (1f, 0f, 0.12f), (1.9f, 0f, 0.12f), (2.3f, 0f, 0f))
        .Turn(Body, (0f, 0f), (0.4f, 4f), (0.8f, -3f), (1.9f, -3f), (2.3f, 0f))
        .Turn(Head, (0f, 0f), (0.4f, -4f), (0.8f, 8f), (1.4f, 10f), (1.9f, 8f), (2.3f, 0f))
        .BothArms((0f, 0f), (0.4f, -15f), (0.75f, 26f), (1.9f, 26f), (2.3f, 0f))
        .BothLegs((0f, 0f), (0.4f, 0f), (0.7f, -6f), (1.9f, -6f), (2.3f, 0f))
        .Turn(Tail, (0f, 0f), (0.45f, -15f), (0.65f, 55f), (1.9f, 45f), (2.3f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.2f, EyesVariant.Squeezed), (0.6f, EyesVariant.Sleepy), (1.2f, EyesVariant.LookUp),
            (1.7f, EyesVariant.Sleepy), (2.2f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.2f, MouthVariant.Puffed), (0.6f, MouthVariant.Smirk), (2.2f, MouthVariant.Smile));
}
