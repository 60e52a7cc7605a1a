using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Character;

/// <summary>A headless game showing <see cref="CharacterRoomScene"/> as one room, with ways to touch the cub's zones.</summary>
internal sealed class CharacterRoom
{
    private CharacterRoom(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public AnimationHandler Handler => AnimationHandler._instance ?? throw new InvalidOperationException("no animation handler");
    public GameObject Character => Handler.myCharacter ?? throw new InvalidOperationException("no character");
    public DetectActions Detect => Character.GetComponent<DetectActions>()!;
    public ClipPlayer Clips => Character.GetComponent<ClipPlayer>()!;
    public AudioSource ActionAudio => Handler.ActionAudio!;
    public InGameSoundManager Sounds => InGameSoundManager._instance!;

    /// <summary>Starts a fresh game in the room; the first frame has run, so every start step is done.</summary>
    public static CharacterRoom Open(string sceneName = Scenes.MAIN_ROOM, bool sound = true)
    {
        GameStatics.Reset();
        var host = new HeadlessHost(world => CharacterRoomScene.Register(world, sceneName));
        host.World.Settings.SetInt("Sound", sound ? 1 : 0);
        host.LoadScene(sceneName).Frame();
        return new CharacterRoom(host);
    }

    /// <summary>The clip the cub plays now, if any.</summary>
    public string? PlayingClip => Clips.States.FirstOrDefault(s => s.IsPlaying)?.Name;

    public float SpeedOf(string clip) => Clips[clip].Speed;

    /// <summary>Where the named touch zone's centre shows on the screen; <paramref name="index"/> picks among zones of one name.</summary>
    public Vector2 ZonePoint(string zone, int index = 0)
    {
        var collider = Character.GetComponentsInChildren<BoxCollider>(includeInactive: true).Where(c => c.GameObject.Name == zone).ElementAt(index);
        var world = collider.Transform.TransformPoint(collider.Center);
        var screen = World.MainCamera!.WorldToScreenPoint(world);
        return new Vector2(screen.X, screen.Y);
    }

    public CharacterRoom TapZone(string zone)
    {
        Host.Tap(ZonePoint(zone));
        return this;
    }

    /// <summary>Runs until the handler has returned the cub to idle after what plays now.</summary>
    public CharacterRoom WaitForIdle()
    {
        Host.RunUntil(() => !Handler.suspendActions && !Handler.isPlayingSlapAnim, maxFrames: 60 * 20);
        return this;
    }

    /// <summary>Presses on a cheek and, a frame later, slides the finger <paramref name="pixels"/> across it.</summary>
    public CharacterRoom Swipe(string cheek, float pixels)
    {
        var from = ZonePoint(cheek);
        Host.Press(from).Frame();
        Host.MovePointer(from + new Vector2(pixels, 0)).Frame();
        Host.Release().Frame();
        return this;
    }
}
