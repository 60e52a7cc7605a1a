using System.Numerics;

namespace PetHouse.Game.Art.Character;

/// <summary>The canvas of one part drawing and the point in it (pixels, y down) the part turns about.</summary>
internal readonly record struct PartFrame(int Width, int Height, Vector2 Pivot)
{
    /// <summary>The pivot as a sprite takes it: 0..1 across the canvas, y up.</summary>
    public Vector2 SpritePivot => new(Pivot.X / Width, 1f - Pivot.Y / Height);
}
