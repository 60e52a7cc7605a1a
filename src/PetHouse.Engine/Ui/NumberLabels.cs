namespace PetHouse.Engine.Ui;

/// <summary>
/// The texts a label shows for a counter (a score, a height), all made at once for the values from 0
/// up to a count and kept: a label written anew at every point then takes a kept text instead of
/// making one. Values beyond the table are made when asked.
/// </summary>
public sealed class NumberLabels
{
    private readonly Func<int, string> _make;
    private readonly string[] _made;

    public NumberLabels(int count, Func<int, string> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        _make = make;
        _made = new string[count];
        for (int value = 0; value < count; value++) _made[value] = make(value);
    }

    /// <summary>How many values, from 0, the table holds.</summary>
    public int Count => _made.Length;

    public string Of(int value) => (uint)value < (uint)_made.Length ? _made[value] : _make(value);
}
