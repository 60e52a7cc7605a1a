namespace PetHouse.Engine.Rendering;

/// <summary>
/// What the game's art draws on. Canvas pixels, origin top-left, y down. The desktop backend
/// rasterises onto it; headless runs never draw, so art code must not rely on reading pixels back.
/// </summary>
public interface IVectorCanvas
{
    int Width { get; }
    int Height { get; }

    void Save();
    void Restore();
    void Translate(float x, float y);
    /// <summary>Clockwise, in degrees, about the current origin.</summary>
    void Rotate(float degrees);
    void Scale(float sx, float sy);

    void Fill(VectorPath path, Paint paint);
    void Stroke(VectorPath path, Paint paint, float width);
    /// <summary>Limits later drawing to the inside of the path until the matching Restore.</summary>
    void Clip(VectorPath path);
    /// <summary>Text in the system's sans-serif font, centred on (x, y) when centred is true, else from its left baseline.</summary>
    void Text(string text, float x, float y, float size, Paint paint, bool bold = false, bool centred = true);
}
