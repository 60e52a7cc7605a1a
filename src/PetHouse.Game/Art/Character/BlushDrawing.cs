using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>Two soft pink patches on the cheeks, one drawing so a clip can fade or hide both at once.</summary>
internal static class BlushDrawing
{
    public static readonly PartFrame Frame = new(440, 90, new(220, 45));
    private const float CheekSpacing = 150;

    public static VectorDrawing Create() => new("Character.Face.Blush", Frame.Width, Frame.Height, canvas =>
    {
        canvas.Translate(Frame.Pivot.X, Frame.Pivot.Y);
        foreach (float x in new[] { -CheekSpacing, CheekSpacing })
        {
            canvas.Fill(VectorPath.Ellipse(x, 0, 40, 21), new Paint(Palette.Blush, Blur: 7));
            canvas.Fill(VectorPath.Ellipse(x - 12, -6, 9, 5), new Paint(Palette.Highlight.WithAlpha(0.45f), Blur: 2));
        }
    });
}
