using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Particles;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Preview;

internal static class UiArtExport
{
    private const int SheetColumns = 8;
    private const int SheetCell = 200;

    public static IEnumerable<VectorDrawing> Drawings()
    {
        var faces = UiArt.All.Select(sprite => sprite.Texture.Drawing!).ToList();
        var particles = ParticleArt.All.Select(sprite => sprite.Texture.Drawing!).ToList();
        return [.. faces, .. particles, ContactSheet("ui-contact-sheet", [.. faces, .. particles])];
    }

    /// <summary>
    /// Every face in one grid at about its on-screen size, on a room-like backdrop, to check
    /// that the set reads as one family and each icon reads at a glance.
    /// </summary>
    private static VectorDrawing ContactSheet(string name, IReadOnlyList<VectorDrawing> drawings)
    {
        int rows = (drawings.Count + SheetColumns - 1) / SheetColumns;
        return new VectorDrawing(name, SheetColumns * SheetCell, rows * SheetCell, c =>
        {
            c.Fill(VectorPath.RoundRect(0, 0, c.Width, c.Height, 0), Palette.WallWarm);
            for (int i = 0; i < drawings.Count; i++)
            {
                var drawing = drawings[i];
                float scale = Math.Min(1f, (SheetCell - 16f) / Math.Max(drawing.Width, drawing.Height));
                c.Save();
                c.Translate(i % SheetColumns * SheetCell + (SheetCell - drawing.Width * scale) / 2, i / SheetColumns * SheetCell + (SheetCell - drawing.Height * scale) / 2);
                c.Scale(scale, scale);
                drawing.Draw(c);
                c.Restore();
            }
        });
    }
}
