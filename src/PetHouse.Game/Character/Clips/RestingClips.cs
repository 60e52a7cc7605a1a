using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>The quiet clips: breathing at rest, looking about, and listening with the head tilted.</summary>
internal static class RestingClips
{
    /// <summary>Written at twice the pace it plays: the touch detector runs it at half speed.</summary>
    public static PuppetClip Idle() => new PuppetClip(CharacterClips.IdleName, 2f, WrapMode.Loop)
        .Stretch(Body, (0f, 1f, 1f), (1f, 1.015f, 1.03f), (2f, 1f, 1f))
        .Shift(Head, (0f, 0f, 0f), (1f, 0f, 0.035f), (2f, 0f, 0f))
        .BothArms((0f, 0f), (1f, 4f), (2f, 0f))
        .Turn(Tail, (0f, 0f), (1f, 7f), (2f, 0f))
        .BothEars((0f, 0f), (1.3f, 0f), (1.45f, 8f), (1.65f, 0f), (2f, 0f))
        .Eyes([(0f, EyesVariant.Open), .. KeyPoses.Blink(1.4f)]);

    public static PuppetClip LookAround() => new PuppetClip(CharacterClips.LookAroundName, 3.2f, WrapMode.Once)
        .Turn(Head, (0f, 0f), (0.35f, 9f), (1.1f, 9f), (1.6f, -9f), (2.4f, -9f), (2.9f, 0f))
        .Shift(Head, (0f, 0f, 0f), (0.35f, -0.08f, 0f), (1.1f, -0.08f, 0f), (1.6f, 0.08f, 0f), (2.4f, 0.08f, 0f), (2.9f, 0f, 0f))
        .Turn(Body, (0f, 0f), (0.4f, 3f), (1.1f, 3f), (1.6f, -3f), (2.4f, -3f), (2.9f, 0f))
        .Turn(Tail, (0f, 0f), (0.8f, 12f), (1.6f, -4f), (2.4f, 12f), (3.2f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.25f, EyesVariant.LookLeft), (1.25f, EyesVariant.Sleepy), (1.32f, EyesVariant.LookRight),
            (2.5f, EyesVariant.Open), (2.9f, EyesVariant.Sleepy), (2.95f, EyesVariant.Closed), (3.02f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (1.2f, MouthVariant.OpenO), (1.5f, MouthVariant.Smile));

    /// <summary>
    /// Ears pricked, head on one side, a paw cupped by the raised ear. It settles into the pose and
    /// holds it for as long as the player talks, until the voice echo ends it.
    /// </summary>
    public static PuppetClip Listen() => new PuppetClip(CharacterClips.ListenName, 1.6f, WrapMode.ClampForever)
        .Turn(Head, (0f, 0f), (0.35f, 11f), (1f, 13f), (1.6f, 12f))
        .Turn(Body, (0f, 0f), (0.35f, 3f), (1.6f, 3f))
        .Stretch(LeftEar, (0f, 1f, 1f), (0.3f, 1.05f, 1.25f), (1.6f, 1.05f, 1.2f))
        .Stretch(RightEar, (0f, 1f, 1f), (0.3f, 1.05f, 1.25f), (1.6f, 1.05f, 1.2f))
        .BothEars((0f, 0f), (0.3f, -10f), (1.6f, -10f))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 0f), (0.4f, 150f), (1.6f, 154f)))
        .Turn(Tail, (0f, 0f), (0.8f, 10f), (1.6f, 6f))
        .Eyes([(0f, EyesVariant.Open), (0.2f, EyesVariant.LookUp), .. KeyPoses.Blink(1.2f, EyesVariant.LookUp)])
        .Mouth((0f, MouthVariant.Smile), (0.4f, MouthVariant.OpenO), (0.9f, MouthVariant.Smile));
}
