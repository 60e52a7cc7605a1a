using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// The cub's clip library, made once and shared by every copy of the puppet. The names are the ones
/// the behaviours play by name ("Idle", "LookAround", "Dance", "FeetJump", "Fart", "Sleep", "Listen")
/// and the ones the touch detector's clip fields carry.
/// </summary>
public static class CharacterClips
{
    public const string IdleName = "Idle";
    public const string LookAroundName = "LookAround";
    public const string ListenName = "Listen";
    public const string HeadHitName = "HeadHit";
    public const string HeadFallName = "HeadFall";
    public const string TickleName = "Tickle";
    public const string FeetHopName = "FeetHop";
    /// <summary>Contains "Slap", which makes the animation handler treat it as a slap.</summary>
    public const string SlapLeftName = "SlapLeft";
    public const string SlapRightName = "SlapRight";
    public const string DanceName = "Dance";
    public const string FeetJumpName = "FeetJump";
    public const string FartName = "Fart";
    public const string SleepName = "Sleep";
    public const string LooName = "Loo";
    public const string BrushingName = "Brushing";
    /// <summary>Contains "Towel", which makes the animation handler show the towel while it plays.</summary>
    public const string DryWithTowelName = "DryWithTowel";
    public const string Talk1Name = "Talk1";
    public const string Talk2Name = "Talk2";
    public const string Talk3Name = "Talk3";

    public const string PlayDrumsName = "PlayDrums";
    public const string PlaySynthesizerName = "PlaySynthesizer";
    public const string PlayViolinName = "PlayViolin";
    public const string PlayGuitarName = "PlayGuitar";
    public const string PlayTrumpetName = "PlayTrumpet";
    public const string PlayWhistleName = "PlayWhistle";
    public const string PlayHarpName = "PlayHarp";
    public const string PlayPianoName = "PlayPiano";
    public const string PlaySaxophoneName = "PlaySaxophone";
    public const string PlayXylophoneName = "PlayXylophone";
    public const string PlayMixerName = "PlayMixer";
    public const string PlayBalaphoneName = "PlayBalaphone";
    public const string PlayFluteName = "PlayFlute";
    public const string SingName = "Sing";

    /// <summary>The animation handler plays the drums half as fast again; their clip is written for that speed.</summary>
    public const float PlayDrumsSpeed = 1.5f;

    /// <summary>The talking clips the voice echo picks from.</summary>
    public static IReadOnlyList<string> TalkNames { get; } = [Talk1Name, Talk2Name, Talk3Name];

    public static AnimationClip Idle { get; } = RestingClips.Idle().Build();
    public static AnimationClip LookAround { get; } = RestingClips.LookAround().Build();
    public static AnimationClip Listen { get; } = RestingClips.Listen().Build();
    public static AnimationClip HeadHit { get; } = ReactionClips.HeadHit().Build();
    public static AnimationClip HeadFall { get; } = ReactionClips.HeadFall().Build();
    public static AnimationClip Tickle { get; } = ReactionClips.Tickle().Build();
    public static AnimationClip FeetHop { get; } = ReactionClips.FeetHop().Build();
    public static AnimationClip SlapLeft { get; } = ReactionClips.Slap(SlapLeftName, Side.Left).Build();
    public static AnimationClip SlapRight { get; } = ReactionClips.Slap(SlapRightName, Side.Right).Build();
    public static AnimationClip Dance { get; } = ShowClips.Dance().Build();
    public static AnimationClip FeetJump { get; } = ShowClips.FeetJump().Build();
    public static AnimationClip Fart { get; } = ShowClips.Fart().Build();
    public static AnimationClip Sleep { get; } = NightClips.Sleep().Build();
    public static AnimationClip Loo { get; } = BathClips.Loo().Build();
    public static AnimationClip Brushing { get; } = BathClips.Brushing().Build();
    public static AnimationClip DryWithTowel { get; } = BathClips.DryWithTowel().Build();
    public static AnimationClip Talk1 { get; } = TalkClips.Talk1().Build();
    public static AnimationClip Talk2 { get; } = TalkClips.Talk2().Build();
    public static AnimationClip Talk3 { get; } = TalkClips.Talk3().Build();

    public static AnimationClip PlayDrums { get; } = PerformanceClips.PlayDrums().Build();
    public static AnimationClip PlaySynthesizer { get; } = PerformanceClips.PlaySynthesizer().Build();
    public static AnimationClip PlayViolin { get; } = PerformanceClips.PlayViolin().Build();
    public static AnimationClip PlayGuitar { get; } = PerformanceClips.PlayGuitar().Build();
    public static AnimationClip PlayTrumpet { get; } = PerformanceClips.PlayTrumpet().Build();
    public static AnimationClip PlayWhistle { get; } = PerformanceClips.PlayWhistle().Build();
    public static AnimationClip PlayHarp { get; } = PerformanceClips.PlayHarp().Build();
    public static AnimationClip PlayPiano { get; } = PerformanceClips.PlayPiano().Build();
    public static AnimationClip PlaySaxophone { get; } = PerformanceClips.PlaySaxophone().Build();
    public static AnimationClip PlayXylophone { get; } = PerformanceClips.PlayXylophone().Build();
    public static AnimationClip PlayMixer { get; } = PerformanceClips.PlayMixer().Build();
    public static AnimationClip PlayBalaphone { get; } = PerformanceClips.PlayBalaphone().Build();
    public static AnimationClip PlayFlute { get; } = PerformanceClips.PlayFlute().Build();
    public static AnimationClip Sing { get; } = PerformanceClips.Sing().Build();

    /// <summary>
    /// The performances, each as long as its music at the speed the handler plays it: a performance
    /// that lasts its clip's length divided by that speed ends on the rest pose.
    /// </summary>
    public static IReadOnlyList<AnimationClip> Performances { get; } =
        [PlayDrums, PlaySynthesizer, PlayViolin, PlayGuitar, PlayTrumpet, PlayWhistle, PlayHarp, PlayPiano, PlaySaxophone, PlayXylophone,
         PlayMixer, PlayBalaphone, PlayFlute, Sing];

    /// <summary>Every clip, "Idle" first: the clip player's default, playing as soon as the cub appears.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
        [Idle, LookAround, Listen, HeadHit, HeadFall, Tickle, FeetHop, SlapLeft, SlapRight, Dance, FeetJump, Fart, Sleep, Loo, Brushing, DryWithTowel, Talk1, Talk2, Talk3, .. Performances, .. RoutineClips.All];

    /// <summary>
    /// The turn (degrees counter-clockwise) with which the performances hold the paw of
    /// <paramref name="arm"/> (<see cref="CharacterPartNames.LeftArm"/> or <see cref="CharacterPartNames.RightArm"/>)
    /// at <paramref name="paw"/>, a spot in world units from the cub's feet: what a paw holds (a
    /// stick, the bow) can ride on the arm turned back by as much.
    /// </summary>
    public static float ArmTurnToward(string arm, Vector2 paw) =>
        KeyPoses.ArmTurnToward(arm == CharacterPartNames.LeftArm ? Side.Left : Side.Right, paw);

    public static AnimationClip? Find(string name) => All.FirstOrDefault(c => c.Name == name);
}
