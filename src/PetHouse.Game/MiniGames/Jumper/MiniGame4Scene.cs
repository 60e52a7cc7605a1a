/*
 * Builds the climbing game's objects and wires them together; play itself runs in the components
 * added here. Build makes the camera, hill, sounds and cub before the manager, which is handed
 * references to the camera's floor, the sounds and the cub. Object names carry meaning, because
 * the trigger handlers of Player and MiniGame4Enemy choose what to do by parts of them. The
 * manager fills its pools in its Start, so the fields set here must be in place by then.
 */
using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// "MiniGame4": the sky, the green hill the climb starts from, the cub waiting for play, the camera
/// that follows it with the floor hanging under the view, the game manager with its pools, the
/// music and effects, and the screens.
/// </summary>
public sealed class MiniGame4Scene : Scene
{
    public const string PlayerName = "Player";
    /// <summary>
    /// The lower-case "platform" matters: Player's trigger test is case-sensitive and jumps on that
    /// word, so the hill gives the first bounce.
    /// </summary>
    public const string StartPlatformName = "Start platform";
    /// <summary>
    /// The cub's box is centred 0.5 below this point and is 0.9 high, so its lower edge starts at
    /// 2.6 - 0.5 - 0.45 = 1.65. That is 0.35 above HillTop, so the cub drops into the hill's
    /// trigger from outside.
    /// </summary>
    public static readonly Vector3 CubStart = new(0, 2.6f, 0);
    /// <summary>The top of the hill, where the cub's feet meet it.</summary>
    public const float HillTop = 1.3f;
    /// <summary>The floor hangs this far under the middle of the view: just out of sight.</summary>
    public const float FloorBelowCentre = 5.9f;
    public static readonly Vector2 CubColliderSize = new(0.6f, 0.9f);
    public static readonly Vector2 BubbleCentre = new(0, -0.3f);
    /// <summary>
    /// Round BubbleCentre this reaches 1.45 below the cub's centre, which still covers the box when
    /// the spring boots lower its bottom edge to 1.25 below.
    /// </summary>
    public const float BubbleRadius = 1.15f;
    public const float MusicVolume = 0.55f;
    private const int SkyOrder = -100, HillOrder = 20, CubOrder = 10;

    public override void Build(World world)
    {
        var camera = Camera(world);
        Hill(world);
        var sfx = world.CreateObject("SFX");
        sfx.AddComponent<AudioSource>();
        var effects = sfx.AddComponent<SoundManager>();
        effects.sfx = [.. JumperSounds.Effects];

        var music = world.CreateObject("Music").AddComponent<AudioSource>();
        music.Clip = JumperSounds.ClimbMusic;
        music.Loop = true;
        music.Volume = MusicVolume;
        music.PlayOnAwake = true;

        world.CreateObject(EntryCounterScript.ObjectName).AddComponent<EntryCounterScript>();

        var cub = Cub(world, world.Settings.GetInt(Constants.TEXTURE_MATERIAL), effects, out var flights);
        camera.GetComponent<PlayerCamera>()!.target = cub.Transform;

        var holder = world.CreateObject("MiniGame4GameManager");
        // The manager shows no picture; generateEnemy reads this scale and flips its X, so enemies
        // come out at (-1.4, 1.4), the size and facing MiniGame4Enemy gives them when they turn
        // left.
        holder.Transform.LocalScale = new Vector3(MiniGame4Enemy.TurnedScale, MiniGame4Enemy.TurnedScale, 1);
        var game = holder.AddComponent<MiniGame4GameManager>();
        cub.Game = game;
        game.player = cub;
        game.ScreenDistance = JumperDesign.ScreenDistance;
        game.floor = camera.Transform.Find("Floor")!.GameObject;
        game.Advanced = JumperDesign.Settings();
        game.defaultTile = JumperTemplates.Tile;
        game.defaultItem = JumperTemplates.Item;
        game.defaultEnemy = JumperTemplates.Enemy;
        game.springBootsTime = JumperDesign.SpringBootsSeconds;
        game.enemyFreeHeight = JumperDesign.EnemyFreeHeight;
        game.MusicManager = music;
        game.SFXManager = effects;
        game.flightObjects = flights;

        JumperScreens.Build(world, game);
    }

    private static GameObject Camera(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, PlayerCamera.LowestHeight, RoomSceneBuilder.CameraDepth);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Palette.Sky;
        camera.AddComponent<PlayerCamera>();

        var sky = world.CreateObject("Sky", camera.Transform);
        sky.Transform.LocalPosition = new Vector3(0, 0, -RoomSceneBuilder.CameraDepth);
        var picture = sky.AddComponent<SpriteRenderer>();
        picture.Sprite = JumperArt.Sky;
        picture.SortingOrder = SkyOrder;
        sky.AddComponent<Scale>();
        sky.AddComponent<SkyByHeight>();

