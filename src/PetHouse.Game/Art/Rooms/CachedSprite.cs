using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>A drawing and the sprite made from it on first use, so that each texture is created once per run.</summary>
internal sealed class CachedSprite
{
    private readonly Lazy<Sprite> _sprite;

    public CachedSprite(VectorDrawing drawing, Vector2 pivot)
    {
        Drawing = drawing;
        Pivot = pivot;
        _sprite = new Lazy<Sprite>(() => Sprite.FromDrawing(drawing, Palette.PixelsPerUnit, pivot));
    }

    public VectorDrawing Drawing { get; }
    public Vector2 Pivot { get; }
    public Sprite Sprite => _sprite.Value;
}
