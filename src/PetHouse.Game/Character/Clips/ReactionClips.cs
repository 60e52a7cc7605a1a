using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>What the cub does when a touch zone is tapped or swiped; each ends standing at rest.</summary>
internal static class ReactionClips
{
    /// <summary>A bonk: the head squashes and wobbles, paws fly up to it, eyes squeezed and an "ouch".</summary>
    public static PuppetClip HeadHit() => new PuppetClip(CharacterClips.HeadHitName, 1.2f, WrapMode.Once)
        .Stretch(Head, (0f, 1f, 1f), (0.08f, 1.12f, 0.84f), (0.3f, 0.96f, 1.05f), (0.5f, 1f, 1f))
        .Turn(Head, KeyPoses.Wobble(0.02f, 1.1f, 10f, 5, first: -1f))
        .Stretch(Body, (0f, 1f, 1f), (0.1f, 1.06f, 0.93f), (0.4f, 1f, 1f))
        .BothArms((0f, 0f), (0.15f, KeyPoses.PawOnHead), (0.85f, KeyPoses.PawOnHead), (1.15f, 0f))
        .BothEars((0f, 0f), (0.1f, 28f), (0.9f, 20f), (1.15f, 0f))
        .BothLegs((0f, 0f), (0.1f, 6f), (0.5f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.04f, EyesVariant.Squeezed), (0.85f, EyesVariant.Sleepy), (1f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.04f, MouthVariant.Ouch), (0.95f, MouthVariant.Smile));

    /// <summary>
    /// The third bonk: it topples over, bounces flat on the floor, and by a third of the way in (when
    /// the stars come) sits up dazed, swaying with its head going round, then gets back on its feet.
    /// </summary>
    public static PuppetClip HeadFall() => new PuppetClip(CharacterClips.HeadFallName, 3.6f, WrapMode.Once)
        .Stretch(Head, (0f, 1f, 1f), (0.08f, 1.12f, 0.84f), (0.3f, 1f, 1f))
        .Turn(Body, (0f, 0f), (0.2f, 6f), (0.55f, -82f), (0.62f, -77f), (0.7f, -82f), (0.85f, -82f), (1.05f, -10f),
            (1.5f, -4f), (2f, -12f), (2.5f, -5f), (3f, -10f), (3.45f, 0f))
        .Shift(Body, (0f, 0f, 0f), (0.2f, 0f, 0.05f), (0.55f, -1.3f, -0.38f), (0.85f, -1.3f, -0.38f), (1.05f, 0f, -0.4f),
            (3f, 0f, -0.4f), (3.45f, 0f, 0f))
        .Turn(Head, (0f, 0f), (0.55f, 10f), (0.85f, 10f), (1.05f, 0f), (1.3f, 12f), (1.6f, -10f), (1.9f, 10f), (2.2f, -10f),
            (2.5f, 8f), (2.8f, -6f), (3.1f, 0f))
        .BothArms((0f, 0f), (0.2f, 110f), (0.55f, 70f), (0.62f, 85f), (0.85f, 70f), (1.05f, 25f), (3f, 25f), (3.45f, 0f))
        .BothLegs((0f, 0f), (0.3f, 30f), (0.55f, 18f), (0.85f, 18f), (1.05f, 62f), (3f, 62f), (3.45f, 0f))
        .Turn(Tail, (0f, 0f), (0.55f, -20f), (1.05f, -30f), (3f, -30f), (3.45f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.04f, EyesVariant.Squeezed), (0.62f, EyesVariant.Dazed), (3.1f, EyesVariant.Sleepy), (3.35f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.04f, MouthVariant.Ouch), (0.62f, MouthVariant.OpenO), (1.6f, MouthVariant.Ouch),
            (1.9f, MouthVariant.OpenO), (3.15f, MouthVariant.Smile));

