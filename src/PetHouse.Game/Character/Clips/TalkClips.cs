using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// Three ways of repeating what it heard: the mouth runs through talking shapes, three to four
/// syllables a second at the echo's speed, while the head nods and the paws gesture. They loop for
/// as long as the echo plays.
/// </summary>
internal static class TalkClips
{
    /// <summary>Chatty: quick syllables, nodding, one paw explaining.</summary>
    public static PuppetClip Talk1() => Talking(CharacterClips.Talk1Name, 1.6f,
            [MouthVariant.TalkA, MouthVariant.TalkE, MouthVariant.Smile, MouthVariant.TalkO, MouthVariant.TalkA, MouthVariant.Smile,
             MouthVariant.TalkE, MouthVariant.TalkO, MouthVariant.TalkA, MouthVariant.TalkE, MouthVariant.TalkO, MouthVariant.Smile])
        .Turn(Head, (0f, 0f), (0.4f, 5f), (0.8f, -3f), (1.2f, 5f), (1.6f, 0f))
        .Shift(Head, (0f, 0f, 0f), (0.2f, 0f, -0.04f), (0.4f, 0f, 0f), (0.6f, 0f, -0.04f), (0.8f, 0f, 0f), (1.0f, 0f, -0.04f), (1.2f, 0f, 0f), (1.6f, 0f, 0f))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 40f), (0.4f, 95f), (0.8f, 60f), (1.2f, 100f), (1.6f, 40f)))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, 5f), (0.8f, 15f), (1.6f, 5f)));

    /// <summary>Excited: both paws up, wide vowels, bobbing on the spot.</summary>
    public static PuppetClip Talk2() => Talking(CharacterClips.Talk2Name, 1.2f,
            [MouthVariant.TalkO, MouthVariant.TalkA, MouthVariant.TalkE, MouthVariant.TalkA, MouthVariant.Smile, MouthVariant.TalkE, MouthVariant.TalkO,
             MouthVariant.TalkA, MouthVariant.Smile])
        .BothArms((0f, 70f), (0.3f, 120f), (0.6f, 70f), (0.9f, 120f), (1.2f, 70f))
        .Shift(Body, (0f, 0f, 0f), (0.3f, 0f, 0.08f), (0.6f, 0f, 0f), (0.9f, 0f, 0.08f), (1.2f, 0f, 0f))
        .Turn(Head, (0f, -4f), (0.6f, 4f), (1.2f, -4f))
        .BothEars((0f, 0f), (0.3f, -8f), (0.6f, 0f), (0.9f, -8f), (1.2f, 0f));

    /// <summary>Telling a story: slower syllables, head tilting side to side, paws opening in turn.</summary>
    public static PuppetClip Talk3() => Talking(CharacterClips.Talk3Name, 2.4f,
            [MouthVariant.TalkE, MouthVariant.TalkA, MouthVariant.TalkO, MouthVariant.Smile, MouthVariant.TalkA, MouthVariant.TalkE,
             MouthVariant.TalkO, MouthVariant.Smile, MouthVariant.TalkA, MouthVariant.TalkO, MouthVariant.TalkE, MouthVariant.Smile])
        .Turn(Head, (0f, 0f), (0.6f, 8f), (1.2f, 0f), (1.8f, -8f), (2.4f, 0f))
        .Turn(Body, (0f, 0f), (0.6f, 3f), (1.2f, 0f), (1.8f, -3f), (2.4f, 0f))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, 15f), (0.6f, 75f), (1.2f, 15f), (2.4f, 15f)))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 15f), (1.2f, 15f), (1.8f, 75f), (2.4f, 15f)));

    /// <summary>A talking clip whose mouth takes the shapes in turn, evenly through its length, with a blink half-way.</summary>
    private static PuppetClip Talking(string name, float length, MouthVariant[] syllables)
    {
        float step = length / syllables.Length;
        var mouth = syllables.Select((shape, i) => (i * step, shape)).ToArray();
        return new PuppetClip(name, length, WrapMode.Loop)
            .Mouth(mouth)
            .Eyes([(0f, EyesVariant.Open), .. KeyPoses.Blink(length / 2)]);
    }
}
