using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>Slides a backdrop's texture sideways at <see cref="speed"/> texture widths a second of game time, so a repeating layer scrolls for ever.</summary>
public sealed class BgScroller : Component
{
    public float speed = 0.3f;
    public Renderer? rend;

    protected override void Awake() => rend ??= GetComponent<Renderer>();

    protected override void FixedUpdate()
    {
        if (rend is not null) rend.Material.MainTextureOffset = new Vector2(Time.GameTime * speed, 0);
    }
}
