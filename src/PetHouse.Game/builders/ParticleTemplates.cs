using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;

namespace PetHouse.Game.Builders;

/// <summary>The particle templates the character's routines create: the star burst over the head and the fart puff.</summary>
public static class ParticleTemplates
{
    public const string Headstars = "Headstars";
    public const string FartParticles = "FartParticles";

    public static GameObject BuildHeadstars(World world)
    {
        var stars = world.CreateObject(Headstars);
        stars.AddComponent<ParticleSystem>();
        return stars;
    }

    public static GameObject BuildFartParticles(World world)
    {
        var puff = world.CreateObject(FartParticles);
        puff.AddComponent<ParticleSystem>();
        return puff;
    }
}
