using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A sprite stretched over the object's rectangle. An override sprite, when set, is shown instead
/// (a button's highlighted face); a filled image shows only <see cref="FillAmount"/> of itself.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public Sprite? OverrideSprite { get; set; }
    public ImageType Type { get; set; }
    public FillMethod FillMethod { get; set; }
    /// <summary>0 fills from the left (or bottom), 1 from the right (or top).</summary>
    public int FillOrigin { get; set; }
    public float FillAmount { get; set; } = 1f;
    public bool PreserveAspect { get; set; }

    /// <summary>What is drawn: the override sprite if set, else the sprite.</summary>
    public Sprite? ActiveSprite => OverrideSprite ?? Sprite;

    internal protected override void Submit(DrawList list, Matrix3x2 unitToScreen, float alpha)
    {
        var color = FinalColor(alpha);
        if (color.A <= 0) return;
        var sprite = ActiveSprite;
        var region = sprite?.Region ?? default;
        var box = unitToScreen;
        if (PreserveAspect && sprite is not null) box = FitAspect(box, RectTransform.Size, region);
        if (Type == ImageType.Filled)
        {
            float amount = Math.Clamp(FillAmount, 0, 1);
            if (amount <= 0) return;
            (box, region) = Crop(box, region, amount);
        }
        ref var command = ref list.Add();
        command.Kind = DrawKind.Sprite;
        command.Texture = sprite?.Texture ?? UiTextures.White;
        command.Source = sprite is null ? new RectInt(0, 0, UiTextures.White.Width, UiTextures.White.Height) : region;
        command.Transform = box;
        command.Color = color;
        command.Owner = this;
    }

    private (Matrix3x2, RectInt) Crop(Matrix3x2 box, RectInt region, float amount)
    {
        bool fromEnd = FillOrigin == 1;
        if (FillMethod == FillMethod.Horizontal)
        {
            int width = (int)MathF.Round(region.Width * amount);
            var cropped = fromEnd ? region with { X = region.X + region.Width - width, Width = width } : region with { Width = width };
            var local = Matrix3x2.CreateScale(amount, 1) * Matrix3x2.CreateTranslation(fromEnd ? 1 - amount : 0, 0);
            return (local * box, cropped);
        }
        int height = (int)MathF.Round(region.Height * amount);
        // Texture rows run top to bottom: filling from the bottom keeps the lower rows.
        var rows = fromEnd ? region with { Height = height } : region with { Y = region.Y + region.Height - height, Height = height };
        var localV = Matrix3x2.CreateScale(1, amount) * Matrix3x2.CreateTranslation(0, fromEnd ? 1 - amount : 0);
        return (localV * box, rows);
    }

    private static Matrix3x2 FitAspect(Matrix3x2 box, Vector2 size, RectInt region)
    {
        if (size.X <= 0 || size.Y <= 0 || region.Height == 0) return box;
        float spriteAspect = (float)region.Width / region.Height, boxAspect = size.X / size.Y;
        float sx = 1, sy = 1;
        if (spriteAspect > boxAspect) sy = boxAspect / spriteAspect;
        else sx = spriteAspect / boxAspect;
        return Matrix3x2.CreateScale(sx, sy) * Matrix3x2.CreateTranslation((1 - sx) / 2, (1 - sy) / 2) * box;
    }
}
