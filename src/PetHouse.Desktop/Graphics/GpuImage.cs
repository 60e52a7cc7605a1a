using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Where an engine texture lives on the GPU: a texture of its own, or a place on a shared atlas page,
/// and how many GPU texels there are to each of the engine texture's pixels (a drawing rasterised at
/// less than its design size has fewer), so that regions given in the engine texture's pixels map.
/// </summary>
internal readonly record struct GpuImage(Texture2D Texture, int X, int Y, float TexelsPerPixelX = 1, float TexelsPerPixelY = 1);
