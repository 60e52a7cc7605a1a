using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Tweens;

namespace PetHouse.Engine.Animation;

/// <summary>
/// The clip, tween and particle systems come into being together. The world walks its systems every
/// phase, so a system made during that walk (a tween's completion or a clip event that brings the
/// scene's first particle system) would upset it; made together with the first of them, none is new then.
/// </summary>
internal static class AnimationSystems
{
    public static void MakeAll(World world)
    {
        world.GetSystem<TweenSystem>();
        world.GetSystem<AnimationSystem>();
        world.GetSystem<ParticleSimulation>();
    }
}
