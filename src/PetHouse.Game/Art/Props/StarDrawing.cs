using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>A plump twinkling star with its own faint halo, for the bedroom's star field and for sparkles.</summary>
internal static class StarDrawing
{
    public const int Size = 100;

    public static VectorDrawing Star { get; } = new("Prop_BlinkingStar", Size, Size, Draw);

    private static void Draw(IVectorCanvas canvas)
    {
        float c = Size / 2f;
        canvas.Fill(VectorPath.Circle(c, c, c - 2), Cartoon.Radial(c, c, c, Color.FromRgb(0xFFF6B0, 0.6f), Color.FromRgb(0xFFF6B0, 0)));
        var star = Cartoon.SoftStar(c, c + 3, 38, 17);
        Cartoon.Shaded(canvas, star, Color.FromRgb(0xFFE25C), c - 36, c + 36, 4);
        Cartoon.Gloss(canvas, c - 8, c - 12, 7, 4, -30, 0.8f);
    }
}
