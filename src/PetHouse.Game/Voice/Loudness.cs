using PetHouse.Engine.Audio;

namespace PetHouse.Game.Voice;

/// <summary>How loud a listening source sounds now: the mean absolute value of its newest output samples on channel 0.</summary>
internal sealed class Loudness
{
    public const int Window = 256;

    private readonly float[] _latest = new float[Window];

    /// <summary>The mean over the newest <see cref="Window"/> samples.</summary>
    public float Of(AudioSource? source) => Of(source, Window);

    /// <summary>The mean over the newest <paramref name="newest"/> of the latest <see cref="Window"/> samples.</summary>
    public float Of(AudioSource? source, int newest)
    {
        if (source is null) return 0f;
        source.GetOutputData(_latest, 0);
        float sum = 0f;
        for (int i = Window - newest; i < Window; i++) sum += Math.Abs(_latest[i]);
        return sum / newest;
    }
}
