namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// An instrument that renders one note at a time, on its own, so that notes can be placed anywhere in a mix.
/// Implementations mark <see cref="Render"/> for full optimisation at once: it is called only a few hundred times
/// but each call is a long per-sample loop, which the tiered JIT would otherwise run unoptimised at start-up.
/// </summary>
public interface IVoice
{
    /// <summary>Seconds the note keeps sounding after its gate closes.</summary>
    double Tail { get; }

    /// <summary>Writes the note, from its start, into a zeroed <paramref name="destination"/> of gate plus tail.</summary>
    void Render(Span<float> destination, in PlayedNote note);
}
