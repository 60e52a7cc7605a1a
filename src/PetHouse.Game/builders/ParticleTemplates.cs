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

    /// <summary>Seconds the stars circle before they have all faded.</summary>
    public const float HeadstarsSeconds = 3f;
    /// <summary>The fart puff lives for this long; the animation handler destroys it a little later.</summary>
    public const float PuffSeconds = 0.9f;

    private const string Spin = "Spin";
    /// <summary>The ring is seen from a little above: squashed to an ellipse round the crown.</summary>
    private const float HaloTilt = 0.4f;
    /// <summary>The handler places the puff at the cub's position plus (1.1, 2.92, 1): this brings it back to the cub's bottom, by the tail.</summary>
    private static readonly Vector3 PuffFromPlacement = new(-0.25f, -2.2f, 0f);

    /// <summary>
    /// A ring of stars that pops out over the head and circles it while it fades. The emitter turns
    /// inside a squashed frame and its particles live in the emitter's space, so they ride round with it.
    /// </summary>
    public static GameObject BuildHeadstars(World world)
    {
        var stars = world.CreateObject(Headstars);
        var halo = world.CreateObject("Halo", stars.Transform);
        halo.Transform.LocalScale = new Vector3(1f, HaloTilt, 1f);
        var orbit = world.CreateObject("Orbit", halo.Transform);

        var spinning = orbit.AddComponent<ClipPlayer>();
        spinning.AddClip(AnimationClip.Build(Spin, 1.4f).Loop().Linear().Rotate("", (0f, 0f), (1.4f, -360f)).Build());

        var burst = orbit.AddComponent<ParticleSystem>();
        burst.Sprite = ParticleArt.Star;
        burst.PlayOnAwake = false;
        burst.Looping = false;
        burst.Duration = 0.1f;
        burst.RateOverTime = 0;
        burst.AddBurst(0, 9);
        burst.Radius = 0.35f;
        burst.Spread = 360;
        burst.StartSpeed = new ValueRange(0.55f, 0.8f);
        burst.StartLifetime = new ValueRange(HeadstarsSeconds - 0.6f, HeadstarsSeconds);
        burst.StartSize = new ValueRange(0.42f, 0.6f);
        burst.StartRotation = new ValueRange(-25f, 25f);
        burst.EndSizeFactor = 0.55f;
        burst.ColorOverLifetime = ParticleGradient.FadeInOut(0.05f, 0.35f);
        burst.SortingOrder = CharacterTemplate.FrontSortingOrder + 5;
        burst.Seed = 7;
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
