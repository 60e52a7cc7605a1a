using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>Textures the interface draws with when no sprite is given.</summary>
public static class UiTextures
{
    /// <summary>Plain white: tinted, it draws flat colour panels, faders and backdrops.</summary>
    public static readonly Texture White = Texture.Solid("white", Color.White);
}