        var floor = world.CreateObject("Floor", camera.Transform);
        // The local depth cancels the camera's, putting the floor at world depth 0. The view
        // reaches 5 units below its middle and the box 0.5 above its own, so the box's upper edge
        // lies 5.9 - 0.5 - 5 = 0.4 out of sight. As a child of the camera it rises with the climb,
        // and the recycling line with it.
        floor.Transform.LocalPosition = new Vector3(0, -FloorBelowCentre, -RoomSceneBuilder.CameraDepth);
        var line = floor.AddComponent<BoxCollider2D>();
        line.IsTrigger = true;
        line.Size = new Vector2(40, 1);
        return camera;
    }

    private static void Hill(World world)
    {
        var hill = world.CreateObject(StartPlatformName);
        var sprite = JumperArt.StartHill;
        // The surface to stand on lies 24 art pixels below the sprite's top edge. With a sprite 4
        // units high at 100 pixels a unit this gives 2 - 0.24 = 1.76, and the hill's centre goes
        // to 1.3 - 1.76 = -0.46.
        float topFromCentre = sprite.Size.Y / 2 - 24 / JumperArt.WorldPixelsPerUnit;
        hill.Transform.Position = new Vector3(0, HillTop - topFromCentre, 0);
        var picture = hill.AddComponent<SpriteRenderer>();
        picture.Sprite = sprite;
        picture.SortingOrder = HillOrder;
        var top = hill.AddComponent<BoxCollider2D>();
        top.IsTrigger = true;
        top.Size = new Vector2(sprite.Size.X, 0.4f);
        // Lowering the centre by half the box's 0.4 height puts its upper edge exactly at HillTop.
        top.Offset = new Vector2(0, topFromCentre - 0.2f);
    }

    /// <summary>The cub, held back until play, with what it can wear: the bubble, the boots, the balloons and the rocket, and its two glows.</summary>
    private static Player Cub(World world, int skin, SoundManager effects, out List<GameObject?> flights)
    {
        var obj = world.CreateObject(PlayerName);
        obj.Transform.Position = CubStart;
        var picture = obj.AddComponent<SpriteRenderer>();
        // Player's Start measures this sprite's width to place the side borders, so one must be
        // set before then.
        picture.Sprite = JumperArt.Falling(skin);
        picture.SortingOrder = CubOrder;
        var body = obj.AddComponent<Rigidbody2D>();
        body.Mass = JumperDesign.CubMass;
        body.GravityScale = JumperDesign.CubGravityScale;
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = CubColliderSize;
        box.Offset = Player.ColliderOffset;
        var cub = obj.AddComponent<Player>();
        cub.SFXManager = effects;
        cub.tiltSpeed = JumperDesign.TiltSpeed;
        cub.risingSprite = JumperArt.Rising(skin);
        cub.fallingSprite = JumperArt.Falling(skin);
        cub.knockedOutSprite = JumperArt.KnockedOut(skin);

        var bubble = Worn(world, obj, "Bubble", JumperArt.ShieldBubble, new Vector3(BubbleCentre, 0), CubOrder + 3);
        var shield = bubble.AddComponent<CircleCollider2D>();
        shield.Radius = BubbleRadius;
        cub.shieldBubble = bubble;
        cub.springBoots = Worn(world, obj, "Spring Boots", JumperArt.CarriedBoots, new Vector3(0, -1.12f, 0), CubOrder + 1);
        var balloons = Worn(world, obj, "Balloons", JumperArt.CarriedBalloons, new Vector3(0.25f, 1.25f, 0), CubOrder - 1);
        // Player turns the cub by negating its X scale, which mirrors its children too: the rocket
        // stays at its back whichever way it faces.
        var rocket = Worn(world, obj, "Rocket", JumperArt.CarriedRocket, new Vector3(-0.56f, -0.42f, 0), CubOrder - 1);
        cub.jumpOrange = Worn(world, obj, "Jump Orange", JumperArt.OrangeGlow, new Vector3(0, -0.4f, 0), CubOrder - 2);
        cub.jumpBlue = Worn(world, obj, "Jump Blue", JumperArt.BlueGlow, new Vector3(0, -0.4f, 0), CubOrder - 2);
        flights = [balloons, rocket, null, null];
        // resumeGame switches the cub on when play begins.
        obj.SetActive(false);
        return cub;
    }

    private static GameObject Worn(World world, GameObject cub, string name, Sprite sprite, Vector3 at, int order)
    {
        var obj = world.CreateObject(name, cub.Transform);
        obj.Transform.LocalPosition = at;
        var picture = obj.AddComponent<SpriteRenderer>();
        picture.Sprite = sprite;
        picture.SortingOrder = order;
        obj.SetActive(false);
        return obj;
    }
}
