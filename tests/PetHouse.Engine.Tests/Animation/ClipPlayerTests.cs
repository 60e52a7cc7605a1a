/*
 * Plays clips on a small puppet, or on objects made in the test, and compares the pose, play state
 * and fired events with values worked out by hand. PuppetFixture supplies the host, the player,
 * the body parts and a journal in which events leave notes. Tests of timing let frames pass, while
 * tests of a single pose set the speed to 0 and place the clip at a chosen time. Event tests
 * repeat with several frame lengths, because a long frame may pass over more than one event.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Animation;

public class ClipPlayerTests
{
    /// <summary>
    /// The length of a default host frame in seconds, used to turn a playing time into a number of
    /// frames.
    /// </summary>
    private const float Frame = 1f / 60f;

    /// <summary>Slides the puppet from x 0 to x 10 over <paramref name="length"/> seconds.</summary>
    private static AnimationClip Slide(float length, string name = "Slide") =>
        AnimationClip.Build(name, length).Linear().MoveX("", (0, 0), (length, 10));

    /// <summary>
    /// Length over speed gives 1, 0.5, 4, 1/3 and 0.64 s. The last is no whole number of frames:
    /// 38.4, so the clip ends in the 39th.
    /// </summary>
    public static TheoryData<float, float> LengthsAndSpeeds => new()
    {
        { 1f, 1f },
        { 1f, 2f },
        { 2f, 0.5f },
        { 0.5f, 1.5f },
        { 0.8f, 1.25f },
    };

    [Theory]
    [MemberData(nameof(LengthsAndSpeeds))]
    public void AClipThatDoesNotLoopPlaysForItsLengthOverItsSpeedThenRestsOnItsLastPose(float length, float speed)
    {
        var puppet = new PuppetFixture(Slide(length));
        puppet.Player.Play("Slide");
        // The speed belongs to the clip's state in the player and may change after Play, as no
        // frame has passed yet.
        puppet.Player["Slide"].Speed = speed;
        // The frame in which length / speed of scaled time has passed.
        int frames = (int)MathF.Ceiling(length / speed / Frame - 1e-3f);

        // The frame count has a small amount taken off before it is rounded up, so that a rounding
        // error cannot turn an exact 20 into 21. Stopping one frame short proves that the clip
        // does not end early.
        puppet.Host.RunFrames(frames - 1);
        Assert.True(puppet.Player.IsPlaying("Slide"), "still playing one frame before length / speed");
        Assert.InRange(puppet.Root.Transform.LocalPosition.X, 9.5f, 9.99f);

        puppet.Host.Frame();
        Assert.False(puppet.Player.IsPlaying("Slide"));
        Assert.False(puppet.Player.IsPlaying());
        Assert.Equal(10f, puppet.Root.Transform.LocalPosition.X);

        // Further frames must not take the pose away, although no clip is playing any more.
        puppet.Host.RunFrames(30);
        Assert.Equal(10f, puppet.Root.Transform.LocalPosition.X);
    }

    [Fact]
    public void ALoopingClipPlaysUntilStoppedAndTheStopLeavesThePose()
    {
        var loop = AnimationClip.Build("Bob", 0.5f).Loop().Linear().MoveY("", (0, 0), (0.5f, 5)).Build();
        var puppet = new PuppetFixture(loop);
        puppet.Player.Play("Bob");

        puppet.Host.RunFrames(60 * 3 + 15);
        Assert.True(puppet.Player.IsPlaying("Bob"));
        // 3.25 s is half way through the seventh pass.
        Assert.Equal(2.5f, puppet.Root.Transform.LocalPosition.Y, 3);

        // Stop neither rewinds nor resets: the puppet keeps the height it had, and the next ten
        // frames leave it alone.
        puppet.Player.Stop();
        puppet.Host.RunFrames(10);
        Assert.False(puppet.Player.IsPlaying());
        Assert.Equal(2.5f, puppet.Root.Transform.LocalPosition.Y, 3);
    }

    [Fact]
    public void PlayingAClipStopsTheOthersAndPlayingItAgainRestartsIt()
    {
        var puppet = new PuppetFixture(Slide(1, "A"), Slide(1, "B"));
        puppet.Player.Play("A");
        puppet.Host.RunFrames(15);

        // "A" has brought the puppet to x 2.5 by now. Play writes the first pose of "B" at once,
        // so x is 0 before another frame runs.
        puppet.Player.Play("B");
        Assert.False(puppet.Player.IsPlaying("A"));
        Assert.True(puppet.Player.IsPlaying("B"));
        Assert.Equal(0f, puppet.Root.Transform.LocalPosition.X);

        puppet.Host.RunFrames(30);
        Assert.Equal(0.5f, puppet.Player["B"].NormalizedTime, 3);
        puppet.Player.Play("B");
        Assert.Equal(0f, puppet.Player["B"].Time);
        // Without the restart "B" would have ended after 30 more frames; from the start it is
        // still one frame short of its end.
        puppet.Host.RunFrames(59);
        Assert.True(puppet.Player.IsPlaying("B"), "the restart plays the whole length again");
    }

    [Fact]
    public void AtTimeScaleZeroAClipStandsStillOnItsFirstPose()
    {
        var puppet = new PuppetFixture(Slide(1));
        // The player runs on scaled time, so 120 frames add nothing to the clip, yet it still
        // counts as playing.
        puppet.World.Time.TimeScale = 0;
        puppet.Player.Play("Slide");
        puppet.Host.RunFrames(120);
        Assert.True(puppet.Player.IsPlaying("Slide"));
        Assert.Equal(0f, puppet.Player["Slide"].Time);
        Assert.Equal(0f, puppet.Root.Transform.LocalPosition.X);

        puppet.World.Time.TimeScale = 1;
        // 60 frames at normal scale make up the full second, which shows that the standstill used
        // up none of the clip.
        puppet.Host.RunFrames(60);
        Assert.False(puppet.Player.IsPlaying("Slide"));
    }

    /// <summary>
    /// From a normal frame up to a third of a second, where the first frame alone passes the events
    /// at 0 and 0.1.
    /// </summary>
    public static TheoryData<float> FrameTimes => new() { 1f / 60f, 0.07f, 0.25f, 1f / 3f };

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void EventsFireOnceAtTheirTimeEvenWhenAFrameJumpsOverThem(float frameTime)
    {
        // Events sit on both ends as well as between them, since the first and last moments are
        // the easiest to miss or to fire twice. They mix named events, one with an argument, and
        // typed calls on the journal.
        var clip = AnimationClip.Build("Wave", 1f)
            .Rotate("Head", (0, 0), (1, 30))
            .Event(0, "Begin")
            .Event<EventJournal>(0.1f, j => j.Step())
            .Event(0.5f, "Middle", 3)
            .Event<EventJournal>(1f, j => j.Ended())
            .Build();
        var puppet = new PuppetFixture(clip);
        puppet.Player.Play("Wave");
        // Running for twice the clip's length leaves time for a wrongly repeated event to show.
        puppet.Run(2f, frameTime);

        // Only the part of a note before its "@" is compared. The order counts too, so events
        // passed in the same frame must still fire by their time.
        Assert.Equal(new[] { "Begin", "Step", "Middle(3)", "Ended" }, puppet.Journal.Notes.Select(n => n[..n.IndexOf('@')]));
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void ALoopingClipFiresItsEventsOncePerPass(float frameTime)
    {
        var clip = AnimationClip.Build("Walk", 0.5f).Loop().Event<EventJournal>(0.25f, j => j.Step()).Build();
        var puppet = new PuppetFixture(clip);
        puppet.Player.Play("Walk");
        // 2.1 s covers the steps at 0.25, 0.75, 1.25 and 1.75.
        puppet.Run(2.1f, frameTime);
        // The fifth step would come at 2.25 s, after the run is over.
        Assert.Equal(4, puppet.Journal.Notes.Count);
    }

    [Theory]
    [MemberData(nameof(FrameTimes))]
    public void APingPongClipFiresItsEventsGoingAndComingBackAndItsEndsOnceAtEachTurn(float frameTime)
    {
        // The events fall at 0, 0.25, 1, 1.75, 2 and 2.25 s. Those on an end belong to both passes
        // that meet there but must be noted once a turn.
        var clip = AnimationClip.Build("Swing", 1f).PingPong()
            .Event(0, "Start").Event(0.25f, "Quarter").Event(1f, "End")
            .Build();
        var puppet = new PuppetFixture(clip);
        puppet.Player.Play("Swing");
        // 2.5 s: forwards, backwards, and half way forwards again.
        puppet.Run(2.5f, frameTime);
        Assert.Equal(new[] { "Start", "Quarter", "End", "Quarter", "Start", "Quarter" }, puppet.Journal.Notes.Select(n => n[..n.IndexOf('@')]));
    }

    [Fact]
    public void AnEventThatPlaysAnotherClipEndsThePassOfTheFirst()
    {
        var first = AnimationClip.Build("First", 1f).Event(0.2f, "Switch").Event(0.4f, "Late").Build();
        var second = AnimationClip.Build("Second", 1f).Build();
        var puppet = new PuppetFixture(first, second);
        // The handler runs inside the frame that fires the event, so the player is told to change
        // clips while it is still working through the first one.
        puppet.Journal.OnNote = what => { if (what == "Switch") puppet.Player.Play("Second"); };
        puppet.Player.Play("First");
        // One frame of 0.5 s spans both events. "Late" at 0.4 must stay silent, because "Switch"
        // at 0.2 has already ended its clip.
        puppet.Host.Frame(0.5f);

        Assert.Equal(new[] { "Switch" }, puppet.Journal.Notes.Select(n => n[..n.IndexOf('@')]));
        Assert.True(puppet.Player.IsPlaying("Second"));
    }

    [Fact]
    public void ACrossFadeBlendsLinearlyFromTheOldPoseToTheNewOneAndThenStopsTheOldClip()
    {
        // Each clip has one key and so holds a fixed x, 0 or 10, which makes x a direct reading of
        // the fade's progress.
        var left = AnimationClip.Build("Left", 1f).Loop().MoveX("", (0, 0)).Build();
        var right = AnimationClip.Build("Right", 1f).Loop().MoveX("", (0, 10)).Build();
        var puppet = new PuppetFixture(left, right);
        puppet.Player.Play("Left");
        puppet.Host.Frame();

        puppet.Player.CrossFade("Right", 0.5f);
        // 15 frames are 0.25 s, half of the fade, hence x 5.
        puppet.Host.RunFrames(15);
        Assert.Equal(5f, puppet.Root.Transform.LocalPosition.X, 3);
        Assert.True(puppet.Player.IsPlaying("Left"), "the outgoing clip plays until the fade ends");

        puppet.Host.RunFrames(15);
        Assert.Equal(10f, puppet.Root.Transform.LocalPosition.X, 4);
        Assert.False(puppet.Player.IsPlaying("Left"));
        Assert.True(puppet.Player.IsPlaying("Right"));
    }

    /// <summary>
    /// Smooth follows t * t * (3 - 2t): at 0.25 that is 0.0625 * 2.5 = 0.15625, and at 0.5 exactly
    /// one half. Step keeps the earlier key's value until the next key is reached.
    /// </summary>
    public static TheoryData<Interpolation, float, float> Interpolations => new()
    {
        // Keys (0, 0) and (1, 8), sampled a quarter of the way.
        { Interpolation.Linear, 0.25f, 2f },
        { Interpolation.Smooth, 0.25f, 8 * 0.15625f },
        { Interpolation.Step, 0.25f, 0f },
        { Interpolation.Smooth, 0.5f, 4f },
    };

    [Theory]
    [MemberData(nameof(Interpolations))]
    public void TracksFollowTheirInterpolationBetweenKeys(Interpolation interpolation, float at, float expected)
    {
        var clip = AnimationClip.Build("Tilt", 1f).Interpolate(interpolation).Rotate("Head", (0, 0), (1, 8)).Build();
        var puppet = new PuppetFixture(clip);
        puppet.Player.Play("Tilt");
        // With speed 0 the next frame samples exactly the time set here. Both are set after Play,
        // which puts the time back to 0.
        puppet.Player["Tilt"].Speed = 0;
        puppet.Player["Tilt"].Time = at;
        puppet.Host.Frame();
        Assert.Equal(expected, puppet.Head.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void EveryKindOfTrackWritesItsTargetUnderThePlayer()
    {
        // A key starts with its time and the values follow, so the second Move key means x 2 and y
        // 4 at 1 s. Half way that gives (1, 2), with z left at 0.
        var clip = AnimationClip.Build("Blink", 1f).Linear()
            .Move("Head", (0, 0, 0), (1, 2, 4))
            .Turn("Head", (0, 0), (1, 180))
            .Scale("Head", (0, 1), (1, 3))
            .Sprite("Head/Eyes", (0, PuppetFixture.Open), (0.5f, PuppetFixture.Closed))
            .Color("Head/Eyes", (0, Color.White), (1, Color.Red))
            .Alpha("Head/Eyes", (0, 1), (1, 0))
            .Active("Head/Eyes", (0, true), (0.75f, false))
            .Build();
        var puppet = new PuppetFixture(clip);
        puppet.Player.Play("Blink");
        puppet.Player["Blink"].Speed = 0;
        puppet.Player["Blink"].Time = 0.5f;
        puppet.Host.Frame();

        Assert.Equal(new Vector3(1, 2, 0), puppet.Head.LocalPosition);
        Assert.Equal(90f, puppet.Head.LocalEulerAngles.Y, 3);
        Assert.Equal(new Vector3(2, 2, 1), puppet.Head.LocalScale);
        // A sprite is not blended: the new one shows from the moment its key is reached, here
        // exactly at 0.5.
        Assert.Same(PuppetFixture.Closed, puppet.Eyes.Sprite);
        Assert.Equal(0.5f, puppet.Eyes.Color.G, 3);
        // The colour and alpha tracks write to the same sprite, and the alpha track's value has to
        // be the one that shows.
        Assert.Equal(0.5f, puppet.Eyes.Color.A, 3);
        Assert.True(puppet.Eyes.GameObject.ActiveSelf);

        puppet.Player["Blink"].Time = 0.8f;
        puppet.Host.Frame();
        Assert.False(puppet.Eyes.GameObject.ActiveSelf, "the active track hides a child, which it still finds while hidden");
        // Moving the time back must bring the child back, so the track writes its value again and
        // does not only switch things off.
        puppet.Player["Blink"].Time = 0.1f;
        puppet.Host.Frame();
        Assert.True(puppet.Eyes.GameObject.ActiveSelf);
    }

    [Fact]
    public void SpriteAndAlphaTracksReachInterfaceImagesAndCanvasGroups()
    {
        var clip = AnimationClip.Build("Glow", 1f).Linear()
            .Sprite("Face", (0, PuppetFixture.Open), (0.5f, PuppetFixture.Closed))
            .Alpha("Face", (0, 1), (1, 0))
            .Alpha("Group", (0, 0), (1, 1))
            .Build();
        // Filled in by the scene callback before WithScene returns.
        Engine.Ui.Image face = null!;
        Engine.Ui.CanvasGroup group = null!;
        ClipPlayer player = null!;
        var host = Support.Hosts.WithScene(world =>
        {
            var canvas = world.CreateUiObject("Canvas");
            canvas.AddComponent<Engine.Ui.Canvas>();
            face = world.CreateUiObject("Face", canvas.Transform).AddComponent<Engine.Ui.Image>();
            group = world.CreateUiObject("Group", canvas.Transform).AddComponent<Engine.Ui.CanvasGroup>();
            player = canvas.AddComponent<ClipPlayer>();
            player.AddClip(clip);
        });
        // No Play call is needed, as the canvas's player starts its clip by itself. After 0.75 s
        // the image has faded to 0.25 and the group has risen to 0.75.
        host.RunFrames(45);
        Assert.Same(PuppetFixture.Closed, face.Sprite);
        Assert.Equal(0.25f, face.Color.A, 3);
        Assert.Equal(0.75f, group.Alpha, 3);
    }

    [Fact]
    public void ATrackWhoseChildIsMissingIsSkipped()
    {
        // The track without a target comes first, so giving up on it would leave the head unturned
        // as well.
        var clip = AnimationClip.Build("Ears", 1f).Rotate("Head/Ears", (0, 0), (1, 40)).Rotate("Head", (0, 0), (1, 40)).Build();
        var puppet = new PuppetFixture(clip);
        puppet.Player.Play("Ears");
        puppet.Host.RunFrames(60);
        Assert.Equal(40f, puppet.Head.LocalEulerAngles.Z, 3);
    }

    [Fact]
    public void TheDefaultClipPlaysByItselfWhenThePlayerIsFirstEnabled()
    {
        var host = Support.Hosts.WithScene(world =>
        {
            var prop = world.CreateObject("Prop").AddComponent<ClipPlayer>();
            // The first clip added becomes the default one, and the states keep the order in which
            // clips were added.
            prop.AddClip(Slide(1, "Idle")).AddClip(Slide(1, "Other"));
            var still = world.CreateObject("Still").AddComponent<ClipPlayer>();
            // Switched off before the clip is added, so that nothing can start while the scene is
            // being built.
            still.PlayAutomatically = false;
            still.AddClip(Slide(1, "Idle"));
        });
        // No frame is run here: the clip already plays once the scene is up.
        var prop = host.World.Find("Prop")!.GetComponent<ClipPlayer>()!;
        Assert.True(prop.IsPlaying("Idle"));
        Assert.Equal("Idle", prop.Clip!.Name);
        Assert.Equal(new[] { "Idle", "Other" }, prop.States.Select(s => s.Name));
        Assert.False(host.World.Find("Still")!.GetComponent<ClipPlayer>()!.IsPlaying());
    }

    [Fact]
    public void AMissingClipNameWarnsOnPlayAndThrowsOnLookUp()
    {
        var puppet = new PuppetFixture(Slide(1));
        // Play reports an unknown name with false and a log line, while the indexer throws because
        // it has no state to hand back.
        Assert.False(puppet.Player.Play("Nope"));
        Assert.Contains(puppet.Host.Log, l => l.Contains("Nope"));
        Assert.Throws<KeyNotFoundException>(() => puppet.Player["Nope"].Speed = 2);
    }

    [Fact]
    public void ADisabledPlayerStandsStillAndGoesOnWhenEnabledAgain()
    {
        var puppet = new PuppetFixture(Slide(1));
        puppet.Player.Play("Slide");
        puppet.Host.RunFrames(30);
        puppet.Player.Enabled = false;
        // These 30 frames must not count: the clip stays at 0.5 s and needs the 30 after them to
        // finish.
        puppet.Host.RunFrames(30);
        Assert.Equal(0.5f, puppet.Player["Slide"].Time, 3);
        puppet.Player.Enabled = true;
        puppet.Host.RunFrames(30);
        Assert.False(puppet.Player.IsPlaying());
    }

    /// <summary>
    /// Zero is refused along with negative lengths, and already when the clip is begun, before any
    /// track is added.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void AClipNeedsAPositiveLength(float length) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => AnimationClip.Build("Bad", length));

    /// <summary>
    /// The second key lies at 0.2 s, before the first at 0.5. The keys are refused and not sorted,
    /// so callers must give them in order.
    /// </summary>
    [Fact]
    public void KeysMustRunForwardsInTime() =>
        Assert.Throws<ArgumentException>(() => AnimationClip.Build("Bad", 1).Rotate("", (0.5f, 0), (0.2f, 1)));
}
