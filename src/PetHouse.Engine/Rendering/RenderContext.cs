using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>The camera's view of a frame: world to screen pixels, and the light tint for this renderer's layer.</summary>
public readonly record struct RenderContext(Camera Camera, Matrix3x2 WorldToScreen, Color Tint);
