using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>The pooled objects' templates: a platform, an item and an enemy, each with every kind's picture and values.</summary>
public static class JumperTemplates
{
    public const string Tile = "MiniGame4Tile", Item = "MiniGame4Item", Enemy = "MiniGame4Enemy";
    public const int TileOrder = 0, ItemOrder = 5, EnemyOrder = 6;
    /// <summary>The platform's solid top that the cub's feet meet, in world units.</summary>
    public static readonly Vector2 TileColliderSize = new(1.2f, 0.32f);
    public const float ItemRadius = 0.32f;
    /// <summary>Items are drawn a third larger than their pictures, so that a pick-up stands out next to the cub.</summary>
    public const float ItemScale = 1.3f;
    /// <summary>Flight seconds per item kind: balloons lift for a short hop, the rocket for a long one; boots and shield do not fly.</summary>
    public static readonly float[] FlightSeconds = [1.6f, 2.6f, 0, 0];
    /// <summary>Patrol speed (units a second) and half patrol length per enemy kind: a brisk bee, a swooping bat, a slow cloud.</summary>
    public static readonly float[] EnemySpeeds = [1.6f, 2.4f, 0.7f], EnemyDistances = [1.1f, 1.5f, 0.6f];
    /// <summary>An enemy's body at its turned scale of 1.4, a little smaller than its picture so that a near miss is a miss.</summary>
    public static readonly Vector2 EnemyColliderSize = new(0.55f, 0.45f);

    public static void Register(World world)
    {
        world.Resources.RegisterTemplate(Tile, BuildTile);
        world.Resources.RegisterTemplate(Item, BuildItem);
        world.Resources.RegisterTemplate(Enemy, BuildEnemy);
    }

    /// <summary>A pooled object of kind 0 with its picture drawn at a sorting order and a trigger of its own shape.</summary>
    private static (GameObject Object, T Trigger) Pooled<T>(World world, string name, int order) where T : Collider2D, new()
    {
        var obj = world.CreateObject(name);
        obj.Tag = "0";
        obj.AddComponent<SpriteRenderer>().SortingOrder = order;
        var trigger = obj.AddComponent<T>();
        trigger.IsTrigger = true;
        return (obj, trigger);
    }

    private static GameObject BuildTile(World world)
    {
        var (obj, box) = Pooled<BoxCollider2D>(world, "Tile", TileOrder);
        obj.AddComponent<Rigidbody2D>().GravityScale = 0;
        box.Size = TileColliderSize;
        obj.AddComponent<Tile>().mySprites = [.. JumperArt.Platforms];
        return obj;
    }

    private static GameObject BuildItem(World world)
    {
        var (obj, circle) = Pooled<CircleCollider2D>(world, "Item", ItemOrder);
        obj.Transform.LocalScale = new Vector3(ItemScale, ItemScale, 1);
        circle.Radius = ItemRadius;
        var item = obj.AddComponent<Powerup>();
        item.mySprites = [.. JumperArt.Items];
        item.itemPower = [.. FlightSeconds];
        return obj;
    }

    private static GameObject BuildEnemy(World world)
    {
        var (obj, box) = Pooled<BoxCollider2D>(world, "Enemy", EnemyOrder);
        box.Size = EnemyColliderSize;
        obj.AddComponent<AudioSource>().Loop = true;
        var enemy = obj.AddComponent<MiniGame4Enemy>();
        enemy.mySprites = [.. JumperArt.Enemies];
        enemy.enemySpeed = [.. EnemySpeeds];
        enemy.enemyDistance = [.. EnemyDistances];
        enemy.enemySounds = [.. Enumerable.Range(0, EnemySpeeds.Length).Select(JumperSounds.Buzz)];
        return obj;
    }
}
