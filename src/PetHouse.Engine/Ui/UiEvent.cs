using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>An interface event that scene builders wire listeners to, like a button's press.</summary>
public sealed class UiEvent
{
    /// <summary>
    /// The listeners as they were when an invocation began (one may add or remove listeners), in copies
    /// kept for reuse, so that pressing a button allocates nothing; one set per thread, as every world runs on its own.
    /// </summary>
    [ThreadStatic] private static ListSnapshots<Action>? _snapshots;

    private readonly List<Action> _listeners = new();

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action listener) => _listeners.Add(listener);
    public void RemoveListener(Action listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke()
    {
        var snapshots = _snapshots ??= new ListSnapshots<Action>();
        var listeners = snapshots.Take(_listeners);
        try
        {
            foreach (var listener in listeners) listener();
        }
        finally
        {
            snapshots.Give(listeners);
        }
    }
}
