using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Art.Icon;

/// <summary>
/// The game's icon: the cub's face on a sky-blue rounded tile (its fur would melt into a warm one),
/// drawn from the same puppet as the rooms so the taskbar shows the character the player knows.
/// Drawn at any size so each icon size is sharp.
/// </summary>
public static class AppIcon
{
    /// <summary>The icon sizes a desktop's icon theme looks for.</summary>
    public static readonly int[] ThemeSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    // The part of the puppet that is the face with its ears, in puppet pixels with the feet at 0 and y up.
    private static readonly Vector2 FaceCentre = new(0, 590);
    private const float FaceSpan = 660;

    private static readonly Color TileTop = Color.FromRgb(0x9EDCFF);
    private static readonly Color TileBottom = Color.FromRgb(0x3E9BEA);

    public static VectorDrawing Create(int size) => new($"app-icon-{size}", size, size, canvas => Draw(canvas, size));

    private static void Draw(IVectorCanvas canvas, int size)
    {
        float inset = size * 0.04f;
        var tile = VectorPath.RoundRect(inset, inset, size - 2 * inset, size - 2 * inset, size * 0.22f);
        canvas.Fill(tile, new Paint(TileTop, Gradient.Linear(new Vector2(0, 0), new Vector2(0, size), TileTop, TileBottom)));
        canvas.Save();
        canvas.Clip(tile);
        float scale = size / FaceSpan;
        canvas.Translate(size / 2f, size / 2f + size * 0.04f);
        canvas.Scale(scale, scale);
        canvas.Translate(-FaceCentre.X, FaceCentre.Y);
        CharacterPortrait.Draw(canvas, skin: 0, CharacterPose.Rest);
        canvas.Restore();
    }
}
