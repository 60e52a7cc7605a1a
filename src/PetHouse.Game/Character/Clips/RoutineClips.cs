using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// The gym's and the playground's clips: walking and running on the treadmill, the cheer before a
/// workout, the leap and the drop of a trampoline bounce, and the bonk of the bird's egg.
/// </summary>
public static class RoutineClips
{
    public const string WalkName = "Walk";
    public const string RunName = "Run";
    public const string SuccessName = "Success";
    public const string JumpName = "Jump";
    public const string FallName = "Fall";
    public const string HitName = "Hit";

    public static AnimationClip Walk { get; } = WalkCycle().Build();
    public static AnimationClip Run { get; } = RunCycle().Build();
    public static AnimationClip Success { get; } = Cheer().Build();
    public static AnimationClip Jump { get; } = Leap().Build();
    public static AnimationClip Fall { get; } = Drop().Build();
    public static AnimationClip Hit { get; } = EggBonk().Build();

    public static IReadOnlyList<AnimationClip> All { get; } = [Walk, Run, Success, Jump, Fall, Hit];

    /// <summary>Two steps a second: legs and arms swinging in opposition, a bob on every step, a swaying tail.</summary>
    private static PuppetClip WalkCycle() => new PuppetClip(WalkName, 1f, WrapMode.Loop)
        .Shift(Body, (0f, 0f, 0f), (0.25f, 0f, 0.08f), (0.5f, 0f, 0f), (0.75f, 0f, 0.08f), (1f, 0f, 0f))
        .Turn(Body, (0f, 2f), (0.5f, -2f), (1f, 2f))
        .Turn(Head, (0f, -2f), (0.5f, 2f), (1f, -2f))
        .Turn(LeftLeg, (0f, 20f), (0.5f, -20f), (1f, 20f))
        .Turn(RightLeg, (0f, -20f), (0.5f, 20f), (1f, -20f))
        .Turn(LeftArm, (0f, -25f), (0.5f, 25f), (1f, -25f))
        .Turn(RightArm, (0f, 25f), (0.5f, -25f), (1f, 25f))
        .Turn(Tail, KeyPoses.Alternate(1f, 0.5f, -12f, 12f))
        .BothEars(KeyPoses.Alternate(1f, 0.25f, 0f, 6f))
        .Eyes([(0f, EyesVariant.Open), .. KeyPoses.Blink(0.6f)])
        .Mouth((0f, MouthVariant.Smile));

    /// <summary>Four strides a second, leaning in: high knees, pumping arms, ears flying back and a puffing mouth.</summary>
    private static PuppetClip RunCycle() => new PuppetClip(RunName, 0.5f, WrapMode.Loop)
        .Shift(Body, (0f, 0f, 0.02f), (0.125f, 0f, 0.2f), (0.25f, 0f, 0.02f), (0.375f, 0f, 0.2f), (0.5f, 0f, 0.02f))
        .Stretch(Body, (0f, 1.04f, 0.96f), (0.125f, 0.98f, 1.03f), (0.25f, 1.04f, 0.96f), (0.375f, 0.98f, 1.03f), (0.5f, 1.04f, 0.96f))
        .Turn(Body, (0f, 6f), (0.25f, 2f), (0.5f, 6f))
        .Turn(Head, (0f, -4f), (0.125f, -1f), (0.25f, -4f), (0.375f, -1f), (0.5f, -4f))
        .Turn(LeftLeg, (0f, 38f), (0.25f, -38f), (0.5f, 38f))
        .Turn(RightLeg, (0f, -38f), (0.25f, 38f), (0.5f, -38f))
        .Turn(LeftArm, (0f, -60f), (0.25f, 45f), (0.5f, -60f))
        .Turn(RightArm, (0f, 45f), (0.25f, -60f), (0.5f, 45f))
        .Turn(Tail, KeyPoses.Alternate(0.5f, 0.125f, 20f, 35f))
        .BothEars(KeyPoses.Alternate(0.5f, 0.125f, 18f, 28f))
        .Eyes((0f, EyesVariant.Happy))
        .Mouth((0f, MouthVariant.OpenO), (0.25f, MouthVariant.Laugh));

