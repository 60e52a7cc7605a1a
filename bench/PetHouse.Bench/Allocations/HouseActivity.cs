using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics;
using PetHouse.Game;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Character;
using PetHouse.Game.Rooms;

namespace PetHouse.Bench.Allocations;

/// <summary>
/// The game headless in one of the house's rooms as a player has it: sound on, every performance
/// owned, no adverts, a microphone that hears what the activity gives it (silence unless told), and
/// the presses a player makes on the cub's touch zones.
/// </summary>
public sealed class HouseActivity
{
    public const int SamplesPerFrame = AudioMixer.OutputFrequency / 60;
    private static readonly float[] Silence = new float[SamplesPerFrame];

    private readonly VirtualMicrophone? _microphone;

    /// <param name="withMicrophone">Whether the machine has a microphone; without one the echo never starts listening.</param>
    public HouseActivity(string scene, bool withMicrophone)
    {
        _microphone = withMicrophone ? new VirtualMicrophone() : null;
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(AdSettings.DisabledKey, 1);
            world.Settings.SetInt("Sound", 1);
            foreach (var instrument in Instruments.All) world.Settings.SetInt(instrument.Key, 1);
            world.GetSystem<AudioMixer>().Microphone.Backend = _microphone;
        }, rethrow: false);
        // Counted rather than kept: the headless host's own list of lines would be garbage of the bench, not of the game.
        World.Log.SetSink((_, line) => { if (line == "got sound") TalksHeard++; });
        Host.LoadScene(scene).Frame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public AnimationHandler Handler => AnimationHandler._instance ?? throw new InvalidOperationException("no animation handler");
    /// <summary>How often the echo heard the start of a talk.</summary>
    public int TalksHeard { get; private set; }
    /// <summary>Reactions and performances the activity started.</summary>
    public int Started { get; set; }

    /// <summary>Whether the cub is free for a new reaction: the last one and any slap are over.</summary>
    public bool CubIsFree => !Handler.suspendActions && !Handler.isPlayingSlapAnim;

    /// <summary>Runs one frame in which the microphone hears <paramref name="heard"/>, silence when empty.</summary>
    public void Frame(ReadOnlySpan<float> heard = default)
    {
        _microphone?.Push(heard.IsEmpty ? Silence : heard);
        Host.Frame();
    }

    /// <summary>Where the cub's touch zone of that name shows on the screen, at its resting pose.</summary>
    public Vector2 ZonePoint(string zone)
    {
        var character = Handler.myCharacter ?? throw new InvalidOperationException("no character");
        foreach (var collider in character.GetComponentsInChildren<BoxCollider>(includeInactive: true))
        {
            if (collider.GameObject.Name != zone) continue;
            var screen = World.MainCamera!.WorldToScreenPoint(collider.Transform.TransformPoint(collider.Center));
            return new Vector2(screen.X, screen.Y);
        }
        throw new InvalidOperationException($"the cub has no zone '{zone}'");
    }
}
