using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Rooms;

/// <summary>
/// A room prop the cub holds while it plays (a violin, a stick, a trumpet). The room lays it out on its
/// own; when the cub is created it moves onto one of the cub's puppet parts, found by its path under
/// the character, so that it follows that part through the performance clip.
/// </summary>
public sealed class HeldProp : Component
{
    /// <summary>The part's path under the character, e.g. "Body/RightArm".</summary>
    public string partPath = "";
    /// <summary>Where the prop's pivot sits on the part, in the part's own units.</summary>
    public Vector3 localPosition;
    /// <summary>The prop's turn on the part, degrees counter-clockwise.</summary>
    public float localAngle;

    /// <summary>Moves the prop onto its part of <paramref name="character"/>; a cub without that part leaves it where the room put it.</summary>
    public void HoldOn(Transform character)
    {
        var part = character.Find(partPath);
        if (part is null) return;
        Transform.SetParent(part, worldPositionStays: false);
        Transform.LocalPosition = localPosition;
        Transform.LocalEulerAngles = new Vector3(0, 0, localAngle);
    }
}
