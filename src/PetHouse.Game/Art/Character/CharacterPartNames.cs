namespace PetHouse.Game.Art.Character;

/// <summary>
/// Names of the puppet's parts, which are also the names of their scene objects, so clips address
/// parts by these paths. "Left" and "Right" are as the player sees the character: left is the
/// screen's left (negative x).
/// </summary>
public static class CharacterPartNames
{
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Hair = "Hair";
    public const string LeftEar = "LeftEar";
    public const string RightEar = "RightEar";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string Blush = "Blush";
    public const string LeftArm = "LeftArm";
    public const string RightArm = "RightArm";
    public const string LeftLeg = "LeftLeg";
    public const string RightLeg = "RightLeg";
    public const string Tail = "Tail";
}
