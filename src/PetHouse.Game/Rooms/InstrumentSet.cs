namespace PetHouse.Game.Rooms;

/// <summary>One value per instrument of <see cref="Instruments.All"/>, read and set by its row.</summary>
public sealed class InstrumentSet<T>
{
    private readonly T[] _values;

    public InstrumentSet(Func<Instrument, T> initial) => _values = Instruments.All.Select(initial).ToArray();

    public T this[Instrument instrument]
    {
        get => _values[instrument.Index];
        set => _values[instrument.Index] = value;
    }
}
