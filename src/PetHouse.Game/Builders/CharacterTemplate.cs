using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;
using PetHouse.Game.Shell;
using PetHouse.Game.Voice;

namespace PetHouse.Game.Builders;

/// <summary>
/// The "Character" template: the tiger cub puppet, one sprite object per rig part, with its clip
/// player, its own audio source, a kinematic body that the routines place, the touch zones riding
/// on the parts they cover, the touch detector with the cub's place in every room, and the switch
/// of the zones per room.
/// </summary>
public static class CharacterTemplate
{
    public const string Name = "Character";

    /// <summary>The puppet's sorting orders start here: room art behind the cub sorts below, art in front of it above <see cref="FrontSortingOrder"/>.</summary>
    public const int BackSortingOrder = 100;
    public static int FrontSortingOrder { get; } = BackSortingOrder + CharacterRig.Parts.Max(p => p.SortingOrder);

    /// <summary>The room camera is 10 units tall around the origin: the cub stands with its feet here.</summary>
    public const float FloorY = -3.3f;
    /// <summary>How high over its feet the stars circle: round the crown of the cub sitting dazed after a fall.</summary>
    public const float StarsOverFeet = 3.9f;
    /// <summary>
    /// Sitting up in the bedroom's bed (seen from its foot end, its layers centred at y -1.59): the
    /// blanket's top edge, about y -1.6, comes up to the tummy and the head rests against the pillow.
    /// </summary>
    public const float AwakeInBedY = -2.45f;
    public static readonly Vector3 ScaleInBed = new(0.75f, 0.75f, 1f);
    /// <summary>In the bathroom the cub stands a little left of the toilet, clear of its bowl.</summary>
    public const float BathRoomX = -0.45f;
    public static readonly Vector3 BathRoomPosition = new(BathRoomX, FloorY, 0);
    /// <summary>On the shower tray, the tail out of sight past the room's edge.</summary>
    public static readonly Vector3 ShowerPosition = new(-1.55f, -1.45f, 0);
    /// <summary>Perched on the toilet seat, smaller as the toilet stands further back, the feet dangling over the bowl.</summary>
    public static readonly Vector3 LooPosition = new(1.9f, -0.6f, 0), LooScale = new(0.7f, 0.7f, 1f);

    private const float TowelScale = 0.6f;

    /// <summary>In front of the head along the camera's ray, so that a tap on a cheek finds the cheek first.</summary>
    private const float CheekDepth = -0.6f;

    public static GameObject Build(World world) => Build(world, listens: true);

    /// <param name="listens">Whether the cub has its voice echo; tests of its touches and clips leave the microphone out.</param>
    public static GameObject Build(World world, bool listens)
    {
        var character = world.CreateObject(Name);
        var parts = BuildPuppet(world, character.Transform, skin: 0);
        character.AddComponent<PuppetTurn>();

        var clips = character.AddComponent<ClipPlayer>();
        foreach (var clip in CharacterClips.All) clips.AddClip(clip);
        character.AddComponent<AudioSource>();
        var body = character.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;

        character.AddComponent<ColliderDetection>();
        var byRole = character.AddComponent<MyAnimations>();
        byRole.idleAnim = CharacterClips.Idle;
        byRole.tickleAnim = CharacterClips.Tickle;
        byRole.hitStartAnim = CharacterClips.HeadHit;
        byRole.slapAnimLeft = CharacterClips.SlapLeft;
        byRole.slapAnimRight = CharacterClips.SlapRight;
        byRole.hitCompleteAnim = CharacterClips.HeadFall;
        byRole.fartAnim = CharacterClips.Fart;
        var colliders = character.AddComponent<MyColliders>();
        AddTouchZones(world, character, parts, colliders);
        CharacterFoam.Add(world, character.Transform);
        var detect = character.AddComponent<DetectActions>();
        Configure(detect);
        detect.myTowel = Towel(world, parts[CharacterPartNames.RightArm]);
        SkinSetup.Attach(character);
        if (listens) VoiceEchoSetup.Attach(character);
        return character;
    }

    private static Dictionary<string, GameObject> BuildPuppet(World world, Transform character, int skin)
    {
        var parts = new Dictionary<string, GameObject>();
        foreach (var part in CharacterRig.Parts)
        {
            var obj = world.CreateObject(part.Name, part.Parent is null ? character : parts[part.Parent].Transform);
            obj.Transform.LocalPosition = new Vector3(part.LocalPosition, 0);
            var renderer = obj.AddComponent<SpriteRenderer>();
            renderer.Sprite = CharacterArt.PartSprite(skin, part.Name);
            renderer.SortingOrder = BackSortingOrder + part.SortingOrder;
            parts.Add(part.Name, obj);
        }
        return parts;
    }

