using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// Slides a backdrop's texture sideways at <see cref="speed"/> texture widths a second of game time, so a repeating
/// layer scrolls for ever. The texture repeats, so only the fraction of a width counts: taken from the double clock, it
/// stays smooth in a game left open for days.
/// </summary>
public sealed class BgScroller : Component
{
    public float speed = 0.3f;
    public Renderer? rend;

    protected override void Awake() => rend ??= GetComponent<Renderer>();

    protected override void FixedUpdate()
    {
        if (rend is not null) rend.Material.MainTextureOffset = new Vector2((float)(Time.GameTimeAsDouble * speed % 1.0), 0);
    }
}
