using PetHouse.Engine.Core;

namespace PetHouse.Engine.Animation;

/// <summary>
/// The components a system steps every frame, in the order they were enabled. Removing one while the
/// system walks the list leaves a hole that is closed when the walk ends, so that nothing is skipped
/// and nothing allocates.
/// </summary>
internal sealed class UpdateList<T> where T : Component, IStepped
{
    private readonly string _stepName;
    private T?[] _items = new T?[16];
    private int _walks;
    private bool _hasHoles;

    /// <param name="stepName">What a failure is reported as ("animation", "particles").</param>
    public UpdateList(string stepName) => _stepName = stepName;

    public int Count { get; private set; }

    public T? this[int index] => _items[index];

    public void Add(T item)
    {
        if (Array.IndexOf(_items, item, 0, Count) >= 0) return;
        if (Count == _items.Length) Array.Resize(ref _items, _items.Length * 2);
        _items[Count++] = item;
    }

    public void Remove(T item)
    {
        int index = Array.IndexOf(_items, item, 0, Count);
        if (index < 0) return;
        _items[index] = null;
        if (_walks > 0) _hasHoles = true;
        else Compact();
    }

    /// <summary>
    /// Steps every item once; items added meanwhile wait for the next walk. A failing item is logged
    /// against its component and the others go on, unless the world rethrows.
    /// </summary>
    public void StepAll(World world, float deltaTime)
    {
        _walks++;
        try
        {
            int count = Count;
            for (int i = 0; i < count; i++)
            {
                if (_items[i] is not { } item) continue;
                try
                {
                    item.Step(deltaTime);
                }
                catch (Exception e) when (!world.RethrowExceptions)
                {
                    world.ReportFailure(item, _stepName, e);
                }
            }
        }
        finally
        {
            if (--_walks == 0 && _hasHoles) Compact();
        }
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < Count; i++)
            if (_items[i] is { } item) _items[kept++] = item;
        Array.Clear(_items, kept, Count - kept);
        Count = kept;
        _hasHoles = false;
    }
}
