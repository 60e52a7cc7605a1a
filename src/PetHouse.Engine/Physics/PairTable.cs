namespace PetHouse.Engine.Physics;

/// <summary>
/// The touching pairs of a physics world, in the order they were found this step, with the ones that
/// stopped touching. Pairs come from a pool and go back to it one step after they end, so that a
/// scene whose contacts do not change allocates nothing.
/// </summary>
internal sealed class PairTable<TPair> where TPair : TrackedPair, new()
{
    private readonly Dictionary<(long, long), TPair> _byKey = new();
    private readonly Stack<TPair> _pool = new();
    private List<TPair> _current = new();
    private List<TPair> _previous = new();
    private readonly List<TPair> _ended = new();
    private int _step;

    /// <summary>Pairs touching in this step, in the order they were found.</summary>
    public List<TPair> Current => _current;
    /// <summary>Pairs that touched in the step before and no longer do.</summary>
    public List<TPair> Ended => _ended;

    public void BeginStep()
    {
        _step++;
        foreach (var pair in _ended)
        {
            pair.Forget();
            _pool.Push(pair);
        }
        _ended.Clear();
        (_current, _previous) = (_previous, _current);
        _current.Clear();
    }

    /// <summary>Records two colliders as touching, by their creation numbers in either order.</summary>
    public TPair Touch(long first, long second)
    {
        var key = first < second ? (first, second) : (second, first);
        if (_byKey.TryGetValue(key, out var pair))
        {
            pair.IsNew = false;
        }
        else
        {
            pair = _pool.Count > 0 ? _pool.Pop() : new TPair();
            pair.Key = key;
            pair.IsNew = true;
            _byKey.Add(key, pair);
        }
        pair.LastSeenStep = _step;
        _current.Add(pair);
        return pair;
    }

    public void EndStep()
    {
        foreach (var pair in _previous)
        {
            if (pair.LastSeenStep == _step) continue;
            _byKey.Remove(pair.Key);
            _ended.Add(pair);
        }
        _previous.Clear();
    }
}
