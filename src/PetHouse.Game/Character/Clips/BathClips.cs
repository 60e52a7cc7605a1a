using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// The bathroom's own clips: sitting on the toilet, and brushing the teeth. Both are slow clips that the
/// animation handler plays at a fraction of their speed, so their keys are written in clip time: the
/// toilet at 0.3 (three clip seconds are the ten seconds of a visit), brushing at 0.2.
/// </summary>
internal static class BathClips
{
    /// <summary>
    /// Perched on the seat with the legs dangling and swinging. Two strains (eyes squeezed, cheeks puffed,
    /// the body shaking) line up with the grunts of the loo's sound, then the plop, a relieved "ahh" with
    /// the eyes half shut, and a happy swing of the legs until the door opens.
    /// </summary>
    public static PuppetClip Loo() => new PuppetClip(CharacterClips.LooName, 3f, WrapMode.Once)
        .Shift(Body, Strains(0f, -0.35f))
        .Turn(Body, (0f, 0f), (0.06f, 0f), (0.2f, 2f), (0.3f, -2f), (0.47f, 0f), (0.6f, 0f), (0.8f, 3f), (0.95f, -3f), (1.07f, 0f), (1.4f, -4f), (1.7f, 3f), (2f, -3f), (2.3f, 3f), (2.7f, 0f), (3f, 0f))
        .Stretch(Body, (0f, 1f, 1f), (0.2f, 1.05f, 0.95f), (0.47f, 1f, 1f), (0.8f, 1.06f, 0.94f), (1.07f, 1f, 1f), (3f, 1f, 1f))
        .Turn(Head, (0f, 0f), (0.3f, -4f), (0.47f, 0f), (0.9f, 5f), (1.07f, 0f), (1.45f, 12f), (1.9f, 8f), (3f, 0f))
        .Stretch(LeftLeg, (0f, 1f, 1f), (Sat, 1f, 0.72f), (StoodUp - 0.1f, 1f, 0.72f), (StoodUp, 1f, 1f))
        .Stretch(RightLeg, (0f, 1f, 1f), (Sat, 1f, 0.72f), (StoodUp - 0.1f, 1f, 0.72f), (StoodUp, 1f, 1f))
        .Turn(LeftLeg, LegSwing(Side.Left, 0f))
        .Turn(RightLeg, LegSwing(Side.Right, 0.075f))
        .BothArms((0f, 0f), (Sat, 10f), (0.2f, -25f), (0.47f, 10f), (0.8f, -25f), (1.07f, 10f), (1.4f, 45f), (1.7f, 30f), (StoodUp - 0.1f, 15f), (StoodUp, 0f))
        .Turn(Tail, (0f, 0f), (Sat, -20f), (0.2f, 15f), (0.47f, -20f), (0.8f, 20f), (1.07f, -20f), (1.3f, 40f), (StoodUp - 0.1f, -10f), (StoodUp, 0f))
        .BothEars((0f, 0f), (0.2f, -12f), (0.47f, 0f), (0.8f, -14f), (1.07f, 0f), (1.45f, 10f), (3f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.08f, EyesVariant.Squeezed), (0.47f, EyesVariant.Open), (0.62f, EyesVariant.Squeezed),
            (1.1f, EyesVariant.LookUp), (1.4f, EyesVariant.Sleepy), (2f, EyesVariant.Happy), (2.8f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.08f, MouthVariant.Puffed), (0.47f, MouthVariant.OpenO), (0.62f, MouthVariant.Puffed),
            (1.1f, MouthVariant.OpenO), (1.4f, MouthVariant.TalkA), (1.7f, MouthVariant.Smirk), (2f, MouthVariant.Laugh), (2.4f, MouthVariant.Smile));

