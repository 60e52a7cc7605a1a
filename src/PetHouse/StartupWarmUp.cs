using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Shell;

namespace PetHouse;

/// <summary>
/// Draws the shell's pictures (the splash, the title and the cub they show) in miniature on spare
/// cores while the runtime and the window open. The first picture drawn loads the vector library,
/// and each kind of picture compiles its drawing code the first time; done here, the window's icon
/// and the splash's first frame find both ready and only rasterise. Miniatures, because only the
/// code matters: their pixels are thrown away.
/// </summary>
internal static class StartupWarmUp
{
    private const int MiniatureSide = 24;

    public static void Start(VectorDrawing windowIcon)
    {
        _ = Task.Run(() =>
        {
            DrawMiniature(windowIcon);
            foreach (var sprite in ShellArt.All.Append(ShellArt.CubPortrait(0)))
                if (sprite.Texture.Drawing is { } drawing) DrawMiniature(drawing);
        });
    }

    private static void DrawMiniature(VectorDrawing drawing)
    {
        float scale = Math.Min(1f, (float)MiniatureSide / Math.Max(drawing.Width, drawing.Height));
        var miniature = new VectorDrawing(drawing.Name, Math.Max(1, (int)(drawing.Width * scale)), Math.Max(1, (int)(drawing.Height * scale)), canvas =>
        {
            canvas.Scale(scale, scale);
            drawing.Draw(canvas);
        });
        // A failure here (no vector library) stays in the task: the window reports it when it draws.
        VectorRasterizer.Rasterize(miniature);
    }
}
