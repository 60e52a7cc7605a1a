/*
 * Paints a football as a shaded disc with one dark pentagon in the middle, five more cut off by
 * the edge, and seams joining them. All sizes are fractions of the ball's radius, and Pentagon
 * supplies each patch.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A black-and-white football, round so that it can roll and spin about its centre.</summary>
internal static class FootballDrawing
{
    public const int Size = 140;

    public static VectorDrawing Ball { get; } = new("Prop_Football", Size, Size, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        float c = Size / 2f, r = Size / 2f - 5;
        var ball = VectorPath.Circle(c, c, r);
        canvas.Fill(ball, Cartoon.Radial(c - r * 0.35f, c - r * 0.4f, r * 1.6f, Color.White, Color.FromRgb(0xE6ECF2), Color.FromRgb(0xB8C2CE)));
        canvas.Save();
        // The outer patches are centred at 1.05 of the radius, beyond the ball's edge, so the clip
        // trims them to the round.
        canvas.Clip(ball);
        var patch = Color.FromRgb(0x2F3440);
        canvas.Fill(Pentagon(c, c, r * 0.34f, 0), patch);
        var seams = new VectorPath();
        for (int i = 0; i < 5; i++)
        {
            double a = (-90 + i * 72) * Math.PI / 180;
            var inner = Cartoon.Polar(c, c, r * 0.34f, a);
            var outer = Cartoon.Polar(c, c, r * 0.72f, a);
            seams.MoveTo(inner.X, inner.Y).LineTo(outer.X, outer.Y);
            var rim = Cartoon.Polar(c, c, r * 1.05f, a);
            // The extra 36 degrees turns a corner towards the centre. That corner lies at 1.05 -
            // 0.32 = 0.73 of the radius, almost where the seam ends at 0.72.
            canvas.Fill(Pentagon(rim.X, rim.Y, r * 0.32f, i * 72 + 36), patch);
        }
        canvas.Stroke(seams, patch, 3.5f);
        canvas.Restore();
        // Stroked after the clip is lifted, or the outline would lose its outer half.
        canvas.Stroke(ball, Palette.OutlineOf(Color.FromRgb(0x8A96A6)), Palette.OutlineWidth);
        Cartoon.Gloss(canvas, c - r * 0.42f, c - r * 0.45f, r * 0.28f, r * 0.15f, -40, 0.8f);
    }

    /// <summary>
    /// Sets five corners 72 degrees apart. With no turn the first is at -90 degrees, which is
    /// straight up because y runs downwards.
    /// </summary>
    private static VectorPath Pentagon(float cx, float cy, float r, float turn)
    {
        var path = new VectorPath();
        for (int i = 0; i < 5; i++)
        {
            var p = Cartoon.Polar(cx, cy, r, (turn - 90 + i * 72) * Math.PI / 180);
            if (i == 0) path.MoveTo(p.X, p.Y); else path.LineTo(p.X, p.Y);
        }
        return path.Close();
    }
}
