using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The cistern's chrome flush lever, drawn around its spindle so that it can tip when pressed, and the glow that points it out.</summary>
internal static class FlushDrawing
{
    public const int Width = 120, Height = 64;

    /// <summary>The spindle the lever turns about, in the drawing's pixels.</summary>
    public const float SpindleX = 30, SpindleY = 32;

    private static readonly Color Chrome = Color.FromRgb(0xC9D6DE);

    public static VectorDrawing Handle { get; } = new("Prop_Flush", Width, Height, Draw);

    public static VectorDrawing Glow { get; } = GlowDrawing.Round("Prop_FlushGlow", 220, Color.FromRgb(0x9FF0FF, 0.85f));

    private static void Draw(IVectorCanvas canvas)
    {
        var lever = new VectorPath().MoveTo(SpindleX, SpindleY - 10).LineTo(Width - 26, SpindleY - 6)
            .QuadTo(Width - 6, SpindleY - 6, Width - 6, SpindleY + 4).QuadTo(Width - 6, SpindleY + 14, Width - 26, SpindleY + 12)
            .LineTo(SpindleX, SpindleY + 10).Close();
        Cartoon.Shaded(canvas, lever, Chrome, SpindleY - 10, SpindleY + 14, 4);
        Cartoon.Gloss(canvas, Width * 0.6f, SpindleY - 3, 26, 3, 0, 0.8f);
        var plate = VectorPath.Circle(SpindleX, SpindleY, 26);
        Cartoon.Shaded(canvas, plate, Chrome, SpindleY - 26, SpindleY + 26);
        Cartoon.Shape(canvas, VectorPath.Circle(SpindleX, SpindleY, 11), Color.FromRgb(0x56C2D6), 3);
        Cartoon.Gloss(canvas, SpindleX - 9, SpindleY - 10, 8, 5);
    }
}
