/*
 * Turns a sprite into one draw command per Submit, or none when the sprite is missing or its
 * colour is fully transparent. Submit and ScreenBounds both go through SpriteToScreen, so the
 * drawn quad and the reported bounds agree. ScrolledRegion only picks which texture pixels are
 * shown, so scrolling never moves the bounds.
 */
using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>Draws a sprite at the object's transform, sized by its pixels per unit and placed by its pivot.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    internal protected override void Submit(DrawList list, in RenderContext context)
    {
        if (Sprite is null || Color.A <= 0) return;
        ref var command = ref list.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = Material.MainTexture ?? Sprite.Texture;
        command.Source = ScrolledRegion(Sprite, Material);
        command.Transform = SpriteToScreen(context.WorldToScreen);
        command.Color = Color * Material.Color * context.Tint;
        command.Owner = this;
    }

    public override RectF ScreenBounds(Camera camera) =>
        Sprite is null ? default : RectF.BoundsOf(SpriteToScreen(camera.WorldToScreenMatrix()));

    /// <summary>Maps the unit square to the sprite's rectangle in the object's space, then to the screen.</summary>
    private Matrix3x2 SpriteToScreen(Matrix3x2 worldToScreen)
    {
        var size = Sprite!.Size;
        var pivot = Sprite.Pivot;
        // Scaling comes first, then the shift that puts the pivot on the origin: 200x100 pixels at
        // 100 per unit with a centred pivot span -1..1 by -0.5..0.5.
        var local = Matrix3x2.CreateScale(size.X, size.Y) * Matrix3x2.CreateTranslation(-pivot.X * size.X, -pivot.Y * size.Y);
        // Mirroring after the pivot shift turns the sprite about its pivot, so the object's
        // position holds.
        if (FlipX) local *= Matrix3x2.CreateScale(-1, 1);
        if (FlipY) local *= Matrix3x2.CreateScale(1, -1);
        var world = Transform.LocalToWorld;
        var world2D = new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        return local * world2D * worldToScreen;
    }

    private static RectInt ScrolledRegion(Sprite sprite, Material material)
    {
        var offset = material.MainTextureOffset;
        if (offset == Vector2.Zero) return sprite.Region;
        var r = sprite.Region;
        // Region rows run downwards, hence the minus: offset (0.25, 0.25) moves a 64x64 region 16
        // right and 16 up.
        return r with { X = r.X + (int)MathF.Round(offset.X * r.Width), Y = r.Y - (int)MathF.Round(offset.Y * r.Height) };
    }
}
