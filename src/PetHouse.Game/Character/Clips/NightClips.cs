using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// Sleeping in the bedroom's bed, which the room shows from the foot end: the cub lies with its head
/// sunk into the pillow and its body under the blanket, curled a little to one side.
/// </summary>
internal static class NightClips
{
    /// <summary>One slow breath every four seconds: the chest swells as the snore goes in and the little "o" lets it out.</summary>
    public static PuppetClip Sleep() => new PuppetClip(CharacterClips.SleepName, 4f, WrapMode.Loop)
        .Turn(Body, (0f, 10f), (2f, 11f), (4f, 10f))
        .Shift(Body, (0f, 0.1f, -0.4f), (2f, 0.1f, -0.36f), (4f, 0.1f, -0.4f))
        .Stretch(Body, (0f, 1f, 1f), (2f, 1.04f, 1.03f), (4f, 1f, 1f))
        .Turn(Head, (0f, 22f), (2f, 19f), (4f, 22f))
        .Shift(Head, (0f, 0f, -0.08f), (2f, 0f, -0.04f), (4f, 0f, -0.08f))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, -58f), (2f, -55f), (4f, -58f)))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, -48f), (2f, -45f), (4f, -48f)))
        .BothLegs((0f, -12f), (4f, -12f))
        .Turn(Tail, (0f, -40f), (2f, -34f), (4f, -40f))
        .BothEars((0f, 18f), (2f, 14f), (4f, 18f))
        .Eyes((0f, EyesVariant.Closed))
        .Mouth((0f, MouthVariant.Smile), (1.9f, MouthVariant.Snore), (3.6f, MouthVariant.Smile));
}