    /// <summary>"Yippee!": a hop with both paws thrown up, happy eyes and a big laugh, back on its feet in time for the belt.</summary>
    private static PuppetClip Cheer() => new PuppetClip(SuccessName, 1.1f, WrapMode.Once)
        .Hops(0.9f, 0.5f, 0.05f)
        .BothArms((0f, 0f), (0.2f, 40f), (0.4f, 160f), (0.8f, 150f), (1.05f, 0f))
        .BothLegs((0f, 0f), (0.35f, 18f), (0.6f, 0f))
        .BothEars((0f, 0f), (0.3f, 22f), (0.9f, 0f))
        .Turn(Tail, (0f, 0f), (0.3f, 30f), (0.6f, -15f), (1f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.15f, EyesVariant.Happy), (1f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.15f, MouthVariant.Laugh), (1f, MouthVariant.Smile));

    /// <summary>Up off the mat: arms flung up, legs tucked, ears streaming; held at the top until the drop.</summary>
    private static PuppetClip Leap() => new PuppetClip(JumpName, 0.6f, WrapMode.ClampForever)
        .Stretch(Body, (0f, 1.08f, 0.92f), (0.15f, 0.94f, 1.08f), (0.5f, 1f, 1f))
        .BothArms((0f, 20f), (0.2f, 165f), (0.6f, 150f))
        .BothLegs((0f, 0f), (0.2f, -12f), (0.45f, 24f), (0.6f, 24f))
        .BothEars((0f, 0f), (0.2f, -20f), (0.6f, -10f))
        .Turn(Tail, (0f, 0f), (0.2f, -30f), (0.6f, -20f))
        .Eyes((0f, EyesVariant.Happy))
        .Mouth((0f, MouthVariant.Laugh));

    /// <summary>Coming down: paws spread for balance, feet reaching for the mat, ears blown up and an "ooh".</summary>
    private static PuppetClip Drop() => new PuppetClip(FallName, 0.6f, WrapMode.ClampForever)
        .Stretch(Body, (0f, 1f, 1f), (0.3f, 0.97f, 1.04f))
        .BothArms((0f, 150f), (0.3f, 100f), (0.6f, 95f))
        .BothLegs((0f, 24f), (0.3f, 4f), (0.6f, 0f))
        .BothEars((0f, -10f), (0.3f, 30f), (0.6f, 34f))
        .Turn(Tail, (0f, -20f), (0.3f, 25f), (0.6f, 30f))
        .Eyes((0f, EyesVariant.Happy), (0.2f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Laugh), (0.2f, MouthVariant.OpenO));

    /// <summary>An egg on the head: a squash, paws up to the bump, eyes squeezed shut and an "ouch", over in a second.</summary>
    private static PuppetClip EggBonk() => new PuppetClip(HitName, 1f, WrapMode.Once)
        .Stretch(Head, (0f, 1f, 1f), (0.06f, 1.14f, 0.82f), (0.25f, 0.96f, 1.05f), (0.45f, 1f, 1f))
        .Turn(Head, KeyPoses.Wobble(0.05f, 0.9f, 8f, 4))
        .BothArms((0f, 0f), (0.15f, KeyPoses.PawOnHead), (0.7f, KeyPoses.PawOnHead), (0.95f, 0f))
        .BothEars((0f, 0f), (0.08f, 30f), (0.7f, 18f), (0.95f, 0f))
        .Eyes((0f, EyesVariant.Open), (0.04f, EyesVariant.Squeezed), (0.7f, EyesVariant.Dazed), (0.9f, EyesVariant.Open))
        .Mouth((0f, MouthVariant.Smile), (0.04f, MouthVariant.Ouch), (0.85f, MouthVariant.Smile));
}
