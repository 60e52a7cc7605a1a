using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Particles;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Interaction;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>
/// The bathroom's four tools and what belongs to them: the toothbrush at the cub's mouth, the toilet's
/// sliding door with its glow, and under the shower the shower head with its spray and the sponge with
/// its bubbles. Each tool sits in front of the cub (nearer the camera than its touch zones, so a press
/// on it picks the tool) with a box round what it shows.
/// </summary>
public static class BathroomTools
{
    public const string StarsAfterWash = "StarsAfterWash";
    public const string Suds = "Suds";

    /// <summary>Tools are this much nearer the camera than the cub, so the pointer finds them first.</summary>
    private const float ToolDepth = -2f;
    /// <summary>The foam patches' boxes are 2 deep round the cub's plane; the sponge's reaches into them.</summary>
    private const float SpongeDepth = -1.2f;
    private const float ToolSorting = 30;

    /// <summary>The bristles' middle, from the brush sprite's centre: they sit at its left end, pointing up.</summary>
    public static readonly Vector2 BristlesFromCentre = new(-0.5f, 0.05f);
    /// <summary>How far the brush strokes each way from the mouth.</summary>
    private const float StrokeLeft = 0.35f, StrokeRight = 0.45f;

    /// <summary>The toothbrush with its toothpaste spray, hidden until brushing starts, sliding across the mouth at <paramref name="mouthInRoom"/>.</summary>
    public static ToothBrushFix ToothBrush(World world, Vector2 mouthInRoom, Vector2 mouthInShower, Transform buttons)
    {
        var brush = Tool(world, "ToothBrush", PropArt.ToothBrush, BrushHome(mouthInRoom));
        var motion = brush.AddComponent<ObjectMotion>();
        motion.isBrush = true;
        motion.brushPositionInBathRoom = BrushHome(mouthInRoom);
        motion.brushPositionInShower = BrushHome(mouthInShower);
        motion.myOriginalPos = motion.brushPositionInBathRoom;
        motion.minX = motion.myOriginalPos.X - StrokeLeft;
        motion.maxX = motion.myOriginalPos.X + StrokeRight;
        OwnSound(brush, SoundNames.Brush, loops: true);

        var paste = world.CreateObject("Toothpaste", brush.Transform);
        paste.Transform.LocalPosition = new Vector3(BristlesFromCentre + new Vector2(0, 0.15f), 0);
        motion.toothpasteParticles = Emitter(paste, ParticleArt.FoamBubble, RoomSceneBuilder.InFrontOfCharacter + 2,
            rate: 14, direction: 90, spread: 70, radius: 0.2f, speed: new(0.3f, 0.8f), lifetime: new(0.5f, 0.9f), size: new(0.12f, 0.26f), gravity: -0.6f, fadeOut: 0.4f);

        var fix = buttons.GameObject.AddComponent<ToothBrushFix>();
        fix.toothBrush = brush;
        return fix;
    }

    private static Vector3 BrushHome(Vector2 mouth) => new(mouth - BristlesFromCentre, ToolDepth);

    /// <summary>
    /// The toilet's door, standing open at <paramref name="openX"/> with only its grip edge in the room: pulled
    /// left past <paramref name="shutX"/> it shuts over the toilet. Its glow invites the first pull.
    /// </summary>
    public static GameObject ToiletDoor(World world, float openX, float shutX, float y)
    {
        var door = Tool(world, "ToiletDoor", PropArt.ToiletDoorOpen, new Vector3(openX, y, ToolDepth));
        var sign = door.AddComponent<ToiletDoorSign>();
        sign.free = PropArt.ToiletDoorOpen;
        sign.taken = PropArt.ToiletDoorClosed;
        var motion = door.AddComponent<ObjectMotion>();
        motion.isDoor = true;
        motion.minX = shutX;
        motion.maxX = openX;
        OwnSound(door, SoundNames.DoorSlide, loops: false);

        var glow = world.CreateObject("ToiletDoorGlow", door.Transform);
        var halo = glow.AddComponent<SpriteRenderer>();
        halo.Sprite = PropArt.ToiletDoorGlow;
        halo.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + (int)ToolSorting - 1;
        halo.ReceivesLight = false;
        glow.AddComponent<ClipPlayer>().Clip = Pulse("ToiletDoorGlowPulse");
        return door;
    }

    /// <summary>
    /// What the shower brings: the shower head hanging at <paramref name="showerHome"/> (its origin where the water
    /// comes out) and the sponge at <paramref name="spongeHome"/>, both hidden with "ShowerCanvas" until the shower is on.
    /// </summary>
    public static GameObject ShowerCanvas(World world, Vector2 showerHome, Vector2 spongeHome, Vector2 washWindow, float trayY, Vector3 starsAt)
    {
        var canvas = world.CreateObject("ShowerCanvas");
        ShowerHead(world, canvas.Transform, showerHome, washWindow, starsAt);
        Sponge(world, canvas.Transform, spongeHome);
        TrayWater(world, canvas.Transform, trayY);
        return canvas;
    }

