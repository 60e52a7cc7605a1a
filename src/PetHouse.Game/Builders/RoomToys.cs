using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Interaction;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>
/// The toys and figures that come alive when tapped: the living room's teddy, the playground's frog
/// and kite, and the bird on the swing with its egg. A toy is a holder the tap finds and a child that
/// moves; the child's animator rests until "Animate", plays its clip once and rests again, and its
/// clip reports the start and the end.
/// </summary>
public static class RoomToys
{
    public const string RestState = "Rest", PlayState = "Play", FlyState = "Flying";
    public const float EggMass = 2.5f;

    /// <summary>The living room's teddy bear: it hops, waves itself side to side and squeaks.</summary>
    public static GameObject Teddy(World world, Vector2 position, int sortingOrder) =>
        Toy<MainRoomAnimations, MainRoomAnimationsParameters>(world, "TeddyBear", PropArt.TeddyBear, position, sortingOrder, SoundNames.TeddySqueak,
            "TeddyWave", 1.4f, clip => clip
                .Move("", (0f, 0f, 0f), (0.15f, 0f, 0.35f), (0.3f, 0f, 0f), (1.4f, 0f, 0f))
                .Scale("", (0f, 1f, 1f), (0.05f, 1.1f, 0.9f), (0.15f, 0.95f, 1.06f), (0.3f, 1.1f, 0.9f), (0.4f, 1f, 1f), (1.4f, 1f, 1f))
                .Rotate("", (0f, 0f), (0.4f, 0f), (0.6f, 12f), (0.8f, -12f), (1f, 10f), (1.2f, -6f), (1.4f, 0f)));

    /// <summary>The playground's toy frog: a crouch, a big leap to the side and back, with a croak.</summary>
    public static GameObject Frog(World world, Vector2 position, int sortingOrder) =>
        Toy<PlaygroundAnimations, PlaygroundAnimationsParameters>(world, "ToyFrog", PropArt.ToyFrog, position, sortingOrder, SoundNames.FrogHop,
            "FrogHop", 1.3f, clip => clip
                .Move("", (0f, 0f, 0f), (0.3f, 0f, 0f), (0.55f, -0.35f, 0.9f), (0.8f, -0.7f, 0f), (1.05f, -0.35f, 0.45f), (1.3f, 0f, 0f))
                .Scale("", (0f, 1f, 1f), (0.3f, 1.15f, 0.8f), (0.45f, 0.9f, 1.15f), (0.8f, 1.12f, 0.86f), (0.9f, 1f, 1f), (1.3f, 1f, 1f))
                .Rotate("", (0f, 0f), (0.55f, 15f), (0.8f, 0f), (1.05f, -10f), (1.3f, 0f)));

    /// <summary>The kite up in the sky: a gust loops it round and lets it settle.</summary>
    public static GameObject Kite(World world, Vector2 position, int sortingOrder) =>
        Toy<PlaygroundAnimations, PlaygroundAnimationsParameters>(world, "Kite", PropArt.Kite, position, sortingOrder, SoundNames.KiteSwoop,
            "KiteLoop", 1.6f, clip => clip
                .Move("", (0f, 0f, 0f), (0.4f, 0.5f, 0.4f), (0.8f, 0.9f, -0.1f), (1.2f, 0.4f, -0.4f), (1.6f, 0f, 0f))
                .Rotate("", (0f, 0f), (0.4f, -90f), (0.8f, -180f), (1.2f, -270f), (1.6f, -360f)));

    private static GameObject Toy<TProp, TParameters>(World world, string name, Sprite sprite, Vector2 position, int sortingOrder, string sound,
        string clipName, float length, Func<ClipBuilder, ClipBuilder> keys)
        where TProp : TappableProp, new() where TParameters : PropAnimationParameters, new()
    {
        var holder = world.CreateObject(name);
        holder.Transform.Position = new Vector3(position, 0);
        Touchable(holder, sprite);
        var toy = world.CreateObject("Toy", holder.Transform);
        var look = toy.AddComponent<SpriteRenderer>();
        look.Sprite = sprite;
        look.SortingOrder = sortingOrder;
        toy.AddComponent<AudioSource>().Clip = SoundBank.Shared.Get(sound);
        toy.AddComponent<TParameters>();

        var animator = toy.AddComponent<Animator>();
        animator.AddBool(TappableProp.IsAnimating).AddTrigger(TappableProp.Animate);
        animator.AddState(RestState);
        // The end is reported a moment before the last key, so that it comes within the clip's one pass.
        var played = keys(AnimationClip.Build(clipName, length))
            .Event<TParameters>(0f, p => p.AnimationStarted())
            .Event<TParameters>(length * 0.98f, p => p.AnimationEnded())
            .Build();
        animator.AddState(PlayState, played);
        animator.AddTransition(RestState, PlayState).WhenTrigger(TappableProp.Animate);
        animator.AddTransition(PlayState, RestState).AfterExitTime();
        holder.AddComponent<TProp>();
        return holder;
    }

