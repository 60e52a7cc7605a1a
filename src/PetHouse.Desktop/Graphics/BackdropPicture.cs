using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The game area as drawn so far this frame, read back from the window into a texture, so that later
/// frames start from it instead of drawing the same leading draws again. Read back rather than drawn
/// into a render target: OpenGL rasterises a render target from the other end, with the opposite edge
/// rule and interpolation from the other side, which moves edge rows and filtering by a level here
/// and there; what the window itself drew is the picture the player saw.
/// </summary>
internal sealed class BackdropPicture : IDisposable
{
    private Color[] _pixels = [];

    public Texture2D? Texture { get; private set; }

    public void TakeFromWindow(GraphicsDevice device, Rectangle gameArea)
    {
        if (Texture is null || Texture.Width != gameArea.Width || Texture.Height != gameArea.Height)
        {
            Texture?.Dispose();
            Texture = new Texture2D(device, gameArea.Width, gameArea.Height, false, SurfaceFormat.Color);
            _pixels = new Color[gameArea.Width * gameArea.Height];
        }
        device.GetBackBufferData(gameArea, _pixels, 0, _pixels.Length);
        Texture.SetData(_pixels);
    }

    public void Dispose() => Texture?.Dispose();
}
