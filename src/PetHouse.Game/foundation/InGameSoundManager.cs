using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.Foundation;

/// <summary>The room's catalogue of the character's sound clips, read by field name when a routine plays one.</summary>
public sealed class InGameSoundManager : Component
{
    public static InGameSoundManager? _instance { get; private set; }

    public AudioClip? snoring, fart, yippee, brush, tickling, feetJump, loo, jump, flush, gym, slap, punch, dance, headhit, wakeUp, towel, ball;
    public AudioClip? violin, drums, synthesizer, guitar, trumpet, whistle, harp, piano, saxophone, xylophone, mixer, balaphone, sing, flute;

    internal static void ResetStatics() => _instance = null;

    protected override void Awake() => _instance = this;
}
