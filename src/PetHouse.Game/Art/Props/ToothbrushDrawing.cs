/*
 * Paints the toothbrush with its head at the left, in the order handle, bristles, paste, so that
 * each layer covers the edge where it meets the one below. PropArt pivots the sprite in its
 * middle, not at the bristles.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A chunky toothbrush lying sideways, bristles up and to the left with a blob of striped paste, as it slides along the character's teeth.</summary>
internal static class ToothbrushDrawing
{
    public const int Width = 340, Height = 110;

    public static VectorDrawing Brush { get; } = new("Prop_ToothBrush", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        var handleColour = Color.FromRgb(0x4DA3FF);
        var handle = new VectorPath().MoveTo(20, 78).LineTo(130, 74).QuadTo(170, 72, 200, 80).LineTo(310, 84)
            .QuadTo(330, 86, 328, 96).QuadTo(326, 104, 306, 104).LineTo(196, 100).QuadTo(166, 98, 130, 100).LineTo(20, 102)
            .QuadTo(6, 100, 8, 90).QuadTo(8, 78, 20, 78).Close();
        Cartoon.Shaded(canvas, handle, handleColour, 72, 104);
        // An outline width of 0 makes this a plain inset stripe on the handle.
        Cartoon.Shape(canvas, VectorPath.RoundRect(210, 84, 80, 14, 7), Color.White.WithAlpha(0.9f), 0);
        Cartoon.Gloss(canvas, 90, 82, 60, 3, 0, 0.7f);
        var bristles = new VectorPath();
        // Seven tufts, 11 wide at a pitch of 14, leave gaps of 3 and span x 22 to 117.
        for (int i = 0; i < 7; i++) bristles.AddRoundRect(22 + i * 14, 40, 11, 38, 5);
        canvas.Fill(bristles, Color.White);
        canvas.Stroke(bristles, Palette.OutlineOf(Color.FromRgb(0xDDEBF5)), 3);
        // The flat base at y 40 sits on the tufts' tops and overhangs them at both ends (18 to
        // 126).
        var paste = new VectorPath().MoveTo(18, 40).QuadTo(30, 14, 60, 22).QuadTo(80, 4, 100, 20).QuadTo(128, 18, 126, 40).Close();
        Cartoon.Shaded(canvas, paste, Color.FromRgb(0xF4FBFF), 8, 40, 4);
        canvas.Stroke(new VectorPath().MoveTo(34, 32).QuadTo(60, 16, 90, 26).QuadTo(104, 22, 116, 32), Color.FromRgb(0x5CCBDF), 6);
    }
}
