using System.Runtime.CompilerServices;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound.Instruments;

/// <summary>
/// A drum whose every hit is the same sound, only louder or softer, the way a drum machine plays a sample:
/// the hit is synthesised once, on first use, and each note copies it at its velocity. Grooves with hundreds
/// of hats and kicks then cost hardly more than one hit each.
/// </summary>
public sealed class CachedHit : IVoice
{
    private readonly IVoice _drum;
    private readonly Lazy<float[]> _hit;

    /// <param name="drum">A voice that ignores pitch and gate and scales its whole output by velocity.</param>
    public CachedHit(IVoice drum, uint seed)
    {
        _drum = drum;
        _hit = new Lazy<float[]>(() =>
        {
            var hit = new float[AudioFormat.Frames(drum.Tail)];
            drum.Render(hit, new PlayedNote(440, 0, 1, seed));
            return hit;
        }, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public double Tail => _drum.Tail;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Render(Span<float> destination, in PlayedNote note)
    {
        var hit = _hit.Value;
        int frames = Math.Min(hit.Length, destination.Length);
        for (int i = 0; i < frames; i++) destination[i] = hit[i] * note.Velocity;
    }
}
