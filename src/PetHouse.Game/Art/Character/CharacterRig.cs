using System.Numerics;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// How the puppet is put together: the parts the game creates as scene objects under the character,
/// parents before children. The root "Body" turns about the hips and stands on the character
/// object's origin, which is the ground under the feet. A part turns about its pivot (rotation about
/// the world's z axis, counter-clockwise as the camera sees it) and its rest angle is 0. Every joint
/// overlaps: legs, tail, ears and the tuft start behind the body or head, the head sits well down
/// over the body, and arms and legs turn about the centre of their rounded tops, so turning a part
/// by a good angle opens no gap.
/// </summary>
public static class CharacterRig
{
    private static readonly Dictionary<string, RigPart> ByName;

    static CharacterRig()
    {
        var layout = new (string Name, string? Parent, Vector2 Joint, PartFrame Frame, int Order, SkinTexture? Texture)[]
        {
            (CharacterPartNames.Body, null, CharacterLayout.Hips, BodyDrawing.Frame, 20, SkinTexture.Body),
            (CharacterPartNames.Tail, CharacterPartNames.Body, CharacterLayout.TailBase, TailDrawing.Frame, 0, SkinTexture.Tail),
            (CharacterPartNames.LeftLeg, CharacterPartNames.Body, CharacterLayout.Mirrored(CharacterLayout.RightHipJoint, Side.Left), LegDrawing.Frame, 10, SkinTexture.Body),
            (CharacterPartNames.RightLeg, CharacterPartNames.Body, CharacterLayout.RightHipJoint, LegDrawing.Frame, 11, SkinTexture.Body),
            (CharacterPartNames.LeftArm, CharacterPartNames.Body, CharacterLayout.Mirrored(CharacterLayout.RightShoulder, Side.Left), ArmDrawing.Frame, 50, SkinTexture.Body),
            (CharacterPartNames.RightArm, CharacterPartNames.Body, CharacterLayout.RightShoulder, ArmDrawing.Frame, 51, SkinTexture.Body),
            (CharacterPartNames.Head, CharacterPartNames.Body, CharacterLayout.Neck, HeadDrawing.Frame, 40, SkinTexture.Head),
            (CharacterPartNames.LeftEar, CharacterPartNames.Head, CharacterLayout.Mirrored(CharacterLayout.RightEarBase, Side.Left), EarDrawing.Frame, 34, SkinTexture.Head),
            (CharacterPartNames.RightEar, CharacterPartNames.Head, CharacterLayout.RightEarBase, EarDrawing.Frame, 35, SkinTexture.Head),
            (CharacterPartNames.Hair, CharacterPartNames.Head, CharacterLayout.HairBase, HairDrawing.Frame, 36, SkinTexture.Hair),
            (CharacterPartNames.Blush, CharacterPartNames.Head, CharacterLayout.BlushCentre, BlushDrawing.Frame, 41, null),
            (CharacterPartNames.Eyes, CharacterPartNames.Head, CharacterLayout.EyesCentre, EyesDrawing.Frame, 42, null),
            (CharacterPartNames.Mouth, CharacterPartNames.Head, CharacterLayout.MouthAnchor, MouthDrawing.Frame, 43, null),
        };
        var joints = layout.ToDictionary(p => p.Name, p => p.Joint);
        Parts = layout
            .Select(p => new RigPart(
                p.Name,
                p.Parent,
                (p.Joint - (p.Parent is null ? Vector2.Zero : joints[p.Parent])) / Palette.PixelsPerUnit,
                p.Frame.SpritePivot,
                p.Order,
                p.Texture))
            .ToArray();
        ByName = Parts.ToDictionary(p => p.Name);
    }

    /// <summary>Every part, each listed after its parent.</summary>
    public static IReadOnlyList<RigPart> Parts { get; }

    public static RigPart Root => Parts[0];

    public static RigPart Part(string name) =>
        ByName.TryGetValue(name, out var part) ? part : throw new ArgumentException($"The character has no part named \"{name}\".", nameof(name));
}
