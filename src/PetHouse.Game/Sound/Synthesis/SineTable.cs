using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// A sine looked up in a table with linear interpolation: most voices run several sines per sample,
/// and the table keeps a whole catalogue's generation well under a second.
/// </summary>
public static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = BuildTable();

    /// <summary>sin(2π·phase) for any phase in cycles; the integer part is ignored.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sin(double phase)
    {
        double position = (phase - Math.Floor(phase)) * Size;
        int index = (int)position;
        float fraction = (float)(position - index);
        return Table[index] + (Table[index + 1] - Table[index]) * fraction;
    }

    private static float[] BuildTable()
    {
        var table = new float[Size + 1];
        for (int i = 0; i <= Size; i++) table[i] = (float)Math.Sin(2 * Math.PI * i / Size);
        return table;
    }
}
