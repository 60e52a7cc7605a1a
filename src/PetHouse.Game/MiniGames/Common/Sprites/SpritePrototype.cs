using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Common.Sprites;

/// <summary>
/// A named recipe for a sprite object. Turning the prototype turns every sprite made from it
/// afterwards, so a game can aim the next shot before it is made.
/// </summary>
public sealed class SpritePrototype
{
    internal SpritePrototype(string name, Func<World, GameObject> build)
    {
        Name = name;
        Build = build;
        CloneName = name + "(Clone)";
    }

    public string Name { get; }
    /// <summary>What the made objects are called: the prototype's name with "(Clone)".</summary>
    public string CloneName { get; }
    /// <summary>Counter-clockwise degrees from straight up that a new sprite starts with.</summary>
    public float Rotation { get; set; }

    internal Func<World, GameObject> Build { get; }
    internal Stack<GameObject> Pool { get; } = new();
}