    /// <summary>
    /// "Bird" perched on the swing's top bar, sitting on its "Egg": tapped, it takes off, lets the egg
    /// go over the lawn, flies away out of view and comes back to its perch, where the egg is waiting again.
    /// </summary>
    public static GameObject Bird(World world, Vector2 perch, int sortingOrder)
    {
        var bird = world.CreateObject(PlaygroundBird.BirdName);
        bird.Transform.Position = new Vector3(perch, 0);
        Touchable(bird, PropArt.BirdWingsDown);

        var egg = world.CreateObject(ColliderDetection.EggName, bird.Transform);
        egg.Transform.LocalPosition = PlaygroundBird.EggSeat;
        var shell = egg.AddComponent<SpriteRenderer>();
        shell.Sprite = PropArt.Egg;
        // The egg drops in front of the cub, whatever the bird flies behind.
        shell.SortingOrder = RoomSceneBuilder.InFrontOfCharacter;
        var body = egg.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        body.Mass = EggMass;
        egg.AddComponent<SphereCollider>().Radius = PropArt.Egg.Size.Y / 2;

        var look = world.CreateObject("Look", bird.Transform);
        var wings = look.AddComponent<SpriteRenderer>();
        wings.Sprite = PropArt.BirdWingsDown;
        wings.SortingOrder = sortingOrder;

        bird.AddComponent<AudioSource>().Clip = SoundBank.Shared.Get(SoundNames.BirdSong);
        bird.AddComponent<PlaygroundBird>();
        var animator = bird.AddComponent<Animator>();
        animator.AddTrigger(PlaygroundBird.Fly);
        animator.AddState(RestState);
        animator.AddState(FlyState, Flight(perch));
        animator.AddTransition(RestState, FlyState).WhenTrigger(PlaygroundBird.Fly);
        animator.AddTransition(FlyState, RestState).AfterExitTime();
        return bird;
    }

    /// <summary>
    /// Up off the perch and across over the cub, letting the egg go up to the right of its head (the
    /// egg is thrown back to the left as it drops, onto the head), away out of view to the top right,
    /// back in from the top left and down onto the perch.
    /// </summary>
    private static AnimationClip Flight(Vector2 perch)
    {
        const float length = 4.2f, flap = 0.12f, release = 0.8f, back = 2.4f;
        var flaps = new List<(float, Sprite?)>();
        for (float t = 0; t < length - 0.4f; t += flap) flaps.Add((t, flaps.Count % 2 == 0 ? PropArt.BirdWingsUp : PropArt.BirdWingsDown));
        flaps.Add((length - 0.4f, PropArt.BirdWingsDown));
        return AnimationClip.Build("BirdFlight", length)
            .Move("", (0f, perch.X, perch.Y), (0.35f, perch.X + 0.45f, perch.Y + 0.6f), (release, 1.0f, 2.7f), (1.8f, 4.2f, 4.6f),
                (back, -4.2f, 4.4f), (3.8f, perch.X - 0.3f, perch.Y + 0.4f), (length, perch.X, perch.Y))
            .Sprite("Look", flaps.ToArray())
            .Event<PlaygroundBird>(release, b => b.ReleaseEgg())
            .Event<PlaygroundBird>(back, b => b.Reset())
            .Build();
    }

    /// <summary>
    /// "LightProp": the bedroom lamp's pulsing halo, a hint to tap it. The first tap lights a dark lamp
    /// (and wakes a sleeping cub for a while), lets a star shine over the lamp with a chime, and the halo is gone.
    /// </summary>
    public static GameObject LightProp(World world, Vector2 lampPosition, GameObject roomLight, int sortingOrder)
    {
        var centre = lampPosition + PropArt.LampGlowOffset;
        var halo = world.CreateObject("LightProp");
        halo.Transform.Position = new Vector3(centre, 0);
        var glow = halo.AddComponent<SpriteRenderer>();
        glow.Sprite = PropArt.LampGlow;
        glow.SortingOrder = sortingOrder;
        glow.ReceivesLight = false;
        halo.AddComponent<ClipPlayer>().Clip = AnimationClip.Build("LightPropPulse", 1.6f).Loop()
            .Alpha("", (0f, 0.25f), (0.8f, 0.7f), (1.6f, 0.25f))
            .Build();
        Touchable(halo, PropArt.LampGlow);

        var star = world.CreateObject("LampStar");
        star.Transform.Position = new Vector3(centre + new Vector2(0.7f, 0.35f), 0);
        var shine = star.AddComponent<SpriteRenderer>();
        shine.Sprite = PropArt.BlinkingStar;
        shine.SortingOrder = sortingOrder + 1;
        shine.ReceivesLight = false;
        star.AddComponent<AudioSource>().Clip = SoundBank.Shared.Get(SoundNames.StarChime);
        star.SetActive(false);

        var prop = halo.AddComponent<ExtraInteractions>();
        prop.roomLight = roomLight;
        prop.myStar = star;
        return halo;
    }

    /// <summary>On the touch layer with a box round its sprite; a trigger, so that it is only ever tapped and never stops a bouncing cub or a falling egg.</summary>
    private static void Touchable(GameObject prop, Sprite sprite) => RoomProps.Touchable(prop, sprite).IsTrigger = true;
}
