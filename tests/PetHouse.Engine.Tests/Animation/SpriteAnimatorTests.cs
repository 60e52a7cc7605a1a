/*
 * Runs a sprite animator in a headless scene and compares the sprite it puts on its target with
 * the flip-book frame due at that moment. Make builds the scene and sets the frame time, and Shown
 * samples the sprite and then moves time on. At 8 flip-book frames a second and 1/32 s a host
 * frame, each picture lasts exactly four host frames. The tests set options such as PlayOnStart
 * and DefaultWrapMode before the first host frame, because that frame starts the animation.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Animation;

public class SpriteAnimatorTests
{
    // 1/32 s a frame: four frames to each 0.125 s flip-book frame, with no rounding.
    private const float FrameTime = 1f / 32f;

    /// <summary>
    /// The position in this array is the number the tests compare; Array.IndexOf gives -1 for a
    /// sprite that is not in it.
    /// </summary>
    private static readonly Sprite[] Frames = Enumerable.Range(0, 4).Select(i => Sprite.FromTexture(Texture.Solid($"frame{i}", Color.White))).ToArray();

    /// <summary>
    /// The renderer sits on the child "Cloth" while the animator sits on its parent "Flag", so the
    /// animator has to find its target below itself. The scene callback fills both locals before
    /// they are returned.
    /// </summary>
    private static (HeadlessHost Host, SpriteAnimator Animator, SpriteRenderer Renderer) Make(params SpriteAnimation[] animations)
    {
        SpriteAnimator animator = null!;
        SpriteRenderer renderer = null!;
        var host = Hosts.WithScene(world =>
        {
            var obj = world.CreateObject("Flag");
            renderer = world.CreateObject("Cloth", obj.Transform).AddComponent<SpriteRenderer>();
            animator = obj.AddComponent<SpriteAnimator>();
            foreach (var animation in animations) animator.Add(animation);
        });
        host.FrameTime = FrameTime;
        return (host, animator, renderer);
    }

    /// <summary>The frame index shown during each 0.125 s after the first frame step.</summary>
    private static List<int> Shown(HeadlessHost host, SpriteRenderer renderer, int steps)
    {
        var shown = new List<int>();
        for (int i = 0; i < steps; i++)
        {
            // Read before time moves on, so the first entry is the frame showing at the call and n
            // entries cover n - 1 changes.
            shown.Add(Array.IndexOf(Frames, renderer.Sprite));
            host.RunFrames(4);
        }
        return shown;
    }

    /// <summary>
    /// Ping-pong shows its end frames once per turn, so four frames repeat every six steps: 0 1 2 3
    /// 2 1. A single frame has nowhere to turn and stays at 0.
    /// </summary>
    public static TheoryData<WrapMode, int, int[]> Sequences => new()
    {
        { WrapMode.Loop, 4, new[] { 0, 1, 2, 3, 0, 1, 2, 3, 0 } },
        { WrapMode.PingPong, 4, new[] { 0, 1, 2, 3, 2, 1, 0, 1, 2, 3 } },
        { WrapMode.PingPong, 1, new[] { 0, 0, 0, 0 } },
        { WrapMode.Once, 4, new[] { 0, 1, 2, 3, 3, 3 } },
        { WrapMode.ClampForever, 3, new[] { 0, 1, 2, 2, 2 } },
    };

    [Theory]
    [MemberData(nameof(Sequences))]
    public void FramesFollowTheWrapModeEachFor1OverFpsSeconds(WrapMode wrap, int frameCount, int[] expected)
    {
        var (host, animator, renderer) = Make(new SpriteAnimation("Wave", 8, wrap, Frames.Take(frameCount).ToArray()));
        host.Frame();
        Assert.True(animator.IsPlaying);
        Assert.Equal(expected, Shown(host, renderer, expected.Length));
    }

    [Fact]
    public void AOnceAnimationHoldsItsLastFrameAndPlaysUntilStopped()
    {
        var (host, animator, renderer) = Make(new SpriteAnimation("Pop", 8, WrapMode.Once, Frames));
        // 64 host frames are 2 s, four times the 0.5 s the animation lasts, yet it still counts as
        // playing.
        host.RunFrames(64);
        Assert.True(animator.IsPlaying);
        Assert.Same(Frames[3], renderer.Sprite);
        animator.Stop();
        Assert.False(animator.IsPlaying);
        Assert.Equal(0, animator.Frame);
    }

    [Fact]
    public void TheDefaultWrapModeServesAnimationsWithoutTheirOwn()
    {
        var (host, animator, renderer) = Make(new SpriteAnimation("Wave", 8, WrapMode.Default, Frames));
        // Holding frame 3 proves the fallback is used: a loop would show 0 as the fifth entry.
        animator.DefaultWrapMode = WrapMode.Once;
        host.Frame();
        Assert.Equal(new[] { 0, 1, 2, 3, 3 }, Shown(host, renderer, 5));
    }

    [Fact]
    public void PlayingTheAnimationThatPlaysChangesNothingAndPauseKeepsTheFrame()
    {
        var (host, animator, renderer) = Make(
            new SpriteAnimation("A", 8, WrapMode.Loop, Frames),
            new SpriteAnimation("B", 8, WrapMode.Loop, Frames),
            new SpriteAnimation("C", 8, WrapMode.Loop, Frames));
        animator.PlayOnStart = false;
        host.Frame();
        animator.Play(2);
        // Eight host frames are 0.25 s, two flip-book frames, which leads from frame 0 to frame 2.
        host.RunFrames(8);
        Assert.Same(Frames[2], renderer.Sprite);
        // A restart would put Frames[0] back at once, as the Play after Stop does at the end.
        animator.Play(2);
        Assert.Same(Frames[2], renderer.Sprite);
        Assert.Equal("C", animator.Playing());

        animator.Pause();
        // Unpaused, 20 host frames would move five flip-book frames on, from 2 to 3, so an
        // unchanged sprite shows that time stood still.
        host.RunFrames(20);
        Assert.Same(Frames[2], renderer.Sprite);
        // Playing the paused animation resumes it from frame 2 rather than from its start, hence
        // frame 3 after four host frames.
        animator.Play("C");
        host.RunFrames(4);
        Assert.Same(Frames[3], renderer.Sprite);

        animator.Stop();
        animator.Play(2);
        Assert.Same(Frames[0], renderer.Sprite);
    }

    [Fact]
    public void WithoutASpriteRendererTheFramesGoToAnInterfaceImage()
    {
        Engine.Ui.Image image = null!;
        var host = Hosts.WithScene(world =>
        {
            var canvas = world.CreateUiObject("Canvas");
            canvas.AddComponent<Engine.Ui.Canvas>();
            var icon = world.CreateUiObject("Icon", canvas.Transform);
            image = icon.AddComponent<Engine.Ui.Image>();
            icon.AddComponent<SpriteAnimator>().Add(new SpriteAnimation("Spin", 8, WrapMode.Loop, Frames));
        });
        host.FrameTime = FrameTime;
        host.Frame();
        // Each element reads the image first and then runs the four host frames that lead to the
        // next element.
        Assert.Equal(new[] { 0, 1, 2 }, Enumerable.Range(0, 3).Select(_ => { int shown = Array.IndexOf(Frames, image.Sprite); host.RunFrames(4); return shown; }));
    }

    [Fact]
    public void NamesAndIndexesAreLookedUpWithAnErrorForMissingOnes()
    {
        var (host, animator, _) = Make(new SpriteAnimation("Walk", 8, WrapMode.Loop, Frames));
        Assert.Equal(0, animator.GetAnimationIndex("Walk"));
        Assert.Equal(-1, animator.GetAnimationIndex("Run"));
        Assert.Equal("Walk", animator.GetAnimationName(0));
        Assert.Equal("", animator.GetAnimationName(3));
        // Failed lookups do not throw: they return -1 or an empty name, and each leaves its own
        // error in the log.
        Assert.Contains("[Error] No animation \"Run\" found.", host.Log);
        Assert.Contains("[Error] Requested index is out of range", host.Log);
    }
}
