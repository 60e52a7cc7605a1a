/*
 * Runs tweens on a small scene and checks the values they drive, frame by frame. Each test builds
 * its own Stage, starts a tween, chains its options before the next frame and then steps the host.
 * A frame lasts a sixtieth of a second, so 30 frames make half a second; many tests stop one frame
 * short of the end and then step onto it. Landing values are mostly compared exactly, because a
 * tween has to finish on its target and not merely near it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;
using PetHouse.Engine.Tweens;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Tweens;

public class TweenTests
{
    /// <summary>A panel at (1, 2, 0) under a parent at (10, 0, 0), with a sprite renderer, plus an interface image and a canvas group.</summary>
    private sealed class Stage
    {
        public Stage()
        {
            // The scene is loaded inside this call, so the lambda has filled the other properties
            // when the constructor returns. Host is assigned only afterwards, so the lambda must
            // use the world it is given and not the World property.
            Host = Hosts.WithScene(world =>
            {
                var parent = world.CreateObject("Parent");
                parent.Transform.LocalPosition = new Vector3(10, 0, 0);
                Panel = world.CreateObject("Panel", parent.Transform);
                Panel.Transform.LocalPosition = new Vector3(1, 2, 0);
                Sprite = Panel.AddComponent<SpriteRenderer>();
                var canvas = world.CreateUiObject("Canvas");
                canvas.AddComponent<Canvas>();
                var fade = world.CreateUiObject("Fade", canvas.Transform);
                Image = fade.AddComponent<Image>();
                Group = world.CreateUiObject("Group", canvas.Transform).AddComponent<CanvasGroup>();
            });
        }

        public HeadlessHost Host { get; }
        public World World => Host.World;
        public GameObject Panel { get; private set; } = null!;
        public SpriteRenderer Sprite { get; private set; } = null!;
        public Image Image { get; private set; } = null!;
        public CanvasGroup Group { get; private set; } = null!;
    }

    public static TheoryData<string, Ease> KindsAndEases => new()
    {
        { "move", Ease.OutExpo },
        { "move", Ease.InOutBack },
        { "move local", Ease.InOutSine },
        { "scale", Ease.Linear },
        { "scale", Ease.OutBounce },
        { "alpha", Ease.InOutQuad },
    };

    /// <summary>Starts a one-second tween of the kind and reads the value it drives, as a number that goes from 0 to 1.</summary>
    private static (Tween Tween, Func<float> Progress) Start(Stage stage, string kind) => kind switch
    {
        "move" => (stage.Panel.TweenMove(new Vector3(15, 2, 0), 1f), () => (stage.Panel.Transform.Position.X - 11) / 4),
        "move local" => (stage.Panel.TweenMoveLocal(new Vector3(1, 6, 0), 1f), () => (stage.Panel.Transform.LocalPosition.Y - 2) / 4),
        "scale" => (stage.Panel.TweenScale(new Vector3(3, 3, 1), 1f), () => (stage.Panel.Transform.LocalScale.X - 1) / 2),
        _ => (stage.Image.TweenAlpha(0f, 1f), () => 1 - stage.Image.Color.A),
    };

    [Theory]
    [MemberData(nameof(KindsAndEases))]
    public void ATweenFollowsItsEasingAndLandsExactlyOnItsTargetAtItsDuration(string kind, Ease ease)
    {
        var stage = new Stage();
        // The readers undo each tween's range. The panel's world X starts at 10 + 1 = 11 and goes
        // to 15, hence (X - 11) / 4. Alpha falls from 1 to 0, so it is turned round.
        var (tween, progress) = Start(stage, kind);
        tween.SetEase(ease);
        // Frames 1 to 59 follow the curve; the sixtieth is left for the exact landing below.
        for (int frame = 1; frame < 60; frame++)
        {
            stage.Host.Frame();
            float expected = Easing.Evaluate(ease, frame / 60f);
            if (kind == "alpha") expected = Math.Clamp(expected, 0, 1);
            // The tolerance allows for rounding in summed frame times and in positions. The
            // landing has none.
            Assert.Equal(expected, progress(), 1e-3);
        }
        Assert.False(tween.IsDone);
        stage.Host.Frame();
        Assert.Equal(1f, progress());
        Assert.True(tween.IsDone);
    }

    [Fact]
    public void InOutBackPullsBackAtTheStartAndOvershootsBeforeLanding()
    {
        var stage = new Stage();
        // The height goes from 2 to 12. A quarter of the way in the curve is about -0.1, giving a
        // height near 1, and at three quarters about 1.1, giving nearly 13.
        stage.Panel.TweenMoveLocal(new Vector3(1, 12, 0), 1f).SetEase(Ease.InOutBack);
        var heights = new List<float>();
        for (int i = 0; i < 60; i++)
        {
            stage.Host.Frame();
            heights.Add(stage.Panel.Transform.LocalPosition.Y);
        }
        Assert.True(heights.Min() < 2f, "it starts by moving away from its target");
        Assert.True(heights.Max() > 12f, "it passes its target before settling on it");
        Assert.Equal(12f, heights[^1]);
    }

    [Fact]
    public void AnUnscaledTweenRunsAtTimeScaleZeroAndAScaledOneWaits()
    {
        var stage = new Stage();
        stage.World.Time.TimeScale = 0;
        var scaled = stage.Panel.TweenScale(new Vector3(2, 2, 2), 0.5f);
        var unscaled = stage.Image.TweenAlpha(0f, 0.5f).SetUnscaled();
        // Half a second of real frames: enough for the unscaled tween to land, while the scaled
        // one gets no time and must leave the scale exactly as it was.
        stage.Host.RunFrames(30);
        Assert.True(unscaled.IsDone);
        Assert.Equal(0f, stage.Image.Color.A);
        Assert.False(scaled.IsDone);
        Assert.Equal(Vector3.One, stage.Panel.Transform.LocalScale);
    }

    [Fact]
    public void TheCompletionRunsOnceWhenTheTweenLands()
    {
        var stage = new Stage();
        int completions = 0;
        Vector3 atCompletion = default;
        stage.Panel.TweenScale(new Vector3(0, 0, 0), 0.5f).OnComplete(() =>
        {
            completions++;
            atCompletion = stage.Panel.Transform.LocalScale;
        });
        // One frame short of the half second, so the completion must not have run yet.
        stage.Host.RunFrames(29);
        Assert.Equal(0, completions);
        // Goes on for half a second past the landing, which would expose a completion that runs
        // again.
        stage.Host.RunFrames(31);
        Assert.Equal(1, completions);
        // The callback saw the final scale, so the target is applied before the completion runs.
        Assert.Equal(Vector3.Zero, atCompletion);
    }

    [Fact]
    public void CancellingAnObjectsTweensStopsThemWhereTheyAreWithoutTheirCompletions()
    {
        var stage = new Stage();
        bool completed = false;
        stage.Panel.TweenMoveLocal(new Vector3(5, 2, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completed = true);
        stage.Panel.TweenScale(new Vector3(2, 2, 2), 1f).OnComplete(() => completed = true);
        var other = stage.Image.TweenAlpha(0, 1f);
        stage.Host.RunFrames(30);
        Assert.True(stage.Panel.IsTweening());

        // Both of the panel's tweens are halfway, so neither has completed by itself. Cancelling
        // takes the object and covers all its tweens.
        stage.World.GetSystem<TweenSystem>().Cancel(stage.Panel);
        float x = stage.Panel.Transform.LocalPosition.X;
        // Long enough for the move to have landed on 5 had it gone on; X must not leave the place
        // where it was stopped.
        stage.Host.RunFrames(60);
        Assert.False(completed);
        Assert.False(stage.Panel.IsTweening());
        Assert.Equal(x, stage.Panel.Transform.LocalPosition.X);
        // IsDone alone would not prove a landing, as a tween that stops early can be done too.
        Assert.True(other.IsDone && !other.IsCancelled, "tweens of other objects go on");
    }

    [Fact]
    public void ADelayedTweenStartsFromWhereTheObjectIsWhenTheDelayEnds()
    {
        var stage = new Stage();
        // The delay ends at frame 30, and the panel is moved to 6 at frame 15. At frame 45 the
        // tween is halfway from 6 to 10, at 8; had it remembered the height at the call, 2, it
        // would be at 6.
        stage.Panel.TweenMoveLocal(new Vector3(1, 10, 0), 0.5f).SetDelay(0.5f).SetEase(Ease.Linear);
        stage.Host.RunFrames(15);
        stage.Panel.Transform.LocalPosition = new Vector3(1, 6, 0);
        stage.Host.RunFrames(15);
        Assert.Equal(6f, stage.Panel.Transform.LocalPosition.Y, 4);
        stage.Host.RunFrames(15);
        Assert.Equal(8f, stage.Panel.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void ATweenOfADestroyedObjectStopsSilently()
    {
        var stage = new Stage();
        bool completed = false;
        var tween = stage.Panel.TweenScale(new Vector3(2, 2, 2), 0.5f).OnComplete(() => completed = true);
        stage.Host.RunFrames(5);
        // Destroyed after 5 of the tween's 30 frames. The tween must end without its completion,
        // which might use the dead object, and the count shows that the system keeps no entry for
        // it.
        stage.World.Destroy(stage.Panel);
        stage.Host.RunFrames(60);
        Assert.True(tween.IsDone);
        Assert.False(completed);
        Assert.Equal(0, stage.World.GetSystem<TweenSystem>().Count);
    }

    [Fact]
    public void AShakeStaysWithinItsAmplitudeAndPutsTheScaleBack()
    {
        var stage = new Stage();
        // A scale other than 1 shows that the shake moves around the present scale and restores
        // that, not a default. The Z amplitude is 0, so Z must stay exactly 1.
        stage.Panel.Transform.LocalScale = new Vector3(2, 2, 1);
        stage.Panel.TweenShakeScale(new Vector3(0.1f, 0.1f, 0), 0.5f);
        var moved = false;
        for (int i = 0; i < 29; i++)
        {
            stage.Host.Frame();
            var scale = stage.Panel.Transform.LocalScale;
            Assert.InRange(scale.X, 1.9f, 2.1f);
            Assert.InRange(scale.Y, 1.9f, 2.1f);
            Assert.Equal(1f, scale.Z);
            // A shake that did nothing would pass the range checks, so at least one frame must
            // differ from 2.
            moved |= scale.X != 2f;
        }
        Assert.True(moved, "the scale shook");
        // The thirtieth frame ends the half second and has to restore the scale exactly.
        stage.Host.Frame();
        Assert.Equal(new Vector3(2, 2, 1), stage.Panel.Transform.LocalScale);
    }

    [Fact]
    public void AlphaFadesReachImagesSpriteRenderersAndCanvasGroups()
    {
        var stage = new Stage();
        // The same call works on an image, on a game object, where it reaches the sprite renderer,
        // and on a canvas group.
        stage.Image.TweenAlpha(0.25f, 0.5f);
        stage.Panel.TweenAlpha(0.5f, 0.5f);
        stage.Group.TweenAlpha(0f, 0.5f);
        stage.Host.RunFrames(30);
        Assert.Equal(0.25f, stage.Image.Color.A);
        Assert.Equal(0.5f, stage.Sprite.Color.A);
        Assert.Equal(0f, stage.Group.Alpha);
    }

    [Fact]
    public void ATweenOfNoDurationLandsInsideTheCallThatStartsItAndCompletesNextFrame()
    {
        var stage = new Stage();
        bool completed = false;
        // The alpha lands before OnComplete is chained on, so a completion run inside the starting
        // call would miss this callback. Waiting for the next frame gives the chain time to
        // finish.
        stage.Image.TweenAlpha(0f, 0f).SetUnscaled().OnComplete(() => completed = true);
        Assert.Equal(0f, stage.Image.Color.A);
        Assert.False(completed);
        stage.Host.Frame();
        Assert.True(completed);
    }

    [Fact]
    public void ACompletionMayBringTheScenesFirstParticleSystemAndClipPlayer()
    {
        var stage = new Stage();
        stage.Panel.TweenScale(Vector3.Zero, 0.1f).OnComplete(() =>
        {
            // Stage has neither of these components, so their first instances appear while a frame
            // is still being stepped. The tween lands at frame 6, which leaves four frames for
            // them to run.
            var puff = stage.World.CreateObject("Puff");
            puff.AddComponent<Engine.Particles.ParticleSystem>();
            puff.AddComponent<Engine.Animation.ClipPlayer>();
        });
        stage.Host.RunFrames(10);
        Assert.True(stage.World.Find("Puff")!.GetComponent<Engine.Particles.ParticleSystem>()!.IsPlaying);
    }

    [Fact]
    public void ACompletionMayStartTheNextTween()
    {
        var stage = new Stage();
        stage.Panel.TweenScale(Vector3.Zero, 0.25f).OnComplete(() => stage.Panel.TweenScale(Vector3.One, 0.25f));
        // Each tween takes 15 frames. The first lands here and starts the second from its
        // completion, yet the scale is still zero; 15 more frames must bring it to one, with none
        // lost between the two.
        stage.Host.RunFrames(15);
        Assert.Equal(Vector3.Zero, stage.Panel.Transform.LocalScale);
        stage.Host.RunFrames(15);
        Assert.Equal(Vector3.One, stage.Panel.Transform.LocalScale);
    }
}
