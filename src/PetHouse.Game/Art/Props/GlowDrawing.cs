using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>Soft halos laid behind a prop to invite a tap or to show that it is lit: bright in the middle, fading to nothing at the edge.</summary>
internal static class GlowDrawing
{
    public static VectorDrawing Round(string name, int size, Color colour) =>
        new(name, size, size, canvas =>
        {
            float r = size / 2f;
            canvas.Fill(VectorPath.Circle(r, r, r), Cartoon.Radial(r, r, r, colour, colour.WithAlpha(colour.A * 0.45f), colour.WithAlpha(0)));
        });

    /// <summary>A glow around a tall rectangle such as a door: a blurred rounded frame.</summary>
    public static VectorDrawing Frame(string name, int width, int height, float margin, Color colour) =>
        new(name, width, height, canvas =>
        {
            var ring = VectorPath.RoundRect(margin, margin, width - 2 * margin, height - 2 * margin, margin);
            canvas.Stroke(ring, new Paint(colour, Blur: margin * 0.45f), margin * 0.9f);
            canvas.Stroke(ring, new Paint(colour.WithAlpha(colour.A * 0.6f), Blur: margin * 0.2f), margin * 0.25f);
        });
}