    /// <summary>
    /// Grinning wide with the mouth full of foam while the player works the brush: the head nods and sways a
    /// little with the strokes, the paws rest on the tummy, and now and then a happy blink.
    /// </summary>
    public static PuppetClip Brushing() => new PuppetClip(CharacterClips.BrushingName, 1f, WrapMode.Loop)
        .Linear()
        .Turn(Head, (0f, 0f), (0.125f, 3f), (0.25f, 0f), (0.375f, -3f), (0.5f, 0f), (0.625f, 3f), (0.75f, 0f), (0.875f, -3f), (1f, 0f))
        .Shift(Head, (0f, 0f, 0f), (0.25f, 0f, 0.03f), (0.5f, 0f, 0f), (0.75f, 0f, 0.03f), (1f, 0f, 0f))
        .Smooth()
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, -KeyPoses.PawOnTummy), (1f, -KeyPoses.PawOnTummy)))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 20f), (0.5f, 26f), (1f, 20f)))
        .Turn(Tail, KeyPoses.Alternate(1f, 0.25f, -8f, 12f))
        .Eyes([(0f, EyesVariant.Happy), .. KeyPoses.Blink(0.6f, EyesVariant.Happy)])
        .Mouth((0f, MouthVariant.Laugh));

    /// <summary>
    /// Clean at last: the towel in its right paw, the cub rubs its tummy dry, then its head, wiggling and
    /// giggling with its eyes shut, and stands at rest again.
    /// </summary>
    public static PuppetClip DryWithTowel() => new PuppetClip(CharacterClips.DryWithTowelName, 2.4f, WrapMode.Once)
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 0f), (0.2f, -30f), (0.35f, -60f), (0.5f, -25f), (0.65f, -60f), (0.8f, -25f), (0.95f, -60f),
            (1.2f, KeyPoses.PawOnHead), (1.35f, KeyPoses.PawOnHead - 25f), (1.5f, KeyPoses.PawOnHead), (1.65f, KeyPoses.PawOnHead - 25f), (1.8f, KeyPoses.PawOnHead),
            (2.2f, 0f), (2.4f, 0f)))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, 0f), (0.3f, 25f), (1.9f, 25f), (2.3f, 0f)))
        .Turn(Body, (0f, 0f), (0.35f, 4f), (0.65f, -4f), (0.95f, 4f), (1.35f, -3f), (1.65f, 3f), (2f, 0f), (2.4f, 0f))
        .Turn(Head, (0f, 0f), (0.4f, -5f), (0.8f, 5f), (1.3f, -8f), (1.7f, 8f), (2.1f, 0f), (2.4f, 0f))
        .Turn(Tail, KeyPoses.Wobble(0f, 2.4f, 25f, 6))
        .BothEars((0f, 0f), (1.25f, -15f), (1.5f, 5f), (1.75f, -15f), (2.1f, 0f), (2.4f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.15f, EyesVariant.Happy), (1.1f, EyesVariant.Closed), (1.9f, EyesVariant.Happy), (2.3f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.15f, MouthVariant.Laugh), (1.9f, MouthVariant.Smile));

    /// <summary>Behind the fade the cub drops onto the seat at once and, at the very end, stands up again, so the clip begins and ends at rest.</summary>
    private const float Sat = 0.05f, StoodUp = 3f;

    /// <summary>The body sinks onto the seat and trembles with each strain.</summary>
    private static (float Time, float X, float Y)[] Strains(float x, float seat) =>
    [
        (0f, 0f, 0f), (Sat, x, seat), (0.1f, x - 0.02f, seat - 0.03f), (0.15f, x + 0.02f, seat - 0.03f), (0.2f, x - 0.02f, seat - 0.04f),
        (0.25f, x + 0.02f, seat - 0.04f), (0.3f, x - 0.02f, seat - 0.04f), (0.47f, x, seat),
        (0.65f, x - 0.02f, seat - 0.03f), (0.7f, x + 0.02f, seat - 0.04f), (0.75f, x - 0.02f, seat - 0.04f), (0.8f, x + 0.02f, seat - 0.05f),
        (0.9f, x - 0.02f, seat - 0.05f), (1.07f, x, seat), (1.2f, x, seat + 0.05f), (1.4f, x, seat), (StoodUp - 0.1f, x, seat), (StoodUp, 0f, 0f),
    ];

    /// <summary>Legs swinging forwards and back, a little out of step with each other.</summary>
    private static (float Time, float Degrees)[] LegSwing(Side side, float lag)
    {
        var keys = new List<(float, float)> { (0f, 0f) };
        for (float t = 0.15f + lag; t < StoodUp - 0.15f; t += 0.15f) keys.Add((t, keys.Count % 2 == 1 ? 14f : -6f));
        keys.Add((StoodUp, 0f));
        return KeyPoses.Raised(side, keys.ToArray());
    }
}
