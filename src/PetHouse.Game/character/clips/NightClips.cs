using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>Sleeping in the bedroom: curled up on its side, breathing slowly and snoring.</summary>
internal static class NightClips
{
    /// <summary>One slow breath every four seconds: the chest swells as the snore goes in and the little "o" lets it out.</summary>
    public static PuppetClip Sleep() => new PuppetClip(CharacterClips.SleepName, 4f, WrapMode.Loop)
        .Turn(Body, (0f, 78f), (2f, 80f), (4f, 78f))
        .Shift(Body, (0f, 0.95f, -0.35f), (2f, 0.95f, -0.32f), (4f, 0.95f, -0.35f))
        .Stretch(Body, (0f, 1f, 1f), (2f, 1.04f, 1.03f), (4f, 1f, 1f))
        .Turn(Head, (0f, -18f), (2f, -15f), (4f, -18f))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, -55f), (2f, -52f), (4f, -55f)))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, -60f), (2f, -57f), (4f, -60f)))
        .Turn(LeftLeg, KeyPoses.Raised(Side.Left, (0f, -70f), (4f, -70f)))
        .Turn(RightLeg, KeyPoses.Raised(Side.Right, (0f, 50f), (4f, 50f)))
        .Turn(Tail, (0f, -40f), (2f, -34f), (4f, -40f))
        .BothEars((0f, 18f), (2f, 14f), (4f, 18f))
        .Eyes((0f, EyesVariant.Closed))
        .Mouth((0f, MouthVariant.Smile), (1.9f, MouthVariant.Snore), (3.6f, MouthVariant.Smile));
}
