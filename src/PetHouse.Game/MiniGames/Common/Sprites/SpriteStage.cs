using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Common.Sprites;

/// <summary>
/// The 2D sprite layer a mini game plays on: prototypes made by name, pooling, the view test and the
/// pointer in world units. It is ready from its first frame on, once the scene's camera is up. With
/// pooling on, a destroyed sprite is parked (deactivated, its scheduled calls cancelled) and the next
/// sprite of its prototype reuses it, so a busy round does not build objects over and over.
/// </summary>
public sealed class SpriteStage : Component
{
    private readonly Dictionary<string, SpritePrototype> _prototypes = new();

    public bool IsReady { get; private set; }
    public bool Pooling { get; set; }

    /// <summary>The stage of a world's scene, or null when the scene has none.</summary>
    public static SpriteStage? Of(World world) => world.FindObjectOfType<SpriteStage>();

    /// <summary>Registers a prototype. Its build makes one object with a sprite renderer; the stage adds what a sprite needs.</summary>
    public SpritePrototype Register(string name, Func<World, GameObject> build)
    {
        var prototype = new SpritePrototype(name, build);
        _prototypes[name] = prototype;
        return prototype;
    }

    public SpritePrototype Prototype(string name) =>
        _prototypes.TryGetValue(name, out var prototype) ? prototype : throw new KeyNotFoundException($"No sprite prototype is called '{name}'.");

    /// <summary>A new sprite of a prototype at the origin, turned as the prototype is, active.</summary>
    public SpriteObject CreateSprite(string name)
    {
        var prototype = Prototype(name);
        var rotation = new Vector3(0, 0, prototype.Rotation);
        while (prototype.Pool.TryPop(out var parked))
        {
            if (parked.IsDestroyed) continue;
            parked.Transform.LocalPosition = Vector3.Zero;
            parked.Transform.LocalEulerAngles = rotation;
            var sprite = parked.GetComponent<SpriteObject>()!;
            sprite.Revive();
            return sprite;
        }
        return Build(prototype, rotation);
    }

    /// <summary>
    /// Builds sprites of a prototype ahead until its pool holds <paramref name="count"/>, parked before they
    /// ever woke: a sprite taken from them starts its life then, as a new one would. A round that fills its
    /// field then takes them instead of building objects while it is played.
    /// </summary>
    public void Prepare(string name, int count)
    {
        var prototype = Prototype(name);
        var rotation = new Vector3(0, 0, prototype.Rotation);
        if (prototype.Pool.Count >= count) return;
        var made = new GameObject[count - prototype.Pool.Count];
        for (int i = 0; i < made.Length; i++) made[i] = Build(prototype, rotation, parked: true).GameObject;
        // The oldest on top: sprites are taken in the order they were made, as new ones would be.
        for (int i = made.Length - 1; i >= 0; i--) prototype.Pool.Push(made[i]);
    }

    private SpriteObject Build(SpritePrototype prototype, Vector3 rotation, bool parked = false) => World.Construct(() =>
    {
        var made = prototype.Build(World);
        made.Name = prototype.CloneName;
        made.Transform.LocalEulerAngles = rotation;
        if (made.GetComponent<Rigidbody2D>() is null) made.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var sprite = made.AddComponent<SpriteObject>();
        sprite.Attach(this, prototype);
        if (parked)
        {
            // Made inactive inside the construction, so that nothing of it wakes until it is taken.
            sprite.Die();
            made.SetActive(false);
        }
        return sprite;
    });

    /// <summary>Destroys a sprite, or parks it for reuse when pooling is on and it was made by this stage.</summary>
    public void DestroySprite(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        var sprite = obj.GetComponent<SpriteObject>();
        if (!Pooling || sprite is null || sprite.Stage != this)
        {
            sprite?.Die();
            World.Destroy(obj);
            return;
        }
        if (!sprite.IsAlive) return;
        sprite.Park();
        sprite.Prototype.Pool.Push(obj);
    }

    /// <summary>Destroys every live sprite with the tag.</summary>
    public void DestroyAllWithTag(string tag)
    {
        var objects = World.Objects;
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            var obj = objects[i];
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag == tag) DestroySprite(obj);
        }
    }

    /// <summary>How many live objects carry the tag, without making a list.</summary>
    public int CountWithTag(string tag)
    {
        var objects = World.Objects;
        int count = 0;
        for (int i = 0; i < objects.Count; i++)
        {
            var obj = objects[i];
            if (!obj.IsDestroyed && obj.ActiveInHierarchy && obj.Tag == tag) count++;
        }
        return count;
    }

    /// <summary>Whether what the object draws lies wholly outside the main camera's view (its position, when it draws nothing).</summary>
    public bool IsOutOfView(GameObject obj)
    {
        var camera = World.MainCamera;
        if (camera is null) return false;
        var bounds = obj.GetComponent<Renderer>() is { } renderer ? renderer.ScreenBounds(camera) : default;
        if (bounds.IsEmpty)
        {
            var point = camera.WorldToScreenPoint(obj.Transform.Position);
            bounds = new RectF(point.X, point.Y, 0, 0);
        }
        var screen = World.Screen;
        return bounds.XMax < 0 || bounds.X > screen.Width || bounds.YMax < 0 || bounds.Y > screen.Height;
    }

    /// <summary>The primary pointer in world units, on the sprites' plane.</summary>
    public Vector2 PointerWorldPosition
    {
        get
        {
            var camera = World.MainCamera;
            if (camera is null) return Vector2.Zero;
            var world = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0));
            return new Vector2(world.X, world.Y);
        }
    }

    protected override void Start() => IsReady = World.MainCamera is not null;

    protected override void Update()
    {
        if (!IsReady) IsReady = World.MainCamera is not null;
    }
}
