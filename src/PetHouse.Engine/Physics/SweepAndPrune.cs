namespace PetHouse.Engine.Physics;

/// <summary>
/// Finds the pairs of shapes whose extents along x overlap, by sorting the extents and sweeping
/// across them: a busy scene tests a few neighbours instead of every pair. Ties are broken by index
/// so that the pairs come out in the same order every run.
/// </summary>
internal sealed class SweepAndPrune
{
    /// <summary>Ordered by where it starts, then by index; comparable itself so that sorting needs no comparer object (and allocates nothing).</summary>
    private struct Extent : IComparable<Extent>
    {
        public float Min;
        public float Max;
        public int Index;

        public readonly int CompareTo(Extent other)
        {
            int byMin = Min.CompareTo(other.Min);
            return byMin != 0 ? byMin : Index.CompareTo(other.Index);
        }
    }

    private Extent[] _extents = new Extent[64];
    private int _count;
    private readonly List<int> _open = new();

    public void Clear() => _count = 0;

    public void Add(int index, float min, float max)
    {
        if (_count == _extents.Length) Array.Resize(ref _extents, _count * 2);
        _extents[_count++] = new Extent { Min = min, Max = max, Index = index };
    }

    /// <summary>Every pair of added indices whose extents overlap, the lower-starting one first.</summary>
    public void FindOverlaps(List<(int First, int Second)> pairs)
    {
        pairs.Clear();
        _extents.AsSpan(0, _count).Sort();
        _open.Clear();
        for (int i = 0; i < _count; i++)
        {
            var extent = _extents[i];
            for (int j = _open.Count - 1; j >= 0; j--)
            {
                var open = _extents[_open[j]];
                if (open.Max < extent.Min) _open.RemoveAt(j);
            }
            foreach (int j in _open) pairs.Add((_extents[j].Index, extent.Index));
            _open.Add(i);
        }
    }
}
