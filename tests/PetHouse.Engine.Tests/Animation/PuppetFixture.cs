using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Animation;

/// <summary>
/// A small puppet, "Puppet" with "Head" and "Head/Eyes" (a sprite renderer), carrying a clip player
/// that does not play by itself and an <see cref="EventJournal"/> that notes the clip events it gets.
/// </summary>
public sealed class PuppetFixture
{
    public static readonly Sprite Open = Sprite.FromTexture(Texture.Solid("open", Color.White));
    public static readonly Sprite Closed = Sprite.FromTexture(Texture.Solid("closed", Color.Black));

    public PuppetFixture(params AnimationClip[] clips)
    {
        Host = Hosts.WithScene(world =>
        {
            Root = world.CreateObject("Puppet");
            Head = world.CreateObject("Head", Root.Transform).Transform;
            Eyes = world.CreateObject("Eyes", Head).AddComponent<SpriteRenderer>();
            Eyes.Sprite = Open;
            Player = Root.AddComponent<ClipPlayer>();
            Player.PlayAutomatically = false;
            foreach (var clip in clips) Player.AddClip(clip);
            Journal = Root.AddComponent<EventJournal>();
        });
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public GameObject Root { get; private set; } = null!;
    public Transform Head { get; private set; } = null!;
    public SpriteRenderer Eyes { get; private set; } = null!;
    public ClipPlayer Player { get; private set; } = null!;
    public EventJournal Journal { get; private set; } = null!;

    /// <summary>Runs frames of <paramref name="frameTime"/> until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds, float frameTime)
    {
        int frames = (int)MathF.Round(seconds / frameTime);
        for (int i = 0; i < frames; i++) Host.Frame(frameTime);
    }
}
