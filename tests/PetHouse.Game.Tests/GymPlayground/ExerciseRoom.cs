/*
 * Opens an exercise room through RoomGame and gives the tests short paths to the cub, its clips,
 * its body and the button faces. A test starts with Gym or Playground and chains Press and
 * Advance, which return the same instance. The cub is reached through the static
 * AnimationHandler._instance, looked up anew at each access.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.GymPlayground;

/// <summary>The gym or the playground opened on the headless host with the sound on, and what the tests read there.</summary>
public sealed class ExerciseRoom
{
    public const string Buttons = "RoomSpecificCanvas/RoomSpecificButtons/";

    private ExerciseRoom(string scene)
    {
        Game = new RoomGame(scene);
        // The setting is stored once the room exists, so it governs the sounds that later presses
        // start.
        Game.World.Settings.SetInt("Sound", 1);
    }

    public static ExerciseRoom Gym() => new(Scenes.GYM_ROOM);
    public static ExerciseRoom Playground() => new(Scenes.PLAYGROUND_ROOM);

    public RoomGame Game { get; }
    public World World => Game.World;
    public AnimationHandler Handler => AnimationHandler._instance!;
    public GameObject Character => Handler.myCharacter!;
    public ClipPlayer Clips => Character.GetComponent<ClipPlayer>()!;
    public Rigidbody Body => Character.GetComponent<Rigidbody>()!;

    public bool Plays(string clip) => Clips.IsPlaying(clip);

    public ExerciseRoom Press(string button)
    {
        Game.TapPath(Buttons + button);
        return this;
    }

    public ExerciseRoom Advance(float seconds)
    {
        Game.Advance(seconds);
        return this;
    }

    public Image Face(GameObject? button) => button!.GetComponent<Image>()!;

    /// <summary>
    /// Null when there is no action audio or it holds no clip.
    /// </summary>
    public string? ActionClipName => Handler.ActionAudio?.Clip?.Name;
}
