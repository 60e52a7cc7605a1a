/*
 * Synthesises the ring when Shared is first read and returns the same clip from then on. Make
 * steps through the strike times, mixes each audible strike into one buffer, then masters the
 * result for looping.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Builders;

/// <summary>
/// The bedroom clock's ring: a hammer drumming fast between two small bells, in bursts with short
/// breaths between them, made to loop while the clock rings.
/// </summary>
public static class AlarmRingSound
{
    public const string Name = "alarmRing";

    /// <summary>
    /// Holds exactly two burst periods of 0.8 s, so the rhythm carries on across the loop's seam.
    /// </summary>
    private const double Length = 1.6;
    private const double StrikesPerSecond = 18;
    private const double BurstSeconds = 0.62;
    private const double BurstPeriod = 0.8;
    private static readonly double[] LeftBell = [2093, 2093 * 2.76, 2093 * 5.4];
    private static readonly double[] RightBell = [2349, 2349 * 2.76, 2349 * 5.4];
    private static readonly double[] PartialLevels = [0.5, 0.22, 0.08];

    private static readonly Lazy<AudioClip> Clip = new(Make);

    public static AudioClip Shared => Clip.Value;

    private static AudioClip Make()
    {
        var bus = new RenderBuffer(AudioFormat.Frames(Length));
        int strikeFrames = AudioFormat.Frames(0.25);
        int strike = 0;
        for (double at = 0; at < Length; at += 1 / StrikesPerSecond, strike++)
        {
            // Skipped strikes still advance the count: the first burst plays strikes 0 to 11, the
            // second 15 to 25, so it opens on the right bell.
            if (at % BurstPeriod > BurstSeconds) continue;
            var bell = strike % 2 == 0 ? LeftBell : RightBell;
            var sound = new float[strikeFrames];
            for (int p = 0; p < bell.Length; p++)
                new DampedSine(bell[p], 0.09 / (p + 1), PartialLevels[p]).AddTo(sound);
            // The last strike starts near 1.39 s and lasts 0.25 s, overrunning the end; wrapping
            // carries its tail to the start.
            bus.Mix(sound, AudioFormat.Frames(at), wrap: true);
        }
        return AudioClip.FromSamples(Name, Mastering.Finish(bus.Samples, loops: true), 1, AudioFormat.SampleRate, SampleStorage.Pcm16);
    }
}
