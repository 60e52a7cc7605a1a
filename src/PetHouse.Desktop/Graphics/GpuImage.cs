using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Desktop.Graphics;

/// <summary>Where an engine texture lives on the GPU: a texture of its own, or a place on a shared atlas page.</summary>
internal readonly record struct GpuImage(Texture2D Texture, int X, int Y);
