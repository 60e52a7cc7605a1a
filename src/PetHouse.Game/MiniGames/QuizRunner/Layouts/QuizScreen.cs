using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;
using PetHouse.Game.MiniGames.QuizRunner.Sounds;

namespace PetHouse.Game.MiniGames.QuizRunner.Layouts;

/// <summary>
/// What every quiz screen is made of: the landscape camera over the sky and the track, a canvas laid
/// out on 1920 x 1080, the music object, and the cub in profile with its states.
/// </summary>
public static class QuizScreen
{
    public static readonly Vector2 Reference = new(1920, 1080);
    /// <summary>Canvas pixels one world unit covers under the landscape camera.</summary>
    public const float PixelsPerWorldUnit = 108f;
    /// <summary>The top of the track, where feet stand.</summary>
    public const float GroundY = -2.5f;
    public const float SkyScroll = 0.02f, TrackScroll = 5f / QuizArt.ScreenUnitsAcross;
    public const string CanvasName = "QuizCanvas";
    public const float RunFrameSeconds = 0.09f;
    public const float FallFrameSeconds = 0.1f;
    public static readonly Color Ink = Palette.Ink;

    /// <summary>The camera, the sky and the track; both scroll when <paramref name="scrolling"/> is set.</summary>
    public static void World(World world, bool scrolling)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.Transform.Position = new Vector3(0, 0, RoomSceneBuilder.CameraDepth);
        var view = camera.AddComponent<Camera>();
        view.OrthographicSize = 5f;
        view.BackgroundColor = Color.FromRgb(0x6EC6FF);

        var sky = Sprite(world, "Background", QuizArt.Sky, Vector3.Zero, -10);
        var track = Sprite(world, "Track", QuizArt.Track, new Vector3(0, GroundY + SceneryDrawing.TrackSurface / (SceneryDrawing.TrackWidth / QuizArt.ScreenUnitsAcross), 0), -5);
        if (!scrolling) return;
        sky.GameObject.AddComponent<Scroller>().speed = SkyScroll;
        track.GameObject.AddComponent<Scroller>().speed = TrackScroll;
    }

    public static SpriteRenderer Sprite(World world, string name, Sprite sprite, Vector3 position, int order, Transform? parent = null)
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = position;
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
        renderer.ReceivesLight = false;
        return renderer;
    }

    public static Transform Canvas(World world)
    {
        var canvas = UiParts.Canvas(world, CanvasName, ShellScreenParts.CanvasSortingOrder);
        canvas.GetComponent<Canvas>()!.ReferenceResolution = Reference;
        return canvas.Transform;
    }

    /// <summary>The music object of the quiz: the first one made lives on and plays during the game only.</summary>
    public static void Music(World world)
    {
        var music = world.CreateObject("BackgroundMusic");
        var source = music.AddComponent<AudioSource>();
        source.Clip = QuizSounds.Music;
        source.Loop = true;
        source.PlayOnAwake = false;
        source.Volume = 0.6f;
        music.AddComponent<BackgroundMusic>();
    }

    /// <summary>A round or picture button with a tap sound and an action; an optional entrance tween.</summary>
    public static Button Button(World world, string name, Transform parent, Sprite face, Vector2 anchor, Vector2 position, Action onClick, Tweenbuttons? entrance = null, float scale = 1f)
    {
        var button = UiParts.Button(world, "Button - " + name, parent, face, anchor, position, scale);
        var tap = button.GameObject.AddComponent<ButtonTapSound>();
        tap.buttonTapSound = QuizSounds.ButtonTap;
        button.OnClick.AddListener(tap.PlayButtonTapSound);
        button.OnClick.AddListener(onClick);
        if (entrance is { } kind) Entrance(button.GameObject, kind);
        return button;
    }

    public static void Entrance(GameObject obj, Tweenbuttons kind)
    {
        var tween = obj.AddComponent<tweens>();
        tween.buttonTween = kind;
        tween.unitScale = PixelsPerWorldUnit;
    }

    public static Text Label(World world, string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size, float fontSize, Color colour, string value = "")
    {
        var text = UiParts.Label(world, name, parent, anchor, position, size, fontSize, colour);
        text.Value = value;
        text.Wrap = false;
        return text;
    }

    /// <summary>The cub in profile with the states "Run", "Jump", "Slide" and "Dead", at a point of the world.</summary>
    public static GameObject Runner(World world, string name, Vector3 position, float frameSeconds = RunFrameSeconds)
    {
        var cub = world.CreateObject(name);
        cub.Transform.Position = position;
        var renderer = cub.AddComponent<SpriteRenderer>();
        renderer.Sprite = QuizArt.Run[0];
        renderer.SortingOrder = 5;
        renderer.ReceivesLight = false;
        var frames = QuizArt.Run;
        var run = AnimationClip.Build("Run", frameSeconds * frames.Count).Loop()
            .Sprite("", frames.Select((sprite, i) => (i * frameSeconds, (Sprite?)sprite)).ToArray()).Build();
        var jump = AnimationClip.Build("Jump", 0.7f).Once().Sprite("", (0f, QuizArt.Jump)).Build();
        var slide = AnimationClip.Build("Slide", PlayerControl.SlideSeconds).Once().Sprite("", (0f, QuizArt.Slide)).Build();
        var dead = AnimationClip.Build("Dead", 1f).ClampForever()
            .Sprite("", (0f, QuizArt.Falling[0]), (FallFrameSeconds, QuizArt.Falling[1]), (FallFrameSeconds * 2, QuizArt.Dead)).Build();
        var animator = cub.AddComponent<Animator>();
        animator.AddTrigger(PlayerControl.JumpTrigger).AddTrigger(PlayerControl.SlideTrigger).AddTrigger(PlayerControl.DeadTrigger);
        animator.DefaultState = animator.AddState("Run", run);
        animator.AddState("Jump", jump);
        animator.AddState("Slide", slide);
        animator.AddState(PlayerControl.DeadState, dead);
        animator.AddAnyStateTransition("Jump").WhenTrigger(PlayerControl.JumpTrigger);
        animator.AddAnyStateTransition("Slide").WhenTrigger(PlayerControl.SlideTrigger);
        animator.AddAnyStateTransition(PlayerControl.DeadState).WhenTrigger(PlayerControl.DeadTrigger);
        animator.AddTransition("Jump", "Run").AfterExitTime();
        animator.AddTransition("Slide", "Run").AfterExitTime();
        return cub;
    }

    /// <summary>Gives the cub its body: falling, standing on the ground and hitting obstacles as the "Player".</summary>
    public static void RunnerBody(GameObject cub)
    {
        cub.Tag = "Player";
        var body = cub.AddComponent<Rigidbody2D>();
        body.GravityScale = 2.5f;
        var box = cub.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(0.8f, 1.45f);
        box.Offset = new Vector2(0.1f, 0.75f);
        var check = cub.World.CreateObject("groundCheck", cub.Transform);
        check.Transform.LocalPosition = new Vector3(0, -0.12f, 0);
        cub.AddComponent<PlayerControl>();
    }
}
