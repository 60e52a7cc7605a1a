using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Where an engine texture lives on the GPU: a texture of its own, or a place on a shared atlas page,
/// and how many GPU texels there are to each of the engine texture's pixels (a drawing rasterised at
/// less than its design size has fewer), so that regions given in the engine texture's pixels map; and
/// the texels from there that a quad needs to cover (<see cref="ContentBounds"/>).
/// </summary>
internal readonly record struct GpuImage(Texture2D Texture, int X, int Y, float TexelsPerPixelX, float TexelsPerPixelY, Rectangle Content);
