/*
 * Draws the icons straight onto the canvas it is given; both music icons share one note drawing,
 * so they differ only by the red bar.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>The shooter's own button icons, each in a 100 x 100 box: pause bars and the music notes, on and crossed out.</summary>
internal static class ShooterIcons
{
    private static readonly Color NoteBlue = Color.FromRgb(0x2B6CD9);
    private static readonly Color MuteRed = Color.FromRgb(0xE8413C);

    public static void Pause(IVectorCanvas c)
    {
        // Left edges of two bars 18 wide: they cover 26 to 44 and 58 to 76, with a gap of 14.
        foreach (float x in new[] { 26f, 58f })
        {
            CartoonPen.Shape(c, VectorPath.RoundRect(x, 18, 18, 64, 7), Color.White, Palette.OutlineOf(Palette.ButtonYellow), 4f);
            CartoonPen.Shine(c, new VectorPath().MoveTo(x + 6, 28).LineTo(x + 6, 44), 3.5f);
        }
    }

    public static void MusicOn(IVectorCanvas c) => Notes(c);

    public static void MusicOff(IVectorCanvas c)
    {
        Notes(c);
        // Drawn after the notes so that the bar lies over them.
        CartoonPen.Tube(c, Shapes.Line(18, 18, 84, 84), MuteRed, 9f, 2.5f);
    }

    private static void Notes(IVectorCanvas c)
    {
        var notes = Motifs.BeamedNotes(30, 74, 1.45f);
        CartoonPen.Blob(c, notes, Color.White, 3f);
        c.Fill(notes, NoteBlue.WithAlpha(0.18f));
        // Takes the same place and scale as the notes above; change them together or the shine
        // slips off.
        Motifs.NoteShine(c, 30, 74, 1.45f);
    }
}
