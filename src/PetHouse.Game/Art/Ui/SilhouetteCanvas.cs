using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// Passes drawing through with every paint replaced by one colour and every shape grown by a margin,
/// so that an icon can be drawn again as its own drop shadow or as the sticker rim that keeps it
/// readable on any button colour.
/// </summary>
internal sealed class SilhouetteCanvas(IVectorCanvas inner, Paint paint, float margin) : IVectorCanvas
{
    public int Width => inner.Width;
    public int Height => inner.Height;

    public void Save() => inner.Save();
    public void Restore() => inner.Restore();
    public void Translate(float x, float y) => inner.Translate(x, y);
    public void Rotate(float degrees) => inner.Rotate(degrees);
    public void Scale(float sx, float sy) => inner.Scale(sx, sy);
    public void Clip(VectorPath path) => inner.Clip(path);

    public void Fill(VectorPath path, Paint _)
    {
        inner.Fill(path, paint);
        // A zero-width stroke would be a hairline, not nothing.
        if (margin > 0) inner.Stroke(path, paint, margin * 2);
    }

    public void Stroke(VectorPath path, Paint _, float width) => inner.Stroke(path, paint, width + margin * 2);

    public void Text(string text, float x, float y, float size, Paint _, bool bold = false, bool centred = true) =>
        inner.Text(text, x, y, size, paint, bold, centred);
}
