using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Hosting;

/// <summary>
/// Random presses, drags, releases and back keys on a headless game, a frame at a time, following
/// whatever scenes they open: what monkey tests and the soak play with. The same seed plays the same
/// game, so that a failure can be replayed.
/// </summary>
public sealed class RandomPlayer
{
    private readonly HeadlessHost _host;
    private readonly RandomPlayHabits _habits;
    private readonly Random _random;
    private readonly HashSet<string> _scenesSeen = new(StringComparer.Ordinal);
    private readonly List<GameObject> _buttons = new();
    private bool _held;

    public RandomPlayer(HeadlessHost host, int seed, RandomPlayHabits habits)
    {
        _host = host;
        _habits = habits;
        Seed = seed;
        _random = new Random(seed);
        _scenesSeen.Add(host.World.Scenes.ActiveSceneName);
    }

    public int Seed { get; }
    /// <summary>Presses, releases, drags and back keys made so far.</summary>
    public long Inputs { get; private set; }
    public long Frames { get; private set; }
    /// <summary>The scenes the play went through, the one it started in among them.</summary>
    public IReadOnlySet<string> ScenesSeen => _scenesSeen;

    /// <summary>Makes at most one input, then runs one frame.</summary>
    public void Step()
    {
        var world = _host.World;
        double roll = _random.NextDouble();
        if (!_held && roll < _habits.PressBelow)
        {
            _host.Press(_random.NextDouble() < _habits.OnButtonBelow ? SomeButton(world) ?? AnyPoint(world) : AnyPoint(world));
            _held = true;
            Inputs++;
        }
        else if (_held && roll < _habits.ReleaseBelow)
        {
            _host.Release();
            _held = false;
            Inputs++;
        }
        else if (_held && roll < _habits.DragBelow)
        {
            var moved = _host.PointerPosition + new Vector2(_random.Next(-40, 41), _random.Next(-40, 41));
            _host.MovePointer(Vector2.Clamp(moved, Vector2.Zero, new Vector2(world.Screen.Width, world.Screen.Height)));
            Inputs++;
        }
        else if (roll > _habits.BackAbove)
        {
            _host.PressKey(Key.Escape);
            Inputs++;
        }
        _host.Frame();
        Frames++;
        _scenesSeen.Add(world.Scenes.ActiveSceneName);
    }

    private Vector2 AnyPoint(World world) =>
        new(_random.NextSingle() * world.Screen.Width, _random.NextSingle() * world.Screen.Height);

    /// <summary>The middle of a button on the screen now, so that the play reaches the scenes the buttons open.</summary>
    private Vector2? SomeButton(World world)
    {
        _buttons.Clear();
        foreach (var obj in world.Objects)
            if (obj.ActiveInHierarchy && !obj.IsDestroyed && obj.GetComponent<Button>() is not null) _buttons.Add(obj);
        if (_buttons.Count == 0) return null;
        var rect = ObjectBounds.ScreenRect(_buttons[_random.Next(_buttons.Count)]);
        return rect.IsEmpty ? null : rect.Center;
    }
}
