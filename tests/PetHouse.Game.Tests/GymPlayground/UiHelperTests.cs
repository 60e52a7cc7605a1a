/*
 * Checks the flip-book animator, edge pinning, the title scene's reminder, the developer shortcuts
 * and the desktop notifier by their visible results. The scene tests build a headless world, step
 * its time by hand, then read sprites, positions, settings or errors. The animation tests share
 * Flipbook, which sets up an animator, and Shown, which turns its sprite back into a frame number.
 * Two tests reach outside their own world: one sets a static developer switch and must put it
 * back, the other starts a real process from a temporary folder.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Platform;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell.Helpers;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Tests.Foundation;
using Flipbook = PetHouse.Engine.Animation.SpriteAnimation;
using WrapMode = PetHouse.Engine.Animation.WrapMode;

namespace PetHouse.Game.Tests.GymPlayground;

public sealed class UiHelperTests
{
    /// <summary>
    /// Shared by the animations and by Shown, which looks a sprite up in this array, so both must
    /// use these same instances.
    /// </summary>
    private static readonly Sprite[] Frames = Enumerable.Range(0, 4).Select(Frame).ToArray();

    /// <summary>
    /// The 64 bytes are 4 x 4 pixels of 4 bytes each.
    /// </summary>
    private static Sprite Frame(int i) => Sprite.FromTexture(Texture.FromPixels($"frame{i}", 4, 4, new byte[64]), 4f);

    /// <summary>A flip-book at 8 frames a second on a sprite of its own, and the frame it shows at each tick of an eighth of a second.</summary>
    private static (HeadlessHost Host, SpriteAnimator Animator) Flipbook(params Flipbook[] animations)
    {
        // Filled in by the scene callback below, so it is usable only once the scene has been
        // started.
        SpriteAnimator animator = null!;
        var host = FixtureScene.Start("Flipbook", world =>
        {
            var obj = world.CreateObject("Flipbook");
            obj.AddComponent<SpriteRenderer>();
            animator = obj.AddComponent<SpriteAnimator>();
            // Leaves the start of play to each test, so that ticks are counted from its own Play
            // call.
            animator.bPlayOnStart = false;
            animator.animList.AddRange(animations);
        });
        // Eight frames of 1/64 s make exactly one animation frame of 1/8 s, and both are exact in
        // binary, so no rounding drifts in over a long run.
        host.FrameTime = 1f / 64f;
        return (host, animator);
    }

    /// <summary>
    /// Gives the index of the shown sprite in Frames, or -1 when it is not one of them.
    /// </summary>
    private static int Shown(SpriteAnimator animator) => Array.IndexOf(Frames, animator.mainsprite!.Sprite);

    /// <summary>
    /// Each case holds the wrap mode, how many frames the animation has, and the frame index
    /// expected at each tick. Ping-pong does not repeat its end frames: four frames run 0, 1, 2, 3,
    /// 2, 1, 0, and a single frame simply stays at 0.
    /// </summary>
    public static TheoryData<WrapMode, int, int[]> WrapCases => new()
    {
        { WrapMode.Loop, 4, [0, 1, 2, 3, 0, 1, 2, 3, 0] },
        { WrapMode.PingPong, 4, [0, 1, 2, 3, 2, 1, 0, 1, 2] },
        { WrapMode.PingPong, 1, [0, 0, 0, 0] },
        { WrapMode.Once, 4, [0, 1, 2, 3, 3, 3] },
        { WrapMode.ClampForever, 3, [0, 1, 2, 2, 2] },
        // An animation of the default wrap mode takes the animator's (a loop here).
        { WrapMode.Default, 3, [0, 1, 2, 0, 1] },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void Each_wrap_mode_shows_its_frames_in_its_order_an_eighth_of_a_second_each(WrapMode wrap, int frameCount, int[] expected)
    {
        var (host, animator) = Flipbook(new Flipbook("A", 8, wrap, Frames[..frameCount]));
        animator.Play();
        var shown = new List<int>();
        // A tick is one frame, a look at the sprite, then seven more frames: 8/64 s in all.
        // Looking right after the first frame of a tick reads each animation frame near its start,
        // well away from the next change.
        for (int tick = 0; tick < expected.Length; tick++)
        {
            host.Frame();
            shown.Add(Shown(animator));
            host.RunFrames(7);
        }
        Assert.Equal(expected, shown);
        Assert.True(animator.isPlaying, "a held last frame still counts as playing until stopped");
        animator.Stop();
        Assert.False(animator.isPlaying);
    }

    [Fact]
    public void Playing_the_animation_that_plays_does_not_restart_it_and_after_a_pause_it_goes_on_from_its_frame()
    {
        var (host, animator) = Flipbook(new Flipbook("A", 8, WrapMode.Loop, Frames), new Flipbook("B", 8, WrapMode.Loop, Frames), new Flipbook("C", 8, WrapMode.Loop, Frames));
        animator.Play(2);
        // At 1/8 s a frame, 0.26 s is just past two changes (0.25 s), so index 2 shows. A restart
        // by the second Play(2) would bring back index 0.
        host.Advance(0.26f);
        Assert.Equal(2, Shown(animator));
        animator.Play(2);
        host.Frame();
        Assert.Equal(2, Shown(animator));
        animator.Pause();
        host.Advance(1f);
        Assert.Equal(2, Shown(animator));
        // Playing the paused animation by name resumes it: 0.13 s is one more change, from 2 to 3.
        // Starting afresh would show index 1 instead.
        animator.Play("C");
        host.Advance(0.13f);
        Assert.Equal(3, Shown(animator));
        Assert.Equal("C", animator.Playing());
        // Neither an unknown name nor an index beyond the three animations throws; the failed name
        // lookup is reported in the host's errors.
        Assert.Equal(-1, animator.GetAnimationIndex("D"));
        Assert.Equal("", animator.GetAnimationName(7));
        Assert.Contains(host.Errors, e => e.Contains("No animation \"D\" found."));
    }

    /// <summary>
    /// The cases vary the screen's shape, the edge and the inset size, since the world width in
    /// view depends on the first and the resting place on all three.
    /// </summary>
    [Theory]
    [InlineData(540, 960, DynamicObjectPositioning.Edge.rightEdge, DynamicObjectPositioning.OffsetSize.halfSize)]
    [InlineData(540, 960, DynamicObjectPositioning.Edge.leftEdge, DynamicObjectPositioning.OffsetSize.fullSize)]
    [InlineData(720, 960, DynamicObjectPositioning.Edge.rightEdge, DynamicObjectPositioning.OffsetSize.thirdSize)]
    [InlineData(480, 1040, DynamicObjectPositioning.Edge.leftEdge, DynamicObjectPositioning.OffsetSize.twoThirdsSize)]
    [InlineData(600, 800, DynamicObjectPositioning.Edge.rightEdge, DynamicObjectPositioning.OffsetSize.center)]
    public void A_pinned_sprite_stands_its_inset_inside_the_chosen_edge_on_every_screen_shape(int width, int height, DynamicObjectPositioning.Edge edge, DynamicObjectPositioning.OffsetSize size)
    {
        // World width of the sign built below: 200 pixels at 100 pixels a unit.
        const float spriteWidth = 2f;
        var host = new HeadlessHost(GameSetup.Configure, screenWidth: width, screenHeight: height);
        host.World.Scenes.Register("Pinned", () => new FixtureScene(world =>
        {
            var camera = world.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.Transform.Position = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5f;
            var sign = world.CreateObject("Sign");
            // The pin has to replace this x, while the y of 1.5 must come through unchanged.
            sign.Transform.Position = new Vector3(0.3f, 1.5f, 0);
            sign.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(Texture.FromPixels("sign", 200, 100, new byte[200 * 100 * 4]), 100f);
            var pin = sign.AddComponent<DynamicObjectPositioning>();
            pin.edge = edge;
            pin.offsetSize = size;
        }));
        host.LoadScene("Pinned").Frame();
        var sign = host.World.Find("Sign")!;
        var camera = host.World.MainCamera!;
        // The orthographic size is half the view's height, so half its width is that times the
        // aspect: 5 * 540 / 960 = 2.8125 on the first screen.
        float halfWidth = 5f * width / height;
        float inset = DynamicObjectPositioning.Inset(size, spriteWidth, 0);
        float expected = edge == DynamicObjectPositioning.Edge.rightEdge ? halfWidth - inset : -halfWidth + inset;
        Assert.Equal(expected, sign.Transform.Position.X, 3);
        Assert.Equal(1.5f, sign.Transform.Position.Y, 5);
        // Checks the same place through the camera: viewport x runs from 0 to 1 over the full
        // width, so 0.5 maps back to world 0 and 1 to halfWidth.
        Assert.Equal(expected, camera.WorldToViewportPoint(sign.Transform.Position).X * 2 * halfWidth - halfWidth, 3);
    }

    [Fact]
    public void The_title_keeps_the_screen_awake_and_leaves_one_reminder_a_run_however_often_it_opens()
    {
        var host = new HeadlessHost(GameSetup.Configure);
        var reminders = new RecordingNotifier();
        // The recorder must be in place before the title loads, or the reminder of the first
        // opening would go elsewhere. The timeout of 30 gives the title a value it has to change.
        LocalNotifications.Of(host.World).Notifier = reminders;
        host.World.Screen.SleepTimeout = 30;
        host.LoadScene(Scenes.MAIN_SCENE).Frame().Advance(1f);
        host.LoadScene(Scenes.MAIN_ROOM).Advance(1f);
        // The title opens a second time in the same world, yet the list below must still hold a
        // single reminder.
        host.LoadScene(Scenes.MAIN_SCENE).Advance(1f);
        Assert.Equal(Screen.NeverSleep, host.World.Screen.SleepTimeout);
        Assert.Equal([(Builders.TitleScene.ReminderTitle, Builders.TitleScene.ReminderText)], reminders.Given);
    }

    [Fact]
    public void The_developer_shortcuts_exist_only_with_the_developer_option()
    {
        var without = new Rooms.RoomGame(Scenes.MAIN_ROOM, coins: 40);
        Assert.Null(without.World.Find(DeveloperTools.CanvasName));
        Assert.Equal(40, without.World.Settings.GetInt(Constants.MY_COINS));

        // The switch is static and read while a game is built, so it is set before the second
        // RoomGame. The finally block clears it even when an assertion fails, as it would
        // otherwise carry over into later tests.
        DeveloperTools.Enabled = true;
        try
        {
            var with = new Rooms.RoomGame(Scenes.MAIN_ROOM, coins: 40);
            // With the option on, the 40 coins asked for give way to the starting amount.
            Assert.Equal(Testing.StartingCoins, with.World.Settings.GetInt(Constants.MY_COINS));
            with.TapPath($"{DeveloperTools.CanvasName}/Button - Add 100").Advance(0.1f);
            Assert.Equal(Testing.StartingCoins + Testing.Bonus, with.World.Settings.GetInt(Constants.MY_COINS));
            Assert.Equal((Testing.StartingCoins + Testing.Bonus).ToString(), with.Wallet);
        }
        finally
        {
            DeveloperTools.Enabled = false;
        }
    }

    [Fact]
    public void A_desktop_reminder_hands_its_words_to_notify_send_as_they_are_and_without_the_desktop_does_nothing()
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-notify-").FullName;
        var record = Path.Combine(folder, "arguments.txt");
        var program = Path.Combine(folder, DesktopNotifier.Program);
        File.WriteAllText(program, $"#!/bin/sh\nfor a in \"$@\"; do printf '%s\\n' \"$a\" >> '{record}'; done\n");
        // Without the execute bit the script could not be started; setting Unix modes is not
        // supported on Windows.
        if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(program, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var log = new Engine.Diagnostics.Log((_, _) => { });
        // Both strings carry shell syntax. If a shell expanded the title, the file "pwned" would
        // appear; passed as plain arguments, the words arrive letter for letter.
        string title = "Pet $(touch " + Path.Combine(folder, "pwned") + ")", text = "it's; `rm -rf ~` fine";

        // The lookup function replaces the environment. This call has the program but no session
        // bus; the next has a bus address but a PATH folder that does not exist.
        new DesktopNotifier(log, name => name == "PATH" ? folder : null).Notify(title, text);
        new DesktopNotifier(log, name => name == "PATH" ? Path.Combine(folder, "none") : "unix:path=/bus").Notify(title, text);
        Assert.False(File.Exists(record), "no reminder without a session bus, nor without notify-send");

        new DesktopNotifier(log, name => name == "PATH" ? folder : "unix:path=/bus").Notify(title, text);
        // The script writes on its own time, so the test polls for all five lines, for about 5
        // seconds at most (100 waits of 50 ms).
        for (int wait = 0; wait < 100 && (!File.Exists(record) || File.ReadAllLines(record).Length < 5); wait++) Thread.Sleep(50);
        Assert.Equal(["--app-name", title, "--", title, text], File.ReadAllLines(record));
        Assert.False(File.Exists(Path.Combine(folder, "pwned")));
    }

    private sealed class RecordingNotifier : ILocalNotifier
    {
        public List<(string, string)> Given { get; } = new();

        public void Notify(string title, string text) => Given.Add((title, text));
    }
}
