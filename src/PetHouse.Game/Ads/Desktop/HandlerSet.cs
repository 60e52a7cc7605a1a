namespace PetHouse.Game.Ads.Desktop;

/// <summary>An event's handlers where adding one that is already there changes nothing, as ironSource's events behave.</summary>
internal sealed class HandlerSet<T> where T : Delegate
{
    private readonly List<T> _handlers = new();

    public void Add(T handler)
    {
        if (!_handlers.Contains(handler)) _handlers.Add(handler);
    }

    public void Remove(T handler) => _handlers.Remove(handler);

    public void Raise(Action<T> call)
    {
        foreach (var handler in _handlers.ToArray()) call(handler);
    }
}
