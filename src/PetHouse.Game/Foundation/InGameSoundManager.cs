using System.Runtime.CompilerServices;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Foundation;

/// <summary>
/// The room's catalogue of the character's sound clips, read by field name when a routine plays one.
/// A clip the scene did not set comes from <see cref="ClipSource"/> the first time it is read, so a
/// room can open before every synthesised clip exists.
/// </summary>
public sealed class InGameSoundManager : Component
{
    private readonly Dictionary<string, AudioClip?> _clips = new(StringComparer.Ordinal);

    public static InGameSoundManager? _instance { get; private set; }

    /// <summary>Gives the clip of a catalogue name (the field's own name) when it is first read.</summary>
    public Func<string, AudioClip?>? ClipSource { get; set; }

    public AudioClip? snoring { get => Clip(); set => Set(value); }
    public AudioClip? fart { get => Clip(); set => Set(value); }
    public AudioClip? yippee { get => Clip(); set => Set(value); }
    public AudioClip? brush { get => Clip(); set => Set(value); }
    public AudioClip? tickling { get => Clip(); set => Set(value); }
    public AudioClip? feetJump { get => Clip(); set => Set(value); }
    public AudioClip? loo { get => Clip(); set => Set(value); }
    public AudioClip? jump { get => Clip(); set => Set(value); }
    public AudioClip? flush { get => Clip(); set => Set(value); }
    public AudioClip? gym { get => Clip(); set => Set(value); }
    public AudioClip? slap { get => Clip(); set => Set(value); }
    public AudioClip? punch { get => Clip(); set => Set(value); }
    public AudioClip? dance { get => Clip(); set => Set(value); }
    public AudioClip? headhit { get => Clip(); set => Set(value); }
    public AudioClip? wakeUp { get => Clip(); set => Set(value); }
    public AudioClip? towel { get => Clip(); set => Set(value); }
    public AudioClip? ball { get => Clip(); set => Set(value); }
    public AudioClip? violin { get => Clip(); set => Set(value); }
    public AudioClip? drums { get => Clip(); set => Set(value); }
    public AudioClip? synthesizer { get => Clip(); set => Set(value); }
    public AudioClip? guitar { get => Clip(); set => Set(value); }
    public AudioClip? trumpet { get => Clip(); set => Set(value); }
    public AudioClip? whistle { get => Clip(); set => Set(value); }
    public AudioClip? harp { get => Clip(); set => Set(value); }
    public AudioClip? piano { get => Clip(); set => Set(value); }
    public AudioClip? saxophone { get => Clip(); set => Set(value); }
    public AudioClip? xylophone { get => Clip(); set => Set(value); }
    public AudioClip? mixer { get => Clip(); set => Set(value); }
    public AudioClip? balaphone { get => Clip(); set => Set(value); }
    public AudioClip? sing { get => Clip(); set => Set(value); }
    public AudioClip? flute { get => Clip(); set => Set(value); }

    internal static void ResetStatics() => _instance = null;

    protected override void Awake() => _instance = this;

    private AudioClip? Clip([CallerMemberName] string name = "")
    {
        if (_clips.TryGetValue(name, out var clip)) return clip;
        clip = ClipSource?.Invoke(name);
        _clips[name] = clip;
        return clip;
    }

    private void Set(AudioClip? clip, [CallerMemberName] string name = "") => _clips[name] = clip;
}
