/*
 * Writes the drawings of all four art exporters as PNG files named after them. Run chains the lazy
 * sequences, filters by name and rasterizes one drawing at a time.
 */
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Preview;

internal static class ArtExport
{
    public static int Run(string outputDir, string filter)
    {
        int count = 0;
        foreach (var drawing in CharacterArtExport.Drawings().Concat(RoomArtExport.Drawings()).Concat(UiArtExport.Drawings()).Concat(InstrumentArtExport.Drawings()))
        {
            // An empty filter lets every drawing through; otherwise case is ignored.
            if (filter.Length > 0 && !drawing.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)) continue;
            VectorRasterizer.SavePng(drawing, Path.Combine(outputDir, SafeFileName(drawing) + ".png"));
            count++;
        }
        Console.WriteLine($"{count} drawings written to {outputDir}");
        return 0;
    }

    /// <summary>
    /// Dots are replaced too: "Character.Pose.0.Idle" becomes "Character_Pose_0_Idle".
    /// </summary>
    private static string SafeFileName(VectorDrawing drawing) =>
        string.Concat(drawing.Name.Select(c => char.IsLetterOrDigit(c) || c is '-' or '_' ? c : '_'));
}
