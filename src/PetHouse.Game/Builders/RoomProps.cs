using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>
/// The props the touch detector answers: the football, the toilet's flush handle and the alarm clock.
/// Each is a sprite on the touch layer with a box around what it shows, so the detector's ray from the
/// camera finds it by its name.
/// </summary>
public static class RoomProps
{
    public const string FootballAnimation = "FootballAnimation";

    private const float KickSeconds = 1.7f;
    private const float KeyStep = 1f / 30f;

    public static GameObject Football(World world, Vector3 position, int sortingOrder)
    {
        var football = world.CreateObject("Football");
        football.Transform.Position = position;
        var ball = world.CreateObject("Ball", football.Transform);
        var look = ball.AddComponent<SpriteRenderer>();
        look.Sprite = PropArt.Football;
        look.SortingOrder = sortingOrder;
        Touchable(football, PropArt.Football);

        var clips = football.AddComponent<ClipPlayer>();
        clips.PlayAutomatically = false;
        clips.Clip = KickClip();
        football.AddComponent<AudioSource>().Clip = SoundBank.Shared.Get(SoundNames.FootballBounce);
        return football;
    }

    /// <summary>
    /// A kick up and to the left, a bounce off the floor, two smaller hops back to where it lay, spinning
    /// all the way: keys sampled from the falling curves so the ball is quick at the floor and slow at the top.
    /// </summary>
    private static AnimationClip KickClip()
    {
        (float Start, float End, float Height, float FromX, float ToX)[] hops =
        [
            (0f, 0.75f, 1.7f, 0f, -1.1f),
            (0.75f, 1.2f, 0.7f, -1.1f, -0.35f),
            (1.2f, 1.5f, 0.25f, -0.35f, -0.05f),
            (1.5f, KickSeconds, 0.08f, -0.05f, 0f),
        ];
        var keys = new List<(float, float, float)>();
        foreach (var (start, end, height, fromX, toX) in hops)
        {
            for (float t = start; t < end - 1e-4f; t += KeyStep)
            {
                float u = (t - start) / (end - start);
                keys.Add((t, float.Lerp(fromX, toX, u), 4 * height * u * (1 - u)));
            }
        }
        keys.Add((KickSeconds, 0f, 0f));
        return AnimationClip.Build(FootballAnimation, KickSeconds).Linear()
            .Move("Ball", keys.ToArray())
            .Rotate("Ball", (0f, 0f), (KickSeconds, 720f))
            .Build();
    }

    /// <summary>The flush lever on the cistern, with its pulsing hint "FlushGlow" behind it until the first tap.</summary>
    public static GameObject Flush(World world, Vector3 position, int sortingOrder)
    {
        var flush = world.CreateObject("Flush");
        flush.Transform.Position = position;
        var handle = flush.AddComponent<SpriteRenderer>();
        handle.Sprite = PropArt.Flush;
        handle.SortingOrder = sortingOrder;
        Touchable(flush, PropArt.Flush);

        var glow = world.CreateObject("FlushGlow", flush.Transform);
        var halo = glow.AddComponent<SpriteRenderer>();
        halo.Sprite = PropArt.FlushGlow;
        halo.SortingOrder = sortingOrder - 1;
        halo.ReceivesLight = false;
        glow.AddComponent<ClipPlayer>().Clip = AnimationClip.Build("FlushGlowPulse", 1.4f).Loop()
            .Alpha("", (0f, 0.35f), (0.7f, 1f), (1.4f, 0.35f))
            .Scale("", (0f, 0.92f), (0.7f, 1.08f), (1.4f, 0.92f))
            .Build();
        return flush;
    }

    /// <summary>
    /// The alarm clock: its animator rests in "Default" and shakes in "Ringing" from the trigger "Ring"
    /// until "isRinging" is cleared; its own source rings in a loop.
    /// </summary>
    public static GameObject Clock(World world, Vector3 position, int sortingOrder)
    {
        var clock = world.CreateObject("Clock");
        clock.Transform.Position = position;
        var face = world.CreateObject("Face", clock.Transform);
        var look = face.AddComponent<SpriteRenderer>();
        look.Sprite = PropArt.Clock;
        look.SortingOrder = sortingOrder;
        Touchable(clock, PropArt.Clock);

        var animator = clock.AddComponent<Animator>();
        animator.AddBool("isRinging").AddTrigger("Ring");
        animator.AddState("Default", AnimationClip.Build("ClockRest", 0.1f)
            .Sprite("Face", (0f, PropArt.Clock)).Rotate("Face", (0f, 0f)).Build());
        animator.AddState("Ringing", AnimationClip.Build("ClockRinging", 0.24f).Loop()
            .Sprite("Face", (0f, PropArt.ClockRinging))
            .Rotate("Face", (0f, 0f), (0.06f, 9f), (0.12f, 0f), (0.18f, -9f), (0.24f, 0f))
            .MoveY("Face", (0f, 0f), (0.06f, 0.04f), (0.12f, 0f), (0.18f, 0.04f), (0.24f, 0f))
            .Build());
        animator.AddTransition("Default", "Ringing").WhenTrigger("Ring");
        animator.AddTransition("Ringing", "Default").WhenBool("isRinging", false);

        var ring = clock.AddComponent<AudioSource>();
        ring.Clip = AlarmRingSound.Shared;
        ring.Loop = true;
        return clock;
    }

    /// <summary>Puts an object on the touch layer with a box around its sprite as the sprite's pivot places it.</summary>
    internal static BoxCollider Touchable(GameObject prop, Sprite sprite)
    {
        prop.Layer = LayerMask.TouchLayer;
        var box = prop.AddComponent<BoxCollider>();
        var size = sprite.Size;
        box.Size = new Vector3(size, 1f);
        box.Center = new Vector3((0.5f - sprite.Pivot.X) * size.X, (0.5f - sprite.Pivot.Y) * size.Y, 0);
        return box;
    }
}
