using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>A few copies of one effect, reused in turn: the oldest is brought back where the next one is wanted.</summary>
public sealed class EffectPool(GameObject[] copies)
{
    private int _next;

    public IReadOnlyList<GameObject> Copies => copies;

    public void Show(Vector3 position)
    {
        if (copies.Length == 0) return;
        var copy = copies[_next];
        _next = (_next + 1) % copies.Length;
        copy.SetActive(false);
        copy.Transform.LocalPosition = position;
        copy.SetActive(true);
    }
}
