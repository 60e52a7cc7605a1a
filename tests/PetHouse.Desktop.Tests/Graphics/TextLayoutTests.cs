/*
 * Breaks text into lines with a font found on the machine and checks the resulting words and
 * widths. The static TextLayout.Break is tested directly, while the last test goes through a
 * TextLayout instance because only that remembers earlier results. All tests draw on one lazily
 * loaded font library and are skipped when it has no font to offer.
 */
using PetHouse.Desktop.Graphics;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>Line breaking with the system's real font: lines fit the box, nothing is lost, and layouts are remembered.</summary>
public sealed class TextLayoutTests
{
    private static readonly Lazy<FontLibrary?> Fonts = new(() =>
    {
        try
        {
            return FontLibrary.LoadSystemFonts();
        }
        catch (FontNotFoundException)
        {
            // Null is stored as the lazy value, so a missing font leads to a skip in Font()
            // instead of an exception in each test.
            return null;
        }
    });

    private static FontStashSharp.SpriteFontBase Font()
    {
        // Must run before the dereference below, and works only under SkippableFact or
        // SkippableTheory.
        Skip.If(Fonts.Value is null, "no sans-serif font on this machine (apt-get install fontconfig fonts-dejavu-core)");
        return Fonts.Value!.Get(24, bold: false);
    }

    [SkippableTheory]
    [InlineData("The quick brown fox jumps over the lazy dog and runs far away", 150)]
    [InlineData("Zwölf Boxkämpfer jagen Viktor quer über den großen Sylter Deich", 200)]
    [InlineData("short", 400)]
    public void WrappedLinesFitTheBoxAndKeepEveryWordInOrder(string text, float boxWidth)
    {
        var lines = TextLayout.Break(text, Font(), boxWidth, wrap: true);

        Assert.All(lines, line => Assert.True(line.Width <= boxWidth, $"'{line.Text}' is {line.Width} wide"));
        // Joining with one space restores the text only because the samples have single spaces and
        // a break swallows exactly one.
        Assert.Equal(text, string.Join(" ", lines.Select(l => l.Text)));
        if (Font().MeasureString(text).X > boxWidth) Assert.True(lines.Length > 1);
    }

    [SkippableFact]
    public void AWordLongerThanTheBoxStaysWholeOnItsOwnLine()
    {
        var lines = TextLayout.Break("a Donaudampfschifffahrtsgesellschaft b", Font(), 60, wrap: true);

        Assert.Equal(new[] { "a", "Donaudampfschifffahrtsgesellschaft", "b" }, lines.Select(l => l.Text));
    }

    [SkippableFact]
    public void LineBreaksInTheTextAreKeptAndUnwrappedTextIsNotBroken()
    {
        var lines = TextLayout.Break("first line that is long\nsecond", Font(), 50, wrap: false);

        Assert.Equal(new[] { "first line that is long", "second" }, lines.Select(l => l.Text));
    }

    [SkippableFact]
    public void TheSameTextInTheSameBoxIsLaidOutOnce()
    {
        var layout = new TextLayout();
        var font = Font();

        var first = layout.Lines("Hello there little friend", font, 120, wrap: true);
        // Assert.Same wants the very same instance, so widths 120 and 120.4 must find one
        // remembered layout.
        var again = layout.Lines("Hello there little friend", font, 120.4f, wrap: true);

        Assert.Same(first, again);
    }
}