    private static void ShowerHead(World world, Transform canvas, Vector2 home, Vector2 washWindow, Vector3 starsAt)
    {
        var shower = world.CreateObject("Shower", canvas);
        shower.Transform.Position = new Vector3(home, ToolDepth);
        // The head's rose is low in its drawing: the picture is lifted so the object's origin is the rose.
        var look = Look(world, shower, PropArt.ShowerHead, new Vector2(0.1f, 0.55f));
        Box(shower, PropArt.ShowerHead.Size, look.Transform.LocalPosition);
        var motion = shower.AddComponent<ObjectMotion>();
        motion.isShower = true;
        motion.minX = float.NegativeInfinity;
        motion.washFromX = washWindow.X;
        motion.washToX = washWindow.Y;
        motion.washReach = 0.9f;
        motion.starsAfterWash = StarsAfterWash;
        motion.washedFoam = Suds;
        motion.starsAfterWashPosition = starsAt;
        OwnSound(shower, SoundNames.ShowerWater, loops: true);
        Sway(shower, "ShowerHeadSway", 5f);

        var glow = world.CreateObject("ShowerGlow", shower.Transform);
        glow.Transform.LocalPosition = look.Transform.LocalPosition;
        var halo = glow.AddComponent<SpriteRenderer>();
        halo.Sprite = PropArt.ShowerGlow;
        halo.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + (int)ToolSorting - 1;
        halo.ReceivesLight = false;
        glow.AddComponent<ClipPlayer>().Clip = Pulse("ShowerGlowPulse");
        motion.showerGlow = glow;

        var droplets = world.CreateObject("WaterDroplets", shower.Transform);
        Emitter(droplets, ParticleArt.WaterDrop, RoomSceneBuilder.InFrontOfCharacter + 1,
            rate: 90, direction: -90, spread: 22, radius: 0.18f, speed: new(5f, 7f), lifetime: new(0.55f, 0.8f), size: new(0.15f, 0.26f), gravity: -6f, fadeOut: 0.3f);
        motion.waterDroplets = droplets;
    }

    private static void Sponge(World world, Transform canvas, Vector2 home)
    {
        var sponge = world.CreateObject("Sponge", canvas);
        sponge.Transform.Position = new Vector3(home, SpongeDepth);
        Look(world, sponge, PropArt.Sponge, Vector2.Zero);
        Box(sponge, PropArt.Sponge.Size * 0.85f, Vector3.Zero);
        var body = sponge.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var motion = sponge.AddComponent<ObjectMotion>();
        motion.isScrub = true;
        motion.minX = float.NegativeInfinity;
        OwnSound(sponge, SoundNames.SpongeScrub, loops: true);
        Sway(sponge, "SpongeWobble", 7f);

        var bubbles = world.CreateObject("Bubbles", sponge.Transform);
        Emitter(bubbles, PropArt.Bubble, RoomSceneBuilder.InFrontOfCharacter + (int)ToolSorting + 1,
            rate: 7, direction: 90, spread: 60, radius: 0.35f, speed: new(0.3f, 0.7f), lifetime: new(1.2f, 2f), size: new(0.15f, 0.32f), gravity: 0.15f, fadeOut: 0.35f);
        sponge.AddComponent<PaintBrush>().bubble = bubbles;
    }

