namespace PetHouse.Engine.Rendering;

/// <summary>Art that the backend rasterises into a texture of the given pixel size the first time it is drawn.</summary>
public sealed record VectorDrawing(string Name, int Width, int Height, Action<IVectorCanvas> Draw);
