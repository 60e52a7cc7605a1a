using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Particles;

namespace PetHouse.Game.Builders;

/// <summary>The particle templates the character's routines create: the star burst over the head and the fart puff.</summary>
public static class ParticleTemplates
{
    public const string Headstars = "Headstars";
    public const string FartParticles = "FartParticles";

    /// <summary>Seconds the stars circle; the last of them fade soon after.</summary>
    public const float HeadstarsSeconds = 2f;
    /// <summary>The fart puff lives for this long; the animation handler destroys it a little later.</summary>
    public const float PuffSeconds = 0.9f;

    private const string Spin = "Spin";
    /// <summary>Seconds for one turn of the stars round the head.</summary>
    private const float OrbitSeconds = 1.1f;
    private const float OrbitRadius = 1.05f;
    /// <summary>The ring is seen from a little above: squashed to an ellipse round the crown.</summary>
    private const float HaloTilt = 0.4f;
    /// <summary>The handler places the puff at the cub's position plus (1.1, 2.92, 1): this brings it back to the cub's bottom, by the tail.</summary>
    private static readonly Vector3 PuffFromPlacement = new(-0.25f, -2.2f, 0f);

    /// <summary>
    /// Stars circling the crown: an emitter rides round a squashed ring and drops stars in the world
    /// as it goes, each shrinking and fading behind it, so the ring reads as stars chasing each other
    /// round the head. It circles for <see cref="HeadstarsSeconds"/>, then the last stars fade.
    /// </summary>
    public static GameObject BuildHeadstars(World world)
    {
        var stars = world.CreateObject(Headstars);
        var halo = world.CreateObject("Halo", stars.Transform);
        halo.Transform.LocalScale = new Vector3(1f, HaloTilt, 1f);
        var orbit = world.CreateObject("Orbit", halo.Transform);
        orbit.AddComponent<ClipPlayer>()
            .AddClip(AnimationClip.Build(Spin, OrbitSeconds).Loop().Linear().Rotate("", (0f, 0f), (OrbitSeconds, 360f)).Build());
        var emitter = world.CreateObject("Stars", orbit.Transform);
        emitter.Transform.LocalPosition = new Vector3(OrbitRadius, 0, 0);

        var trail = emitter.AddComponent<ParticleSystem>();
        trail.Sprite = ParticleArt.Star;
        trail.PlayOnAwake = false;
        trail.Looping = false;
        trail.Duration = HeadstarsSeconds;
        trail.AddBurst(0, 1);
        trail.RateOverTime = 11;
        trail.StartSpeed = 0;
        trail.SimulationSpace = SimulationSpace.World;
        trail.StartLifetime = OrbitSeconds * 0.8f;
        trail.StartSize = new ValueRange(0.5f, 0.62f);
        trail.StartRotation = new ValueRange(-30f, 30f);
        trail.EndSizeFactor = 0.35f;
        trail.ColorOverLifetime = ParticleGradient.FadeInOut(0.05f, 0.4f);
        trail.SortingOrder = CharacterTemplate.FrontSortingOrder + 5;
        return stars;
    }

    /// <summary>A greenish cloud puffing out sideways from behind the cub and drifting up as it swells and thins.</summary>
    public static GameObject BuildFartParticles(World world)
    {
        var puff = world.CreateObject(FartParticles);
        var cloud = world.CreateObject("Cloud", puff.Transform);
        cloud.Transform.LocalPosition = PuffFromPlacement;

        var particles = cloud.AddComponent<ParticleSystem>();
        particles.Sprite = ParticleArt.FartPuff;
        particles.PlayOnAwake = false;
        particles.Looping = false;
        particles.Duration = 0.35f;
        particles.AddBurst(0, 5);
        particles.RateOverTime = 20;
        particles.Direction = 10;
        particles.Spread = 70;
        particles.Radius = 0.15f;
        particles.StartSpeed = new ValueRange(0.7f, 1.4f);
        particles.StartLifetime = new ValueRange(PuffSeconds - 0.3f, PuffSeconds);
        particles.StartSize = new ValueRange(0.45f, 0.8f);
        particles.StartRotation = new ValueRange(0f, 360f);
        particles.EndSizeFactor = 2f;
        particles.Gravity = new Vector2(0f, 0.8f);
        particles.SimulationSpace = SimulationSpace.World;
        particles.ColorOverLifetime = ParticleGradient.FadeInOut(0.1f, 0.5f);
        particles.SortingOrder = CharacterTemplate.FrontSortingOrder + 5;
        return puff;
    }
}
