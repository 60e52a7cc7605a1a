using System.Runtime.InteropServices;

namespace PetHouse.Engine.Rendering;

/// <summary>What a frame draws, in order, reused from frame to frame so that drawing allocates nothing.</summary>
public sealed class DrawList
{
    private DrawCommand[] _commands = new DrawCommand[256];
    private readonly List<Texture> _upcoming = new();
    private readonly HashSet<Texture> _upcomingSet = new();

    public int Count { get; private set; }
    public Color ClearColor { get; set; } = Color.Black;

    public ref DrawCommand this[int index] => ref _commands[index];

    public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

    /// <summary>
    /// Pictures that frames will soon draw for the first time, such as those a clip that has just
    /// started swaps in later: a backend that readies pictures before drawing them readies these now,
    /// so that the frame that first shows one (the cub's first blink) costs no more than the others.
    /// They stay until the backend takes them.
    /// </summary>
    public ReadOnlySpan<Texture> Upcoming => CollectionsMarshal.AsSpan(_upcoming);

    public void AddUpcoming(Texture texture)
    {
        if (_upcomingSet.Add(texture)) _upcoming.Add(texture);
    }

    /// <summary>The backend has readied <see cref="Upcoming"/>.</summary>
    public void ClearUpcoming()
    {
        _upcoming.Clear();
        _upcomingSet.Clear();
    }

    public void Clear() => Count = 0;

    public ref DrawCommand Add()
    {
        if (Count == _commands.Length) Array.Resize(ref _commands, _commands.Length * 2);
        ref var command = ref _commands[Count++];
        command = default;
        return ref command;
    }
}
