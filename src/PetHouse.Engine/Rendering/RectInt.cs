/*
 * Holds a whole-pixel rectangle for texture regions, compared by value; any size is accepted.
 */
namespace PetHouse.Engine.Rendering;

public readonly record struct RectInt(int X, int Y, int Width, int Height);
