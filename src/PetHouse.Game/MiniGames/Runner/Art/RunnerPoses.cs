using System.Numerics;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The cub's stills for the run, as turns of the room puppet's parts (degrees, counter-clockwise;
/// a limb hanging down swings its paw to the right, the way it runs, for a positive turn).
/// </summary>
internal static class RunnerPoses
{
    private const string Body = CharacterPartNames.Body, LeftLeg = CharacterPartNames.LeftLeg, RightLeg = CharacterPartNames.RightLeg;
    private const string LeftArm = CharacterPartNames.LeftArm, RightArm = CharacterPartNames.RightArm, Head = CharacterPartNames.Head, Tail = CharacterPartNames.Tail;

    /// <summary>Four steps of the run: one leg out front, both under, the other out front, both under with the body up.</summary>
    public static IReadOnlyList<CharacterPose> Run { get; } =
    [
        Stride(34, -28, 0f),
        Stride(8, -6, 0.12f),
        Stride(-28, 34, 0f),
        Stride(-6, 8, 0.12f),
    ];

    /// <summary>Off the ground: both feet forward, paws up, laughing.</summary>
    public static CharacterPose Jump { get; } = new(EyesVariant.Open, MouthVariant.Laugh,
        new Dictionary<string, float> { [Body] = -8, [LeftLeg] = 30, [RightLeg] = 48, [LeftArm] = -135, [RightArm] = 150, [Head] = 4, [Tail] = -25 });

    /// <summary>Dropping into a gap: paws thrown up, mouth round with fright.</summary>
    public static CharacterPose Fall { get; } = new(EyesVariant.LookUp, MouthVariant.OpenO,
        new Dictionary<string, float> { [LeftLeg] = -14, [RightLeg] = 14, [LeftArm] = -165, [RightArm] = 165, [Tail] = 30 });

    /// <summary>Knocked back by a crate or a barrel: eyes shut, an ouch, leaning back.</summary>
    public static CharacterPose Crash { get; } = new(EyesVariant.Closed, MouthVariant.Ouch,
        new Dictionary<string, float> { [Body] = 14, [LeftLeg] = -20, [RightLeg] = 10, [LeftArm] = -70, [RightArm] = 80, [Head] = 8 });

    private static CharacterPose Stride(float left, float right, float lift) => new(EyesVariant.Open, MouthVariant.Smile,
        new Dictionary<string, float>
        {
            [Body] = -7, [LeftLeg] = left, [RightLeg] = right, [LeftArm] = -right * 1.3f, [RightArm] = -left * 1.3f, [Head] = -3, [Tail] = -10 + lift * 60,
        },
        new Dictionary<string, Vector2> { [Body] = new(0, lift) });
}
