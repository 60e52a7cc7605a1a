using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// Scrolls its renderer's texture sideways by <see cref="speed"/> texture widths a second of game time. The texture
/// repeats, so only the fraction of a width counts: taken from the double clock, it stays smooth in a game left open for days.
/// </summary>
public sealed class Scroller : Component
{
    public float speed;
    private Renderer? _renderer;

    protected override void Awake() => _renderer = GetComponent<Renderer>();

    protected override void Update()
    {
        if (_renderer is not null) _renderer.Material.MainTextureOffset = new Vector2((float)(Time.GameTimeAsDouble * speed % 1.0), 0);
    }
}
