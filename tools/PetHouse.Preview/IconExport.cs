using PetHouse.Desktop.Graphics;
using PetHouse.Game.Art.Icon;

namespace PetHouse.Preview;

/// <summary>Writes the game's icon in every size of the desktop's icon theme, as pethouse-SIZE.png.</summary>
internal static class IconExport
{
    public static int Run(string outputDir)
    {
        foreach (int size in AppIcon.ThemeSizes)
            VectorRasterizer.SavePng(AppIcon.Create(size), Path.Combine(outputDir, $"pethouse-{size}.png"));
        Console.WriteLine($"{AppIcon.ThemeSizes.Length} icon sizes written to {outputDir}");
        return 0;
    }
}
