using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>An interface event that carries a value (a toggle's state, a slider's value).</summary>
public sealed class UiEvent<T>
{
    /// <summary>The listeners as they were when an invocation began, in copies kept for reuse, as <see cref="UiEvent"/> keeps them.</summary>
    [ThreadStatic] private static ListSnapshots<Action<T>>? _snapshots;

    private readonly List<Action<T>> _listeners = new();

    public int ListenerCount => _listeners.Count;
    public void AddListener(Action<T> listener) => _listeners.Add(listener);
    public void RemoveListener(Action<T> listener) => _listeners.Remove(listener);
    public void RemoveAllListeners() => _listeners.Clear();

    public void Invoke(T value)
    {
        var snapshots = _snapshots ??= new ListSnapshots<Action<T>>();
        var listeners = snapshots.Take(_listeners);
        try
        {
            foreach (var listener in listeners) listener(value);
        }
        finally
        {
            snapshots.Give(listeners);
        }
    }
}
