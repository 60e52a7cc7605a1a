using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// Messages the engine owes the player (that progress will not be kept, say): each shown once, for
/// some seconds, in a band across the top of whatever scene is up. It takes no input, so nothing
/// beneath it is ever blocked.
/// </summary>
public sealed class NoticeBoard
{
    private readonly Queue<(string Text, float Seconds)> _waiting = new();
    private float _shownFor;
    private float _seconds;

    /// <summary>The notice on screen now; null when there is none.</summary>
    public string? Current { get; private set; }

    public void Show(string text, float seconds) => _waiting.Enqueue((text, seconds));

    internal void Draw(World world, float realSeconds)
    {
        if (Current is null)
        {
            if (!_waiting.TryDequeue(out var next)) return;
            (Current, _seconds, _shownFor) = (next.Text, next.Seconds, 0);
        }
        _shownFor += realSeconds;
        if (_shownFor > _seconds)
        {
            Current = null;
            return;
        }
        float width = world.Screen.Width;
        world.Gui.Notice(new RectF(0, 0, width, Math.Max(48f, world.Screen.Height * 0.08f)), Current);
    }
}
