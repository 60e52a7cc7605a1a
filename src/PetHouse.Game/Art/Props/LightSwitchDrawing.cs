/*
 * Paints a round button carrying a light switch, in an on and an off state, through one Draw
 * routine. Disc, plate and slot keep their places in both; the flag picks the disc's colour, the
 * rocker's position and the small sign at the plate's upper right corner. Everything is measured
 * from the canvas centre.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The two faces of the bedroom light switch, which doubles as the button face on screen: a warm
/// yellow plate with the rocker up and a lit bulb, or a night-blue plate with the rocker down and a moon.
/// </summary>
internal static class LightSwitchDrawing
{
    public const int Size = 170;

    public static VectorDrawing On { get; } = new("Prop_LightSwitchOn", Size, Size, canvas => Draw(canvas, on: true));
    public static VectorDrawing Off { get; } = new("Prop_LightSwitchOff", Size, Size, canvas => Draw(canvas, on: false));

    private static void Draw(IVectorCanvas canvas, bool on)
    {
        float c = Size / 2f;
        var colour = on ? Palette.ButtonYellow : Color.FromRgb(0x5C6BD6);
        var disc = VectorPath.Circle(c, c + 4, c - 10);
        // Set 6 pixels below the disc, the shadow reaches 95 + 75 = 170, the canvas's very edge,
        // before blurring.
        canvas.Fill(VectorPath.Circle(c, c + 10, c - 10), new Paint(Palette.Shadow, Blur: 6));
        Cartoon.Shaded(canvas, disc, colour, 10, Size - 6, 6);
        var plate = VectorPath.RoundRect(c - 38, c - 50, 76, 108, 18);
        Cartoon.Shaded(canvas, plate, Palette.Cream, c - 50, c + 58, 4);
        var slot = VectorPath.RoundRect(c - 20, c - 30, 40, 68, 12);
        canvas.Fill(slot, Palette.OutlineOf(Palette.Cream).WithAlpha(0.5f));
        // The slot runs from y = 55 to 123. The rocker fills 57 to 95 when on and 83 to 121 when
        // off, so it stops 2 pixels from the slot's end either way.
        var rocker = on ? VectorPath.RoundRect(c - 16, c - 28, 32, 38, 10) : VectorPath.RoundRect(c - 16, c - 2, 32, 38, 10);
        Cartoon.Shaded(canvas, rocker, on ? Color.White : Color.FromRgb(0xD9D4C8), on ? c - 28 : c - 2, on ? c + 10 : c + 36, 4);
        if (on)
        {
            canvas.Fill(VectorPath.Circle(c + 46, c - 44, 24), new Paint(Color.FromRgb(0xFFF6C0, 0.9f), Blur: 8));
            Cartoon.Shape(canvas, VectorPath.Circle(c + 46, c - 46, 15), Color.FromRgb(0xFFF3A0), 3);
            Cartoon.Shape(canvas, VectorPath.RoundRect(c + 39, c - 33, 14, 10, 3), Color.FromRgb(0xB7C6CF), 3);
        }
        else
        {
            var moon = VectorPath.Circle(c + 46, c - 44, 17);
            Cartoon.Shape(canvas, moon, Color.FromRgb(0xFFF1B8), 3);
            // A dark circle set up and to the right covers part of the moon and leaves a crescent.
            // The clip is needed because that circle reaches x = 154 while the moon ends at 148.
            canvas.Save();
            canvas.Clip(moon);
            canvas.Fill(VectorPath.Circle(c + 55, c - 51, 14), Cartoon.Vertical(Color.FromRgb(0x262A5E), Color.FromRgb(0x3A3F80), c - 65, c - 37));
            canvas.Restore();
        }
        Cartoon.Gloss(canvas, c - 40, c - 46, 20, 9, -35, 0.5f);
    }
}
