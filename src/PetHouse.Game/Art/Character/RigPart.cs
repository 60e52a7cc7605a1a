using System.Numerics;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// One part of the character puppet as the game instantiates it: a scene object named
/// <paramref name="Name"/> under <paramref name="Parent"/> (null for the root, which sits under the
/// character object), at <paramref name="LocalPosition"/> in world units (y up) from the parent's
/// pivot, showing a sprite whose <paramref name="Pivot"/> (0..1, y up) is the joint it turns about.
/// <paramref name="SortingOrder"/> orders the parts within the character, higher in front.
/// <paramref name="Texture"/> is the skin texture the part is cut from, or null when every skin
/// shares it (the face).
/// </summary>
public sealed record RigPart(string Name, string? Parent, Vector2 LocalPosition, Vector2 Pivot, int SortingOrder, SkinTexture? Texture);
