/*
 * Paints the drum kit and publishes the points its sticks strike. Kit hands Draw to a
 * VectorDrawing, and InstrumentArt pins the picture at (CentreX, FloorY) and turns the head and
 * cymbal points into strike positions measured from there. Draw places its drums and cymbals by
 * those same points, so moving one moves the art and the strike together. It paints from back to
 * front: cymbals, floor tom, snare, bass drum, then the two toms, with Stand, Drum, TiltedDrum and
 * BassDrum painting the separate pieces.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// A little red drum kit seen from the audience: the bass drum with its star facing out, two toms
/// on it, the snare and the hi-hat on the left, the floor tom and the crash cymbal on the right. It
/// stands in front of the cub, whose sticks come down on the heads from behind.
/// </summary>
internal static class DrumKitDrawing
{
    public const int Width = 580, Height = 470;
    /// <summary>
    /// These two make up the sprite's pivot, so strikes are offsets from them: the snare head at
    /// (132, 250) lies 158 pixels left of and 202 above (290, 452).
    /// </summary>
    public const float FloorY = 452, CentreX = Width / 2f;

    /// <summary>The heads and cymbals the sticks strike, in canvas pixels.</summary>
    public static readonly Vector2 SnareHead = new(CentreX - 158, 250);
    public static readonly Vector2 FloorTomHead = new(CentreX + 168, 248);
    public static readonly Vector2 LeftTomHead = new(CentreX - 74, 168);
    public static readonly Vector2 RightTomHead = new(CentreX + 74, 168);
    /// <summary>
    /// The upper of the two hi-hat cymbals, the one a stick meets; Draw puts the lower one 10
    /// pixels beneath.
    /// </summary>
    public static readonly Vector2 HiHat = new(CentreX - 236, 150);
    public static readonly Vector2 Crash = new(CentreX + 212, 80);

    private const float BassRadius = 108;
    /// <summary>
    /// Sets the rim's lowest point 2 pixels above the floor line: the centre is at y = 342 and the
    /// rim ends at 450.
    /// </summary>
    private static readonly Vector2 BassCentre = new(CentreX, FloorY - BassRadius - 2);

    public static VectorDrawing Kit { get; } = new("Instrument_Drums", Width, Height, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        Cartoon.ContactShadow(canvas, CentreX, FloorY, 270, 14);
        // Each stand is painted before what it carries, so the cymbal or shell hides the top of
        // the rod.
        Stand(canvas, Crash.X + 4, Crash.Y + 6, FloorY);
        InstrumentPen.Cymbal(canvas, Crash.X, Crash.Y, 66, -12);
        Stand(canvas, HiHat.X, HiHat.Y + 10, FloorY);
        InstrumentPen.Cymbal(canvas, HiHat.X, HiHat.Y + 10, 50, 0);
        InstrumentPen.Cymbal(canvas, HiHat.X, HiHat.Y, 50, 0);
        // The floor tom's legs start 60 pixels below its head, behind the 118 pixel shell painted
        // next, so only their lower parts show.
        foreach (float dx in new[] { -44f, 44f })
            InstrumentPen.Tube(canvas, new VectorPath().MoveTo(FloorTomHead.X + dx * 0.9f, FloorTomHead.Y + 60).LineTo(FloorTomHead.X + dx * 1.15f, FloorY - 4), InstrumentColours.Chrome, 6, 2.5f);
        Drum(canvas, FloorTomHead.X, FloorTomHead.Y, 62, 17, 118);
        Stand(canvas, SnareHead.X, SnareHead.Y + 40, FloorY);
        Drum(canvas, SnareHead.X, SnareHead.Y, 58, 16, 40);
        BassDrum(canvas);
        // The post runs from just inside the bass drum's rim up to y = 208, between the toms,
        // which are painted after it.
        InstrumentPen.Tube(canvas, new VectorPath().MoveTo(CentreX, BassCentre.Y - BassRadius + 6).LineTo(CentreX, LeftTomHead.Y + 40), InstrumentColours.Chrome, 10, 3);
        TiltedDrum(canvas, LeftTomHead, 8);
        TiltedDrum(canvas, RightTomHead, -8);
    }

    /// <summary>A tripod of chrome under a drum or cymbal, from the holder down to the floor.</summary>
    private static void Stand(IVectorCanvas canvas, float x, float top, float floor)
    {
        var legs = new VectorPath().MoveTo(x, floor - 46).LineTo(x - 30, floor - 2).MoveTo(x, floor - 46).LineTo(x + 30, floor - 2);
        InstrumentPen.Tube(canvas, legs, InstrumentColours.Chrome.Scaled(0.92f), 5, 2.5f);
        InstrumentPen.Tube(canvas, new VectorPath().MoveTo(x, top).LineTo(x, floor - 40), InstrumentColours.Chrome, 7, 2.5f);
        // Painted last to cover the joint where the rod ends and the two legs meet.
        Cartoon.Shape(canvas, VectorPath.RoundRect(x - 6, floor - 56, 12, 16, 4), InstrumentColours.Slate, 3);
    }

    /// <summary>A drum seen from the front and a little above: the shell in red with chrome lugs, the top head in cream.</summary>
    private static void Drum(IVectorCanvas canvas, float cx, float topY, float rx, float ry, float depth)
    {
        var red = InstrumentColours.DrumRed;
        // The top edge is left straight because the head ellipse covers it later. The control
        // points drop 1.33 times ry since a cubic like this reaches three quarters of their depth,
        // which brings the shell's lowest point to almost exactly ry below its sides, matching the
        // head's curve.
        var shell = new VectorPath().MoveTo(cx - rx, topY).LineTo(cx - rx, topY + depth)
            .CubicTo(cx - rx, topY + depth + ry * 1.33f, cx + rx, topY + depth + ry * 1.33f, cx + rx, topY + depth)
            .LineTo(cx + rx, topY).Close();
        canvas.Fill(shell, new Paint(red, Gradient.Linear(new Vector2(cx - rx, 0), new Vector2(cx + rx, 0), red.Scaled(0.85f), red.Scaled(1.2f), red, red.Scaled(0.75f)).WithStops(0, 0.3f, 0.6f, 1)));
        canvas.Stroke(shell, Palette.OutlineOf(red), 4);
        var bottomHoop = new VectorPath().MoveTo(cx - rx, topY + depth).CubicTo(cx - rx, topY + depth + ry * 1.33f, cx + rx, topY + depth + ry * 1.33f, cx + rx, topY + depth);
        InstrumentPen.Tube(canvas, bottomHoop, InstrumentColours.Chrome, 5, 2);
        // At least three lugs, which also keeps the division by lugs - 1 away from zero; a radius
        // of 62 gives 62 / 20 = 3, and 50 gives 2, raised to 3.
        int lugs = Math.Max(3, (int)(rx / 20));
        for (int i = 0; i < lugs; i++)
        {
            float lx = cx - rx * 0.8f + i * rx * 1.6f / (lugs - 1);
            // How far the head's front edge hangs below topY at this x, so the lugs follow the
            // curve: with ry = 16 the middle lug drops 16 and the outer ones, at 0.8 of the
            // radius, drop 9.6.
            float bulge = ry * MathF.Sqrt(Math.Max(0, 1 - MathF.Pow((lx - cx) / rx, 2)));
            Cartoon.Shape(canvas, VectorPath.RoundRect(lx - 4, topY + bulge + 6, 8, Math.Min(26, depth * 0.5f), 3), InstrumentColours.Chrome, 2.5f);
        }
        var head = VectorPath.Ellipse(cx, topY, rx, ry);
        canvas.Fill(head, Cartoon.Radial(cx - rx * 0.3f, topY - ry * 0.3f, rx * 1.1f, InstrumentColours.DrumHead, InstrumentColours.DrumHead.Scaled(0.9f)));
        InstrumentPen.Tube(canvas, head, InstrumentColours.Chrome, 4, 2);
        Cartoon.Gloss(canvas, cx - rx * 0.45f, topY + depth * 0.45f, 5, depth * 0.3f, 0, 0.45f);
    }

    private static void TiltedDrum(IVectorCanvas canvas, Vector2 head, float degrees)
    {
        // Moving the origin to the head before turning makes the drum tilt about the head's
        // centre, so the strike point stays put at any angle. Restore keeps the turn from reaching
        // later shapes.
        canvas.Save();
        canvas.Translate(head.X, head.Y);
        canvas.Rotate(degrees);
        Drum(canvas, 0, 0, 50, 16, 46);
        canvas.Restore();
    }

    private static void BassDrum(IVectorCanvas canvas)
    {
        var red = InstrumentColours.DrumRed;
        // The spurs start inside the rim's circle, so the disc painted next hides their upper
        // ends.
        foreach (float side in new[] { -1f, 1f })
            InstrumentPen.Tube(canvas, new VectorPath().MoveTo(CentreX + side * 80, BassCentre.Y + 40).LineTo(CentreX + side * 118, FloorY - 2), InstrumentColours.Chrome, 6, 2.5f);
        var rim = VectorPath.Circle(BassCentre.X, BassCentre.Y, BassRadius);
        canvas.Fill(rim, Cartoon.Radial(BassCentre.X - 30, BassCentre.Y - 40, BassRadius * 1.3f, red.Scaled(1.2f), red, red.Scaled(0.75f)));
        canvas.Stroke(rim, Palette.OutlineOf(red), 5);
        // A head 16 pixels smaller than the rim leaves a red hoop showing around it.
        var head = VectorPath.Circle(BassCentre.X, BassCentre.Y, BassRadius - 16);
        canvas.Fill(head, Cartoon.Radial(BassCentre.X - 30, BassCentre.Y - 30, BassRadius, InstrumentColours.DrumHead, InstrumentColours.DrumHead.Scaled(0.88f)));
        InstrumentPen.Tube(canvas, head, InstrumentColours.Chrome, 6, 2);
        for (int i = 0; i < 8; i++)
        {
            // BassRadius - 8 is the middle of that hoop; the extra eighth of pi turns the ring of
            // eight by half a step, so none sits straight up, down or sideways.
            var at = Cartoon.Polar(BassCentre.X, BassCentre.Y, BassRadius - 8, i * Math.PI / 4 + Math.PI / 8);
            Cartoon.Shape(canvas, VectorPath.Circle(at.X, at.Y, 5), InstrumentColours.Chrome, 2);
        }
        Cartoon.Shape(canvas, Cartoon.SoftStar(BassCentre.X, BassCentre.Y + 4, 52, 26), Palette.ButtonYellow, 4);
        Cartoon.Gloss(canvas, BassCentre.X - 48, BassCentre.Y - 50, 26, 9, -40, 0.5f);
        Cartoon.Shape(canvas, VectorPath.RoundRect(CentreX - 10, FloorY - 26, 20, 24, 5), InstrumentColours.Slate, 3);
    }
}
