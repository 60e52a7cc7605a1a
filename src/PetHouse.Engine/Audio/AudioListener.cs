namespace PetHouse.Engine.Audio;

/// <summary>What the player hears as a whole: all sound paused at once, and the master volume.</summary>
public sealed class AudioListener
{
    private float _volume = 1f;

    /// <summary>Freezes every source where it is (positions, one-shots, output samples) and silences the output; clearing it resumes them.</summary>
    public bool Pause { get; set; }

    /// <summary>
    /// The master volume from 0 to 1. Values above 1 are taken as full volume, so a menu that sets
    /// 100 for "sound on" gets the usual full volume rather than a clipped roar.
    /// </summary>
    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }
}
