/*
 * Paints the playground bird from layered vector shapes and offers it as two drawings that differ
 * only in the angle of the wing. Both come from one Draw routine on canvases of the same size, so
 * body, head and feet fall on the same pixels in either pose. Shapes are painted from back to
 * front, and the later ones hide the joins of the earlier ones.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A round little bluebird for the playground, facing left, in two wing poses that flap when shown in turn.</summary>
internal static class BirdDrawing
{
    public const int Width = 180, Height = 160;

    private static readonly Color Feathers = Color.FromRgb(0x4DA3FF);
    private static readonly Color Belly = Color.FromRgb(0xFFF1C9);
    private static readonly Color Beak = Color.FromRgb(0xFFA63D);

    public static VectorDrawing WingsUp { get; } = new("Prop_BirdWingsUp", Width, Height, canvas => Draw(canvas, wingUp: true));
    public static VectorDrawing WingsDown { get; } = new("Prop_BirdWingsDown", Width, Height, canvas => Draw(canvas, wingUp: false));

    private static void Draw(IVectorCanvas canvas, bool wingUp)
    {
        // The legs start at y = 128, inside the body, whose lowest point is 140, so painting them
        // first lets the body cover their tops.
        var feet = new VectorPath().MoveTo(82, 128).LineTo(78, 148).MoveTo(104, 128).LineTo(104, 148)
            .MoveTo(70, 148).LineTo(86, 148).MoveTo(96, 148).LineTo(112, 148);
        canvas.Stroke(feet, Beak.Scaled(0.8f), 5);
        var tail = new VectorPath().MoveTo(140, 96).LineTo(176, 70).QuadTo(180, 90, 172, 104).LineTo(178, 120).QuadTo(160, 124, 136, 112).Close();
        Cartoon.Shaded(canvas, tail, Feathers.Scaled(0.85f), 70, 124, 4);
        var body = VectorPath.Ellipse(94, 96, 58, 44);
        Cartoon.Shaded(canvas, body, Feathers, 52, 140);
        // The belly reaches down to 118 + 30 = 148, past the body's edge at 140, so it is clipped
        // to the body.
        canvas.Save();
        canvas.Clip(body);
        canvas.Fill(VectorPath.Ellipse(82, 118, 46, 30), Belly);
        canvas.Restore();
        var head = VectorPath.Circle(64, 62, 36);
        Cartoon.Shaded(canvas, head, Feathers, 26, 98);
        var crest = new VectorPath().MoveTo(62, 28).QuadTo(60, 6, 78, 10).QuadTo(70, 18, 74, 30).Close();
        Cartoon.Shape(canvas, crest, Feathers.Scaled(0.9f), 3);
        var beak = new VectorPath().MoveTo(32, 58).LineTo(8, 68).LineTo(32, 76).Close();
        Cartoon.Shape(canvas, beak, Beak, 3);
        canvas.Fill(VectorPath.Circle(52, 56, 9), Color.White);
        canvas.Fill(VectorPath.Circle(50, 57, 6), Palette.Ink);
        canvas.Fill(VectorPath.Circle(48, 54, 2.2f), Color.White);
        canvas.Fill(VectorPath.Ellipse(56, 76, 9, 5), Palette.Blush);
        canvas.Save();
        // The wing is drawn about its shoulder, so one path serves both poses: its far corner (62,
        // -14) lands near (133, 32) when raised and near (167, 96) when lowered.
        canvas.Translate(104, 88);
        canvas.Rotate(wingUp ? -50 : 20);
        var wing = new VectorPath().MoveTo(-8, 0).QuadTo(20, -34, 62, -14).QuadTo(58, 4, 40, 8).QuadTo(50, 14, 36, 22).QuadTo(10, 26, -8, 0).Close();
        Cartoon.Shaded(canvas, wing, Feathers.Scaled(1.12f), -34, 26, 4);
        canvas.Restore();
        Cartoon.Gloss(canvas, 54, 40, 14, 7, -30, 0.55f);
    }
}
