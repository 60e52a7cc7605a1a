/*
 * Teaches the sprite stage how to make each thing that appears during a round. RegisterAll files a
 * factory under each name, and code that wants a sprite asks the stage by that name, as Score does
 * for a first-aid kit. Every factory starts with Sprite for the name, tag, picture and drawing
 * order, then adds a trigger collider and the behaviour. The tags matter as much as the names:
 * clearing the field and recognising a bullet hit both go by tag.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Common.Sprites;
using PetHouse.Game.MiniGames.Shooter.Art;
using PetHouse.Game.MiniGames.Shooter.Sound;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>
/// The sprites the shooter makes as it plays: the cub's bullet, the three bugs, their two kinds of
/// shot and the first-aid kit, with the values a designer would set on each (speeds, hits to die,
/// collision sizes, drawing order).
/// </summary>
public static class ShooterPrototypes
{
    /// <summary>One bug kind: how fast it walks, how many hits it takes, what it spits, and how big it is to hit.</summary>
    public sealed record BugKind(string Name, BugFrames Frames, int Speed, int HitToDie, string Weapon, float Radius);

    /// <summary>
    /// The kinds trade speed for toughness: 220 with one hit, 160 with two, 130 with three.
    /// </summary>
    public static readonly BugKind CockroachKind = new(ShooterNames.Cockroach, ShooterArt.Cockroach, 220, 1, ShooterNames.EnemyShot, 42);
    public static readonly BugKind BeetleKind = new(ShooterNames.Beetle, ShooterArt.Beetle, 160, 2, ShooterNames.EnemyShot, 46);
    public static readonly BugKind SpiderKind = new(ShooterNames.Spider, ShooterArt.Spider, 130, 3, ShooterNames.SpiderShot, 60);
    /// <summary>
    /// Must stay below the three kinds: static initialisers run from top to bottom, so placed above
    /// them the list would hold nulls.
    /// </summary>
    public static IReadOnlyList<BugKind> Bugs { get; } = [CockroachKind, BeetleKind, SpiderKind];

    /// <summary>
    /// Higher numbers are drawn on top, from the floor up to the cub. ShooterScene uses the two end
    /// values for the floor and the cub.
    /// </summary>
    public const int FloorOrder = -10, KitOrder = 1, BugOrder = 2, ShotOrder = 3, BulletOrder = 4, CubOrder = 5;
    public const int WalkFps = 10, SpitFps = 6, DeathFps = 10;

    public static void RegisterAll(SpriteStage stage)
    {
        stage.Register(ShooterNames.BulletPrototype, Bullet);
        // Each turn of the loop has its own kind variable, so each factory keeps the bug it was
        // registered for.
        foreach (var kind in Bugs) stage.Register(kind.Name, world => Bug(world, kind));
        stage.Register(ShooterNames.EnemyShot, world => Shot(world, ShooterNames.EnemyShot, ShooterArt.Glob, 18, spiderWeb: false));
        stage.Register(ShooterNames.SpiderShot, world => Shot(world, ShooterNames.SpiderShot, ShooterArt.WebBall, 22, spiderWeb: true));
        stage.Register(ShooterNames.HealthPack, HealthPack);
    }

    private static GameObject Bullet(World world)
    {
        var obj = Sprite(world, ShooterNames.BulletPrototype, ShooterNames.BulletTag, ShooterArt.Pellet, BulletOrder);
        // The circle is moved 14 units along the pellet's own y axis, off the object's centre.
        Circle(obj, 13, new Vector2(0, 14));
        obj.AddComponent<Bullet>();
        return obj;
    }

    private static GameObject Bug(World world, BugKind kind)
    {
        var obj = Sprite(world, kind.Name, ShooterNames.EnemyTag, kind.Frames.Walk[0], BugOrder);
        Circle(obj, kind.Radius, Vector2.Zero);
        // Each bug has its own animations: playing one once or in a loop changes how it wraps.
        var animator = obj.AddComponent<SpriteAnimator>();
        // Walking repeats, while spitting and dying play through once.
        animator.Add(new SpriteAnimation(ShooterNames.Walk, WalkFps, WrapMode.Loop, kind.Frames.Walk));
        animator.Add(new SpriteAnimation(ShooterNames.Stop, SpitFps, WrapMode.Once, kind.Frames.Spit));
        animator.Add(new SpriteAnimation(ShooterNames.Die, DeathFps, WrapMode.Once, kind.Frames.Death));
        obj.AddComponent<SpriteFlash>();
        var enemy = obj.AddComponent<Enemy>();
        enemy.speed = kind.Speed;
        enemy.hitToDie = kind.HitToDie;
        // This is a prototype name, so it has to match one of the shots registered in RegisterAll.
        enemy.weapon = kind.Weapon;
        return obj;
    }

    /// <summary>
    /// Both kinds of shot carry the same tag, so one call in ShooterRound.Clear removes them
    /// together whatever their names.
    /// </summary>
    private static GameObject Shot(World world, string name, Sprite picture, float radius, bool spiderWeb)
    {
        var obj = Sprite(world, name, ShooterNames.EnemyShotTag, picture, ShotOrder);
        Circle(obj, radius, Vector2.Zero);
        // Only the web ball brings its own sound: it gets an audio source and the fling clip,
        // while the glob has neither.
        if (spiderWeb)
        {
            obj.AddComponent<AudioSource>();
            obj.AddComponent<SoundManagerWeapon>().weaponShot = ShooterSounds.Get(ShooterSounds.WebFling);
        }
        obj.AddComponent<EnemyWeapon>();
        return obj;
    }

    private static GameObject HealthPack(World world)
    {
        var obj = Sprite(world, ShooterNames.HealthPack, ShooterNames.HealthPackTag, ShooterArt.FirstAidKit, KitOrder);
        var box = obj.AddComponent<BoxCollider2D>();
        // The kit is hit by a box 90 wide and 76 high, not a circle like the other sprites here.
        box.Size = new Vector2(90, 76);
        box.IsTrigger = true;
        obj.AddComponent<HealthPack>();
        return obj;
    }

    private static GameObject Sprite(World world, string name, string tag, Sprite picture, int order)
    {
        var obj = world.CreateObject(name);
        obj.Tag = tag;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = picture;
        renderer.SortingOrder = order;
        return obj;
    }

    /// <summary>
    /// Radius and offset are in the object's own units; the offset is zero for bugs and their
    /// shots.
    /// </summary>
    private static void Circle(GameObject obj, float radius, Vector2 offset)
    {
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.Offset = offset;
        circle.IsTrigger = true;
    }
}