    /// <summary>Giggling: hugging its tummy, wriggling, happy eyes and a big laugh.</summary>
    public static PuppetClip Tickle() => new PuppetClip(CharacterClips.TickleName, 2f, WrapMode.Once)
        .Linear()
        .Turn(Body, [(0f, 0f), .. Giggle(0.1f, 1.7f, 6f), (2f, 0f)])
        .Turn(Head, [(0f, 0f), .. Giggle(0.1f, 1.7f, -5f), (2f, 0f)])
        .Smooth()
        .Stretch(Body, (0f, 1f, 1f), (0.15f, 1.05f, 0.94f), (0.5f, 1.02f, 0.98f), (0.8f, 1.05f, 0.94f), (1.2f, 1.02f, 0.98f), (1.5f, 1.05f, 0.94f), (1.9f, 1f, 1f))
        .Turn(LeftArm, KeyPoses.Raised(Side.Left, (0f, 0f), (0.15f, -KeyPoses.PawOnTummy), (1.7f, -KeyPoses.PawOnTummy), (1.95f, 0f)))
        .Turn(RightArm, KeyPoses.Raised(Side.Right, (0f, 0f), (0.15f, -KeyPoses.PawOnTummy), (1.7f, -KeyPoses.PawOnTummy), (1.95f, 0f)))
        .BothLegs((0f, 0f), (0.15f, -8f), (1.7f, -8f), (1.95f, 0f))
        .Turn(Tail, [(0f, 0f), .. Giggle(0.1f, 1.7f, 18f), (2f, 0f)])
        .Eyes((0f, EyesVariant.Open), (0.06f, EyesVariant.Happy), (1.85f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.06f, MouthVariant.Laugh), (0.45f, MouthVariant.TalkA), (0.6f, MouthVariant.Laugh),
            (1f, MouthVariant.TalkA), (1.15f, MouthVariant.Laugh), (1.85f, MouthVariant.Smile));

    /// <summary>Tapped feet: two happy hops with the legs tucked in the air.</summary>
    public static PuppetClip FeetHop() => new PuppetClip(CharacterClips.FeetHopName, 1.6f, WrapMode.Once)
        .Hops(0.75f, 0.55f, 0.05f, 0.8f)
        .BothLegs((0f, 0f), (0.35f, 22f), (0.55f, 0f), (1.1f, 22f), (1.3f, 0f))
        .BothArms((0f, 0f), (0.35f, 70f), (0.6f, 20f), (1.1f, 80f), (1.45f, 0f))
        .Turn(Tail, (0f, 0f), (0.4f, 25f), (0.8f, 0f), (1.15f, 25f), (1.55f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.2f, EyesVariant.Happy), (1.45f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.2f, MouthVariant.Laugh), (1.45f, MouthVariant.Smile));

    /// <summary>
    /// A swipe across the cheek on <paramref name="slapped"/>: the head snaps away to the other side,
    /// the body reels after it and a paw comes up to the smarting cheek.
    /// </summary>
    public static PuppetClip Slap(string name, Side slapped)
    {
        // Struck on the left, the head flies to the right: a clockwise turn.
        float away = slapped == Side.Left ? -1f : 1f;
        return new PuppetClip(name, 1.1f, WrapMode.Once)
            .Turn(Head, (0f, 0f), (0.07f, 24f * away), (0.25f, 18f * away), (0.45f, 20f * away), (0.8f, 4f * away), (1.05f, 0f))
            .Shift(Head, (0f, 0f, 0f), (0.07f, -0.18f * away, -0.03f), (0.6f, -0.1f * away, 0f), (1.05f, 0f, 0f))
            .Turn(Body, (0f, 0f), (0.12f, 9f * away), (0.3f, 6f * away), (0.8f, 2f * away), (1.05f, 0f))
            .Shift(Body, (0f, 0f, 0f), (0.12f, -0.15f * away, 0f), (0.8f, -0.05f * away, 0f), (1.05f, 0f, 0f))
            .Turn(KeyPoses.Arm(slapped), KeyPoses.Raised(slapped, (0f, 0f), (0.3f, 135f), (0.75f, 135f), (1.05f, 0f)))
            .Turn(KeyPoses.Arm(KeyPoses.Other(slapped)), KeyPoses.Raised(KeyPoses.Other(slapped), (0f, 0f), (0.12f, 35f), (0.6f, 15f), (1f, 0f)))
            .Turn(KeyPoses.Ear(slapped), KeyPoses.Raised(slapped, (0f, 0f), (0.1f, 30f), (0.8f, 15f), (1.05f, 0f)))
            .Turn(Tail, (0f, 0f), (0.15f, 25f), (0.6f, -10f), (1.05f, 0f))
            .Eyes((0f, EyesVariant.Open), (0.04f, EyesVariant.Squeezed), (0.65f, EyesVariant.Closed), (0.72f, EyesVariant.Open))
            .Mouth((0f, MouthVariant.Smile), (0.04f, MouthVariant.Ouch), (0.85f, MouthVariant.Smile));
    }

    /// <summary>Quick shakes of ±<paramref name="amplitude"/> every tenth of a second between the two times.</summary>
    private static (float Time, float Value)[] Giggle(float from, float to, float amplitude)
    {
        var keys = new List<(float, float)>();
        int count = (int)MathF.Round((to - from) / 0.1f);
        for (int i = 0; i <= count; i++) keys.Add((from + i * 0.1f, i % 2 == 0 ? amplitude : -amplitude));
        return keys.ToArray();
    }
}
