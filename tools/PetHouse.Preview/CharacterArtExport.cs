/*
 * Supplies the character drawings for the art export as one lazy sequence. Drawings yields the
 * loose parts for each skin, then the turned parts, eyes, mouths and blush once each, and last
 * every entry of the pose table in each skin. Posed builds those last ones by taking a portrait
 * and wrapping its draw action so that a shadow lies beneath it.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;

namespace PetHouse.Preview;

/// <summary>
/// Every part of the cub on its own, and the whole cub put together through the rig in the poses
/// its clips reach for, in both skins, to check that the parts read as one character and that the
/// joints stay closed when parts turn.
/// </summary>
internal static class CharacterArtExport
{
    private const int PoseCanvas = 1000;
    /// <summary>
    /// The point the cub stands on, (500, 930) from the canvas's top-left: centred, with 70 pixels
    /// left below for the shadow.
    /// </summary>
    private static readonly Vector2 Ground = new(PoseCanvas / 2f, PoseCanvas - 70);

    /// <summary>
    /// Each pose gives eyes, mouth, part rotations in degrees and, where needed, part offsets.
    /// Positive angles turn counterclockwise on screen, so mirrored limbs take opposite signs:
    /// LeftArm -150 with RightArm 150 swings both arms outward and up, while LeftArm 38 with
    /// RightArm -38 brings both in over the belly. The keys are plain strings the compiler does not
    /// check, so they must match the rig's part names exactly. The first element becomes part of
    /// the drawing's name and so of its PNG file, and has to stay unique within the table.
    /// </summary>
    private static readonly (string Name, CharacterPose Pose)[] Poses =
    [
        ("Idle", CharacterPose.Rest),
        ("HeadHit", new(EyesVariant.Squeezed, MouthVariant.Ouch,
            new Dictionary<string, float> { ["Head"] = -8, ["LeftArm"] = -150, ["RightArm"] = 150, ["LeftEar"] = 25, ["RightEar"] = -25, ["Tail"] = -15 },
            new Dictionary<string, Vector2> { ["Head"] = new(0, -0.06f) })),
        ("DazedSitting", new(EyesVariant.Dazed, MouthVariant.OpenO,
            new Dictionary<string, float> { ["Head"] = 10, ["LeftLeg"] = -70, ["RightLeg"] = 70, ["LeftArm"] = -18, ["RightArm"] = 18, ["Tail"] = -35, ["LeftEar"] = 15 },
            new Dictionary<string, Vector2> { ["Body"] = new(0, -0.55f) })),
        ("Laughing", new(EyesVariant.Happy, MouthVariant.Laugh,
            new Dictionary<string, float> { ["Head"] = 7, ["Body"] = 3, ["LeftArm"] = 38, ["RightArm"] = -38, ["Tail"] = 12 })),
        ("SleepingCurled", new(EyesVariant.Closed, MouthVariant.Snore,
            new Dictionary<string, float> { ["Body"] = 80, ["Head"] = 8, ["LeftLeg"] = -15, ["RightLeg"] = 20, ["LeftArm"] = 40, ["RightArm"] = -40, ["Tail"] = -140, ["LeftEar"] = 10, ["RightEar"] = -10 },
            new Dictionary<string, Vector2> { ["Body"] = new(0.9f, -0.12f) })),
        ("Talking", new(EyesVariant.Open, MouthVariant.TalkA,
            new Dictionary<string, float> { ["Head"] = -5, ["RightArm"] = 65, ["LeftArm"] = -10 })),
        ("Listening", new(EyesVariant.LookUp, MouthVariant.Smile,
            new Dictionary<string, float> { ["Head"] = 12, ["LeftEar"] = -8, ["RightEar"] = 8 },
            new Dictionary<string, Vector2> { ["LeftEar"] = new(0, 0.06f), ["RightEar"] = new(0, 0.06f) })),
        ("Proud", new(EyesVariant.Happy, MouthVariant.Smirk,
            new Dictionary<string, float> { ["Head"] = 6, ["LeftArm"] = -28, ["RightArm"] = 28, ["Tail"] = 25 })),
        ("Dancing", new(EyesVariant.Happy, MouthVariant.TalkO,
            new Dictionary<string, float> { ["Body"] = -8, ["Head"] = 14, ["LeftArm"] = -125, ["RightArm"] = 60, ["LeftLeg"] = -8, ["RightLeg"] = 40, ["Tail"] = 30, ["Hair"] = -15 },
            new Dictionary<string, Vector2> { ["Body"] = new(0, 0.12f) })),
        ("ReelingFromLeftSlap", new(EyesVariant.Squeezed, MouthVariant.OpenO,
            new Dictionary<string, float> { ["Body"] = -10, ["Head"] = -22, ["LeftArm"] = -40, ["RightArm"] = 25, ["LeftEar"] = 20, ["RightEar"] = -30, ["Tail"] = -25 },
            new Dictionary<string, Vector2> { ["Head"] = new(0.05f, 0) })),
        ("Hopping", new(EyesVariant.Open, MouthVariant.Laugh,
            new Dictionary<string, float> { ["LeftArm"] = -120, ["RightArm"] = 120, ["LeftLeg"] = 25, ["RightLeg"] = -25, ["Tail"] = 20, ["LeftEar"] = -10, ["RightEar"] = 10 },
            new Dictionary<string, Vector2> { ["Body"] = new(0, 0.35f), ["Head"] = new(0, 0.04f) })),
        ("Blowing", new(EyesVariant.Sleepy, MouthVariant.Puffed,
            new Dictionary<string, float> { ["LeftArm"] = 30, ["RightArm"] = -30 })),
    ];

    internal static IEnumerable<VectorDrawing> Drawings()
    {
        for (int skin = 0; skin < CharacterArt.SkinCount; skin++)
        {
            // Rig parts without a texture are skipped, as there is no picture of them to export.
            foreach (var part in CharacterRig.Parts.Where(p => p.Texture is not null))
                yield return CharacterArt.PartDrawing(skin, part.Name);
        }
        // These sit outside the skin loop because they are fetched without a skin index; inside it
        // they would be yielded once per skin under the same names.
        foreach (var turned in CharacterArt.TurnedPartDrawings) yield return turned;
        foreach (var eyes in Enum.GetValues<EyesVariant>()) yield return CharacterArt.FaceDrawing(eyes);
        foreach (var mouth in Enum.GetValues<MouthVariant>()) yield return CharacterArt.FaceDrawing(mouth);
        // The blush is exported for skin 0 only.
        yield return CharacterArt.PartDrawing(0, CharacterPartNames.Blush);
        for (int skin = 0; skin < CharacterArt.SkinCount; skin++)
        {
            // Table order is kept within each skin, so the poses of skin 0 all come before those
            // of skin 1.
            foreach (var (name, pose) in Poses) yield return Posed(skin, name, pose);
        }
    }

    private static VectorDrawing Posed(int skin, string name, CharacterPose pose)
    {
        // The skin index in the name keeps the skins' files apart, as in "Character.Pose.1.Idle".
        var portrait = CharacterPortrait.Create($"Character.Pose.{skin}.{name}", PoseCanvas, PoseCanvas, Ground, skin, pose);
        // The copy gets a new Draw, while the lambda captures the unchanged portrait, so the inner
        // call reaches the first draw action and does not call itself.
        return portrait with
        {
            Draw = canvas =>
            {
                // Filled before the portrait, so that the feet cover the shadow.
                canvas.Fill(VectorPath.Ellipse(Ground.X, Ground.Y, 230, 34), new Paint(Palette.Shadow, Blur: 10));
                portrait.Draw(canvas);
            },
        };
    }
}
