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
    public const string Talk1Name = "Talk1";
    public const string Talk2Name = "Talk2";
    public const string Talk3Name = "Talk3";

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
    public static AnimationClip Talk1 { get; } = TalkClips.Talk1().Build();
    public static AnimationClip Talk2 { get; } = TalkClips.Talk2().Build();
    public static AnimationClip Talk3 { get; } = TalkClips.Talk3().Build();

    /// <summary>Every clip, "Idle" first: the clip player's default, playing as soon as the cub appears.</summary>
    public static IReadOnlyList<AnimationClip> All { get; } =
        [Idle, LookAround, Listen, HeadHit, HeadFall, Tickle, FeetHop, SlapLeft, SlapRight, Dance, FeetJump, Fart, Sleep, Talk1, Talk2, Talk3];

    public static AnimationClip? Find(string name) => All.FirstOrDefault(c => c.Name == name);
}
