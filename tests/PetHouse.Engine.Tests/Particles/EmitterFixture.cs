using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Particles;

/// <summary>A camera at (0, 0, -10) (96 pixels a unit, the screen's centre at (270, 480)) and a one-shot emitter at the origin that does not play by itself.</summary>
public sealed class EmitterFixture
{
    public static readonly Sprite Dot = Sprite.FromTexture(Texture.Solid("dot", Color.White, 8));

    public EmitterFixture(Action<ParticleSystem>? configure = null)
    {
        Host = Hosts.WithScene(world =>
        {
            var camera = world.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.Transform.Position = new Vector3(0, 0, -10);
            Camera = camera.AddComponent<Camera>();
            Emitter = world.CreateObject("Stars");
            System = Emitter.AddComponent<ParticleSystem>();
            System.PlayOnAwake = false;
            System.Looping = false;
            System.Sprite = Dot;
            System.RateOverTime = 0;
            configure?.Invoke(System);
        });
    }

    public HeadlessHost Host { get; }
    public Camera Camera { get; private set; } = null!;
    public GameObject Emitter { get; private set; } = null!;
    public ParticleSystem System { get; private set; } = null!;

    /// <summary>The commands the last frame drew for the emitter.</summary>
    public List<DrawCommand> Drawn()
    {
        var drawn = new List<DrawCommand>();
        foreach (var command in Host.World.DrawList.Commands)
            if (command.Owner == System) drawn.Add(command);
        return drawn;
    }

    /// <summary>The centre of what the emitter covers, in world units.</summary>
    public Vector2 CentreInWorld()
    {
        var centre = System.ScreenBounds(Camera).Center;
        var world = Camera.ScreenToWorldPoint(new Vector3(centre, 10));
        return new Vector2(world.X, world.Y);
    }
}
