using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Builders;

/// <summary>
/// The soap foam the sponge leaves on the cub: patches named "paste" over the head, the tummy, the arms and
/// the legs, each riding on its part (one foam set per part) so it follows the part through every clip,
/// with a deep box round it for the sponge to meet. Outside the bathroom the sets remove themselves.
/// </summary>
public static class CharacterFoam
{
    public const string SetName = "Soap";
    public const string PatchName = "paste";
    /// <summary>The boxes reach this far either side of the cub's plane, into the sponge's.</summary>
    private const float BoxDepth = 2f;

    /// <summary>Where each patch goes, from the ground under the standing cub's feet, with its size and tilt.</summary>
    private static readonly (string Part, float X, float Y, float Scale, float Tilt)[] Patches =
    [
        (CharacterPartNames.Head, 0.35f, 3.45f, 0.9f, -10f),
        (CharacterPartNames.Head, -0.55f, 3.3f, 0.8f, 15f),
        (CharacterPartNames.Body, 0f, 1.25f, 1.1f, 0f),
        (CharacterPartNames.Body, -0.35f, 1.75f, 0.8f, 20f),
        (CharacterPartNames.Body, 0.4f, 0.8f, 0.85f, -15f),
        (CharacterPartNames.LeftArm, -0.85f, 1.35f, 0.75f, 30f),
        (CharacterPartNames.RightArm, 0.85f, 1.35f, 0.75f, -30f),
        (CharacterPartNames.LeftLeg, -0.4f, 0.35f, 0.8f, 5f),
        (CharacterPartNames.RightLeg, 0.4f, 0.3f, 0.8f, -5f),
    ];

    public static void Add(World world, Transform character)
    {
        var sets = new Dictionary<string, GameObject>();
        foreach (var (partName, x, y, scale, tilt) in Patches)
        {
            if (!sets.TryGetValue(partName, out var set))
            {
                set = world.CreateObject(SetName, character.Find(PathOf(partName))!);
                set.AddComponent<MySoap>();
                sets.Add(partName, set);
            }
            var patch = world.CreateObject(PatchName, set.Transform);
            patch.Transform.LocalPosition = new Vector3(new Vector2(x, y) - CharacterTemplate.RestPositionOf(partName), 0);
            patch.Transform.LocalEulerAngles = new Vector3(0, 0, tilt);
            patch.Transform.LocalScale = new Vector3(scale, scale, 1);
            var foam = patch.AddComponent<SpriteRenderer>();
            foam.Sprite = PropArt.Foam;
            foam.SortingOrder = CharacterTemplate.FrontSortingOrder + 2;
            var box = patch.AddComponent<BoxCollider>();
            box.Size = new Vector3(PropArt.Foam.Size, BoxDepth);
        }
    }

    private static string PathOf(string part)
    {
        var names = new Stack<string>();
        for (RigPart? p = CharacterRig.Part(part); p is not null; p = p.Parent is null ? null : CharacterRig.Part(p.Parent)) names.Push(p.Name);
        return string.Join('/', names);
    }
}