    /// <summary>Water left in the tray, settling, and the tray's drain that takes the suds washed down into it.</summary>
    private static void TrayWater(World world, Transform canvas, float trayY)
    {
        var water = world.CreateObject("Water", canvas);
        water.Transform.Position = new Vector3(-1.95f, trayY + 0.08f, 0);
        var sheen = water.AddComponent<SpriteRenderer>();
        sheen.Sprite = BathroomArt.TrayWater;
        sheen.SortingOrder = RoomSceneBuilder.BehindCharacter + 1;
        var sinking = water.AddComponent<WaterMotion>();
        sinking.lowestY = trayY;

        var drain = world.CreateObject("Drain", canvas);
        drain.Transform.Position = new Vector3(-1.95f, trayY - 0.1f, 0);
        var box = drain.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2.1f, 0.2f);
        box.IsTrigger = true;
        drain.AddComponent<PasteRemoval>();
    }

    /// <summary>A lump of suds the shower washed off, sliding down to the tray.</summary>
    public static GameObject BuildSuds(World world)
    {
        var suds = world.CreateObject(Suds);
        suds.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        var look = suds.AddComponent<SpriteRenderer>();
        look.Sprite = PropArt.Bubble;
        look.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + 1;
        suds.AddComponent<Rigidbody2D>().GravityScale = 0.5f;
        suds.AddComponent<CircleCollider2D>().Radius = 0.06f;
        return suds;
    }

    /// <summary>The stars of a clean cub: five spinning stars round it that twinkle away.</summary>
    public static GameObject BuildStarsAfterWash(World world)
    {
        var stars = world.CreateObject(StarsAfterWash);
        (float X, float Y, float Size, float Delay)[] ring =
        [
            (-1.1f, 3f, 1.5f, 0f), (0.2f, 3.7f, 1.2f, 0.2f), (1.2f, 2.7f, 1.4f, 0.4f), (-1.3f, 1.3f, 1.1f, 0.6f), (1.3f, 1.2f, 1.2f, 0.8f),
        ];
        for (int i = 0; i < ring.Length; i++)
        {
            var (x, y, size, delay) = ring[i];
            var star = world.CreateObject("Star", stars.Transform);
            star.Transform.LocalPosition = new Vector3(x, y, -1f);
            var look = star.AddComponent<SpriteRenderer>();
            look.Sprite = PropArt.BlinkingStar;
            look.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + (int)ToolSorting + 5;
            look.ReceivesLight = false;
            star.AddComponent<WashStars>();
            star.AddComponent<ClipPlayer>().Clip = Twinkle(delay, size);
        }
        return stars;
    }

    /// <summary>A star popping up after <paramref name="delay"/>, overshooting a little, then shrinking away at the end of the three seconds.</summary>
    private static AnimationClip Twinkle(float delay, float size)
    {
        var grow = new List<(float, float)> { (0f, 0f) };
        if (delay > 0) grow.Add((delay, 0f));
        grow.AddRange([(delay + 0.25f, size * 1.2f), (delay + 0.45f, size), (2.6f, size), (3f, 0f)]);
        return AnimationClip.Build("WashStarTwinkle", 3f).Once()
            .Scale("", grow.ToArray())
            .Alpha("", (0f, 1f), (2.5f, 1f), (3f, 0f))
            .Build();
    }

    /// <summary>A particle system the tool starts and stops itself, its particles left behind in the room as it moves.</summary>
    private static ParticleSystem Emitter(GameObject holder, Sprite sprite, int sortingOrder, float rate, float direction, float spread, float radius,
        ValueRange speed, ValueRange lifetime, ValueRange size, float gravity, float fadeOut)
    {
        var particles = holder.AddComponent<ParticleSystem>();
        particles.Sprite = sprite;
        particles.PlayOnAwake = false;
        particles.RateOverTime = rate;
        particles.Direction = direction;
        particles.Spread = spread;
        particles.Radius = radius;
        particles.StartSpeed = speed;
        particles.StartLifetime = lifetime;
        particles.StartSize = size;
        particles.Gravity = new Vector2(0, gravity);
        particles.SimulationSpace = SimulationSpace.World;
        particles.ColorOverLifetime = ParticleGradient.FadeInOut(0.1f, fadeOut);
        particles.SortingOrder = sortingOrder;
        return particles;
    }

    private static GameObject Tool(World world, string name, Sprite sprite, Vector3 position)
    {
        var tool = world.CreateObject(name);
        tool.Transform.Position = position;
        var look = tool.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + (int)ToolSorting;
        Box(tool, sprite.Size, Vector3.Zero);
        return tool;
    }

    /// <summary>The tool's picture on a child, so that its idle sway moves the picture and never the tool the player places.</summary>
    private static GameObject Look(World world, GameObject tool, Sprite sprite, Vector2 offset)
    {
        var look = world.CreateObject("Look", tool.Transform);
        look.Transform.LocalPosition = new Vector3(offset, 0);
        var renderer = look.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + (int)ToolSorting;
        return look;
    }

    private static void Box(GameObject tool, Vector2 size, Vector3 centre)
    {
        var box = tool.AddComponent<BoxCollider>();
        box.Size = new Vector3(size, 1f);
        box.Center = centre;
    }

    private static void OwnSound(GameObject tool, string sound, bool loops)
    {
        var source = tool.AddComponent<AudioSource>();
        source.Clip = SoundBank.Shared.Get(sound);
        source.Loop = loops;
    }

    /// <summary>A resting tool rocks gently to be noticed; its animator is off while it is held.</summary>
    private static void Sway(GameObject tool, string clipName, float degrees)
    {
        var animator = tool.AddComponent<Animator>();
        animator.AddState("Idle", AnimationClip.Build(clipName, 2.4f).Loop()
            .Rotate("Look", (0f, 0f), (0.6f, degrees), (1.2f, 0f), (1.8f, -degrees), (2.4f, 0f))
            .Build());
    }

    private static AnimationClip Pulse(string name) => AnimationClip.Build(name, 1.4f).Loop()
        .Alpha("", (0f, 0.35f), (0.7f, 1f), (1.4f, 0.35f))
        .Build();
}
