using System.Numerics;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// A still pose of the puppet: the face it wears and, by part name, each part's turn about its
/// pivot (degrees, counter-clockwise as in the world) and shift from its rig position (world units).
/// Parts not named keep their rig placement.
/// </summary>
public sealed record CharacterPose(
    EyesVariant Eyes,
    MouthVariant Mouth,
    IReadOnlyDictionary<string, float>? Rotations = null,
    IReadOnlyDictionary<string, Vector2>? Offsets = null)
{
    /// <summary>Standing at rest, eyes open, smiling.</summary>
    public static CharacterPose Rest { get; } = new(EyesVariant.Open, MouthVariant.Smile);

    public float RotationOf(string partName) => Rotations?.GetValueOrDefault(partName) ?? 0f;

    public Vector2 OffsetOf(string partName) => Offsets?.GetValueOrDefault(partName) ?? Vector2.Zero;
}
