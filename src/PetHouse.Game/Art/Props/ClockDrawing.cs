/*
 * Paints an alarm clock at rest and ringing through one Draw routine. The flag spreads the bells,
 * tips the hammer and adds shake lines, while case, legs, face and hands are the same in both.
 * Bells, hammer and legs are painted before the case so that it covers their inner ends.
 * Everything is placed from the face's centre and FeetY, and Hand and ShakeLines draw from that
 * same centre.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The bedroom's twin-bell alarm clock, its hands set for the morning alarm. The resting body and
/// the ringing body share one frame, so that swapping them while the clock shakes keeps it
/// standing in place.
/// </summary>
internal static class ClockDrawing
{
    public const int Size = 260;
    /// <summary>
    /// The case ends at 150 + 70 + 16 = 236, and the legs bridge the rest of the way down to this
    /// line.
    /// </summary>
    public const float FeetY = 250;
    public const float FaceX = Size / 2f, FaceY = 150, FaceRadius = 70;

    private static readonly Color Case = Color.FromRgb(0xFF6B6B);
    private static readonly Color Bell = Palette.Gold;

    public static VectorDrawing Body { get; } = new("Prop_Clock", Size, Size, canvas => Draw(canvas, ringing: false));
    public static VectorDrawing Ringing { get; } = new("Prop_ClockRinging", Size, Size, canvas => Draw(canvas, ringing: true));

    private static void Draw(IVectorCanvas canvas, bool ringing)
    {
        Cartoon.ContactShadow(canvas, FaceX, FeetY - 2, 80, 8);
        // One bell is drawn upright about its own origin, and the side's sign mirrors both its
        // place and its lean: 35 degrees outwards at rest, 48 when ringing.
        foreach (float side in new[] { -1f, 1f })
        {
            canvas.Save();
            canvas.Translate(FaceX + side * 48, FaceY - 66);
            canvas.Rotate(side * (ringing ? 48 : 35));
            var bell = new VectorPath().MoveTo(-36, 8).QuadTo(-36, -36, 0, -38).QuadTo(36, -36, 36, 8).Close();
            Cartoon.Shaded(canvas, bell, Bell, -38, 8);
            Cartoon.Shape(canvas, VectorPath.Circle(0, -42, 7), Bell.Scaled(0.9f), 3);
            Cartoon.Gloss(canvas, -14, -18, 9, 5);
            canvas.Restore();
        }
        canvas.Save();
        // The hammer turns about a point 72 pixels above the face's centre, inside the case, so
        // its foot stays hidden as it tips.
        canvas.Translate(FaceX, FaceY - FaceRadius - 2);
        canvas.Rotate(ringing ? 25 : 0);
        Cartoon.Shape(canvas, VectorPath.RoundRect(-5, -54, 10, 54, 5), Palette.OutlineOf(Bell), 0);
        Cartoon.Shape(canvas, VectorPath.Circle(0, -56, 9), Bell, 3);
        canvas.Restore();
        foreach (float side in new[] { -1f, 1f })
        {
            var leg = new VectorPath().MoveTo(FaceX + side * 36, FaceY + 55).LineTo(FaceX + side * 62, FeetY - 6)
                .LineTo(FaceX + side * 48, FeetY - 4).LineTo(FaceX + side * 24, FaceY + 60).Close();
            Cartoon.Shape(canvas, leg, Case.Scaled(0.8f), 4);
        }
        var body = VectorPath.Circle(FaceX, FaceY, FaceRadius + 16);
        Cartoon.Shaded(canvas, body, Case, FaceY - FaceRadius - 16, FaceY + FaceRadius + 16);
        var face = VectorPath.Circle(FaceX, FaceY, FaceRadius);
        canvas.Fill(face, Cartoon.Radial(FaceX - 20, FaceY - 24, FaceRadius * 1.4f, Color.White, Palette.Cream, Color.FromRgb(0xF2E3C6)));
        canvas.Stroke(face, Palette.OutlineOf(Case), 4);
        var ticks = new VectorPath();
        for (int i = 0; i < 12; i++)
        {
            // Twelve ticks lie 30 degrees apart, and every third is long: those run from radius 62
            // in to 48, the others only to 55.
            double a = i * Math.PI / 6;
            float length = i % 3 == 0 ? 14 : 7;
            var p0 = Cartoon.Polar(FaceX, FaceY, FaceRadius - 8, a);
            var p1 = Cartoon.Polar(FaceX, FaceY, FaceRadius - 8 - length, a);
            ticks.MoveTo(p0.X, p0.Y).LineTo(p1.X, p1.Y);
        }
        canvas.Stroke(ticks, Palette.Ink, 4);
        // The hour hand stands at 7 x 30 = 210 degrees and the minute hand at 0, which reads seven
        // o'clock. The hub is painted after them to cover the pivot.
        Hand(canvas, 210, 36, 9);
        Hand(canvas, 0, 54, 6);
        Cartoon.Shape(canvas, VectorPath.Circle(FaceX, FaceY, 7), Case, 3);
        Cartoon.Gloss(canvas, FaceX - 34, FaceY - 46, 26, 12, -35, 0.5f);
        if (ringing) ShakeLines(canvas);
    }

    private static void ShakeLines(IVectorCanvas canvas)
    {
        var lines = new VectorPath();
        foreach (float side in new[] { -1f, 1f })
        {
            for (int i = 0; i < 3; i++)
            {
                float r = 112 + i * 14;
                // The two directions, 216 and -36 degrees, mirror each other about the vertical,
                // so both sides get matching arcs.
                double mid = side < 0 ? Math.PI * 1.2 : -Math.PI * 0.2;
                var a = Cartoon.Polar(FaceX, FaceY - 40, r, mid - 0.22);
                // The control point sits 4 pixels further out because the curve passes only
                // halfway to it. At radius 112 its middle comes to about 112.6, close to a true
                // arc.
                var b = Cartoon.Polar(FaceX, FaceY - 40, r + 4, mid);
                var c = Cartoon.Polar(FaceX, FaceY - 40, r, mid + 0.22);
                lines.MoveTo(a.X, a.Y).QuadTo(b.X, b.Y, c.X, c.Y);
            }
        }
        canvas.Stroke(lines, Palette.OutlineOf(Bell), 6);
    }

    /// <summary>
    /// Draws a hand pointing at twelve and turns it clockwise about the face's centre, with a tail
    /// of 8 pixels behind the pivot.
    /// </summary>
    private static void Hand(IVectorCanvas canvas, float degrees, float length, float width)
    {
        canvas.Save();
        canvas.Translate(FaceX, FaceY);
        canvas.Rotate(degrees);
        var hand = new VectorPath().MoveTo(-width / 2, 8).LineTo(-width * 0.3f, -length).QuadTo(0, -length - width, width * 0.3f, -length)
            .LineTo(width / 2, 8).Close();
        canvas.Fill(hand, Palette.Ink);
        canvas.Restore();
    }
}
