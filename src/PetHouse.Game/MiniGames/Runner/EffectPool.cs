using System.Numerics;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// A few copies of one effect, waiting inactive until first wanted and then reused in turn: the
/// oldest is played again where the next one is wanted.
/// </summary>
public sealed class EffectPool(RunnerEffect[] copies)
{
    private int _next;

    public void Show(Vector3 position)
    {
        if (copies.Length == 0) return;
        var copy = copies[_next];
        _next = (_next + 1) % copies.Length;
        copy.PlayAt(position);
    }
}
