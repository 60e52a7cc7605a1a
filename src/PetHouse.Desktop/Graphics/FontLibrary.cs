using FontStashSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>The game's two faces, the system's sans-serif regular and bold, at whole-pixel sizes.</summary>
internal sealed class FontLibrary : IDisposable
{
    private const int SmallestSize = 4;

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;

    private FontLibrary(FontSystem regular, FontSystem bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <exception cref="FontNotFoundException">No sans-serif font can be found on this system.</exception>
    public static FontLibrary LoadSystemFonts()
    {
        var regular = SystemFontFinder.Find(bold: false)
            ?? throw new FontNotFoundException(
                "no sans-serif font found: neither fontconfig (through SkiaSharp) nor fc-match knows one. " +
                "Install a font package, for example: sudo apt-get install fontconfig fonts-dejavu-core");
        var bold = SystemFontFinder.Find(bold: true) ?? regular;
        var regularSystem = new FontSystem();
        regularSystem.AddFont(regular);
        var boldSystem = new FontSystem();
        boldSystem.AddFont(bold);
        return new FontLibrary(regularSystem, boldSystem);
    }

    /// <summary>Sizes are rounded to whole pixels so that the glyph atlas holds few sizes.</summary>
    public SpriteFontBase Get(float sizePixels, bool bold) =>
        (bold ? _bold : _regular).GetFont(Math.Max(SmallestSize, MathF.Round(sizePixels)));

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }
}
