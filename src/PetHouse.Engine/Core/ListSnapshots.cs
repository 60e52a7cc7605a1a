namespace PetHouse.Engine.Core;

/// <summary>
/// Copies of lists that the steps walked over may change (a component's OnEnable adding a child, say),
/// kept for reuse so that switching objects on and off allocates nothing once warm. A copy goes back
/// once its walk ends; walks nest, so several copies may be out at once.
/// </summary>
internal sealed class ListSnapshots<T>
{
    private readonly Stack<List<T>> _spare = new();

    public List<T> Take(IReadOnlyList<T> items)
    {
        var copy = _spare.Count > 0 ? _spare.Pop() : new List<T>(Math.Max(4, items.Count));
        for (int i = 0; i < items.Count; i++) copy.Add(items[i]);
        return copy;
    }

    public void Give(List<T> copy)
    {
        copy.Clear();
        _spare.Push(copy);
    }
}
