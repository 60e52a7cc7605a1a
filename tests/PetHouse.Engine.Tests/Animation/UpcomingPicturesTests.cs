/*
 * Checks the draw list's Upcoming textures after a clip player, an animator or a sprite animator
 * has started something. The player tests empty the list with ClearUpcoming first, so that what
 * they find comes from the start under test. Upcoming gathers the list into a set, which hides
 * duplicates, so the list's length is checked separately where they matter. The last test repeats
 * the clear, play and frame cycle and measures its allocations.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Animation;

/// <summary>A clip that starts tells the draw list which pictures it will swap in, so that a backend readies them before their first show.</summary>
public class UpcomingPicturesTests
{
    /// <summary>
    /// Three keys but only two different textures: Open comes back at 0.6 s, so a correct
    /// announcement holds two entries, not three.
    /// </summary>
    private static readonly AnimationClip Blink =
        AnimationClip.Build("Blink", 1f).Loop().Sprite("Head/Eyes", (0, PuppetFixture.Open), (0.5f, PuppetFixture.Closed), (0.6f, PuppetFixture.Open)).Build();

    private static readonly AnimationClip Nod = AnimationClip.Build("Nod", 1f).Linear().MoveY("Head", (0, 0), (1, 1)).Build();

    /// <summary>
    /// The string only names the case in a failure message. The second case plays "Nod" first so
    /// that the fade has a running clip to leave.
    /// </summary>
    public static TheoryData<string, Action<ClipPlayer>> Starts => new()
    {
        { "played", player => player.Play("Blink") },
        { "cross-faded in", player => { player.Play("Nod"); player.CrossFade("Blink", 0.2f); } },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void AStartedClipAnnouncesEachPictureItSwapsInOnce(string how, Action<ClipPlayer> start)
    {
        var puppet = new PuppetFixture(Blink, Nod);
        puppet.World.DrawList.ClearUpcoming();

        start(puppet.Player);
        // Started twice without a clear in between, so a start that announced blindly would leave
        // each texture in the list twice.
        start(puppet.Player);

        Assert.True(Upcoming(puppet).SetEquals([PuppetFixture.Open.Texture, PuppetFixture.Closed.Texture]), how);
        Assert.Equal(2, puppet.World.DrawList.Upcoming.Length);
    }

    [Fact]
    public void AClipThatSwapsNoPictureAnnouncesNone()
    {
        var puppet = new PuppetFixture(Nod);
        puppet.World.DrawList.ClearUpcoming();

        puppet.Player.Play("Nod");

        Assert.Empty(Upcoming(puppet));
    }

    [Fact]
    public void TheStateAnAnimatorEntersAnnouncesItsPictures()
    {
        var host = Support.Hosts.WithScene(world =>
        {
            var puppet = world.CreateObject("Puppet");
            world.CreateObject("Eyes", world.CreateObject("Head", puppet.Transform).Transform).AddComponent<SpriteRenderer>();
            puppet.AddComponent<Animator>().AddState("Idle", Blink);
        });

        // Closed is first due half a second into the clip and the test runs no frame of its own,
        // so the texture is listed ahead of its show.
        Assert.Contains(PuppetFixture.Closed.Texture, host.World.DrawList.Upcoming.ToArray());
    }

    [Fact]
    public void ASpriteAnimatorAnnouncesEveryFrameOfItsAnimationsAsItStarts()
    {
        var walk = Sprite.FromTexture(Texture.Solid("walk", Color.White));
        var spit = Sprite.FromTexture(Texture.Solid("spit", Color.Black));
        var host = Support.Hosts.WithScene(world =>
        {
            var beetle = world.CreateObject("Beetle");
            beetle.AddComponent<SpriteRenderer>();
            var animator = beetle.AddComponent<SpriteAnimator>();
            animator.Add(new SpriteAnimation("Walk", 8, WrapMode.Loop, walk, PuppetFixture.Open));
            animator.Add(new SpriteAnimation("Spit", 8, WrapMode.Once, spit));
        });
        host.Frame();

        // Assert.Subset takes the superset first: the three textures must be in the list, and
        // others may be too. The one from "Spit" counts although "Walk" was added before it.
        Assert.Subset(host.World.DrawList.Upcoming.ToArray().ToHashSet(), new HashSet<Texture> { walk.Texture, PuppetFixture.Open.Texture, spit.Texture });
    }

    [Fact]
    public void StartingAClipOnceWarmAllocatesNothing()
    {
        var puppet = new PuppetFixture(Blink, Nod);
        // Ten warm-up rounds let one-time costs, such as buffers growing to their size, fall
        // outside the measured stretch.
        for (int i = 0; i < 10; i++) Restart(puppet);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) Restart(puppet);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>As the window's frames do: the backend takes what was announced, then the clip starts again.</summary>
    private static void Restart(PuppetFixture puppet)
    {
        // Without the clear, the textures would still be listed from the last round and Play would
        // have nothing new to announce.
        puppet.World.DrawList.ClearUpcoming();
        puppet.Player.Play("Blink");
        puppet.Host.Frame();
    }

    private static HashSet<Texture> Upcoming(PuppetFixture puppet) => puppet.World.DrawList.Upcoming.ToArray().ToHashSet();
}