    /// <summary>
    /// Each zone hangs under the part it covers, placed from the cub's landmarks (world units with the
    /// ground under the feet at the origin), so it follows the part through every clip.
    /// </summary>
    private static void AddTouchZones(World world, GameObject character, Dictionary<string, GameObject> parts, MyColliders colliders)
    {
        var head = parts[CharacterPartNames.Head];
        colliders.head = Zone(head, head, new Vector3(0, 2.9f, 0), new Vector3(2.25f, 1.96f, 1f));
        colliders.leftCheek = Zone(world, head, "LeftCheek", new Vector3(-0.75f, 2.665f, CheekDepth), new Vector3(0.7f, 0.55f, 0.4f));
        colliders.rightCheek = Zone(world, head, "RightCheek", new Vector3(0.75f, 2.665f, CheekDepth), new Vector3(0.7f, 0.55f, 0.4f));
        colliders.tummy = Zone(world, parts[CharacterPartNames.Body], "Tummy", new Vector3(0, 1.08f, 0), new Vector3(1f, 1.2f, 1f));
        colliders.feet = Zone(world, parts[CharacterPartNames.LeftLeg], "Feet", new Vector3(-0.36f, 0.18f, 0), new Vector3(0.6f, 0.4f, 1f));
        colliders.secondFeet = Zone(world, parts[CharacterPartNames.RightLeg], "Feet", new Vector3(0.36f, 0.18f, 0), new Vector3(0.6f, 0.4f, 1f));

        // The whole cub for the trampoline's bounces, behind the zones and off the touch layer.
        var whole = world.CreateObject("body", character.Transform);
        var box = whole.AddComponent<BoxCollider>();
        box.Center = new Vector3(0, 2.05f, 0.5f);
        box.Size = new Vector3(2.3f, 4.1f, 1f);
        colliders.body = box;
    }

    /// <summary>The bath towel, held by its loop in the right paw and hanging over the tummy; shown only while a towel clip plays.</summary>
    private static GameObject Towel(World world, GameObject rightArm)
    {
        var towel = world.CreateObject("Towel", rightArm.Transform);
        towel.Transform.LocalPosition = new Vector3(CharacterLayout.RightHangingPaw / Art.Palette.PixelsPerUnit, 0);
        towel.Transform.LocalScale = new Vector3(TowelScale, TowelScale, 1);
        var cloth = towel.AddComponent<SpriteRenderer>();
        cloth.Sprite = Art.Props.PropArt.Towel;
        cloth.SortingOrder = FrontSortingOrder + 1;
        towel.SetActive(false);
        return towel;
    }

    private static BoxCollider Zone(World world, GameObject part, string name, Vector3 landmark, Vector3 size)
    {
        var zone = world.CreateObject(name, part.Transform);
        return Zone(zone, part, landmark, size);
    }

    /// <summary>A trigger on the touch layer centred on <paramref name="landmark"/>, carried by <paramref name="zone"/> under <paramref name="part"/>.</summary>
    private static BoxCollider Zone(GameObject zone, GameObject part, Vector3 landmark, Vector3 size)
    {
        zone.Layer = LayerMask.TouchLayer;
        var box = zone.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Center = landmark - new Vector3(RestPositionOf(part.Name), 0);
        box.Size = size;
        return box;
    }

    /// <summary>Where a part's joint is on the standing cub, from the ground under its feet.</summary>
    internal static Vector2 RestPositionOf(string partName)
    {
        var position = Vector2.Zero;
        for (RigPart? p = CharacterRig.Part(partName); p is not null; p = p.Parent is null ? null : CharacterRig.Part(p.Parent)) position += p.LocalPosition;
        return position;
    }

    private static void Configure(DetectActions detect)
    {
        detect.hitAnim = CharacterClips.HeadHit;
        detect.hitFall = CharacterClips.HeadFall;
        detect.tickleAnim = CharacterClips.Tickle;
        detect.feetJumpAnim = CharacterClips.FeetHop;
        detect.slapAnimLeft = CharacterClips.SlapLeft;
        detect.slapAnimRight = CharacterClips.SlapRight;
        detect.lookAroundAnim = CharacterClips.LookAround;
        detect.fartAnim = CharacterClips.Fart;
        detect.musicDanceLenght = 12f;
        // Each performance lasts one pass of its clip, which is as long as the instrument's music at the speed it plays.
        foreach (var instrument in Instruments.All)
            detect.performanceLengths[instrument] = (CharacterClips.Find(instrument.Clip)?.Length ?? 0f) / instrument.Speed;

        var standing = new Vector3(0, FloorY, 0);
        detect.myPosInMainRoom = standing;
        detect.myPosInPlayground = standing;
        detect.myPosInGym = standing;
        detect.myPosInBathRoom = BathRoomPosition;
        detect.myPosInShower = ShowerPosition;
        detect.myPoitionInLoo = LooPosition;
        detect.myScaleInLoo = LooScale;
        detect.myScaleInMainRoom = Vector3.One;
        detect.myScaleInGym = Vector3.One;
        detect.myScaleInPlayroom = Vector3.One;
        detect.myPosAwakeInBed = new Vector3(0, AwakeInBedY, 0);
        detect.myScaleInBed = ScaleInBed;

        var overHead = new Vector3(0, FloorY + StarsOverFeet, 0);
        detect.starParticlesPositionInMainRoom = overHead;
        detect.starParticlesPositionInPlayground = overHead;
        detect.starParticlesPositionInGym = overHead;
        detect.starParticlesPositionInBathRoom = overHead with { X = BathRoomX };
        detect.starParticlesPositionInShower = detect.myPosInShower + new Vector3(0, StarsOverFeet * 0.7f, 0);
    }
}
