/*
 * Checks DrawReach against positions worked out another way: sprite corners are put through the
 * transform and letterbox by hand, and text ink is measured by the font itself. Sprite tests pass
 * the allowed area in, either the whole game area or a clip of it, while the text test goes
 * through an instance that holds fonts and a layout. A reach may be larger than what is drawn but
 * must never be smaller, so most checks ask for containment and only the clip test asks for an
 * exact rectangle.
 */
using System.Numerics;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Rendering;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>
/// A draw's reach holds every pixel it can change: a kept picture is only right if no draw reaches
/// further than it says. Quads turned, mirrored and sheared, with bars beside the game area, cut to
/// their clip; text in the system's real font, its glyphs' ink in every alignment and wrapped.
/// </summary>
public sealed class DrawReachTests
{
    /// <summary>
    /// Loaded once, on first use, so only the text test needs a font. A missing font becomes null,
    /// which that test turns into a skip; left uncaught, the exception would fail each of its
    /// cases.
    /// </summary>
    private static readonly Lazy<FontLibrary?> Fonts = new(() =>
    {
        try
        {
            return FontLibrary.LoadSystemFonts();
        }
        catch (FontNotFoundException)
        {
            return null;
        }
    });

    /// <summary>
    /// The left bar of 130 makes a reach given in game coordinates instead of window pixels show up
    /// as wrong.
    /// </summary>
    private static readonly Letterbox Bars = new(130, 0, 540, 960);
    private static readonly Texture Square = Texture.Solid("reach-square", Color.White);

    /// <summary>
    /// Each matrix maps the unit square to the quad. The sheared one sends (1, 0) to (250, 200) and
    /// (0, 1) to (190, 260), so its bounds need all four corners; the fractional offsets of the
    /// upright one test rounding.
    /// </summary>
    public static TheoryData<string, Matrix3x2> Quads => new()
    {
        { "upright", Matrix3x2.CreateScale(100, 60) * Matrix3x2.CreateTranslation(200.3f, 400.7f) },
        { "turned", Matrix3x2.CreateScale(100, 60) * Matrix3x2.CreateRotation(0.5f) * Matrix3x2.CreateTranslation(250, 300) },
        { "mirrored", Matrix3x2.CreateScale(-100, 60) * Matrix3x2.CreateTranslation(300, 500) },
        { "sheared", new Matrix3x2(100, 0, 40, 60, 150, 200) },
        { "half off the game area", Matrix3x2.CreateScale(200) * Matrix3x2.CreateTranslation(-100, 850) },
    };

    [Theory]
    [MemberData(nameof(Quads))]
    public void ASpriteReachesEveryCornerOfItsQuadInsideTheGameArea(string what, Matrix3x2 transform)
    {
        var command = new DrawCommand { Kind = DrawKind.Sprite, Texture = Square, Source = new RectInt(0, 0, 1, 1), Transform = transform, Color = Color.White };
        var gameArea = DrawReach.GameArea(Bars);

        var reach = DrawReach.OfSprite(command, Bars, gameArea);

        foreach (var corner in new[] { Vector2.Zero, Vector2.UnitX, Vector2.UnitY, Vector2.One })
        {
            var window = Bars.GameToWindow(Vector2.Transform(corner, transform));
            // A corner off the game area is moved to the nearest pixel inside it, as nothing
            // beyond can be drawn: x -100 lands at 30 in the window and is checked at 130. Right
            // and bottom are exclusive, hence the minus one.
            var inside = new Vector2(Math.Clamp(window.X, gameArea.Left, gameArea.Right - 1), Math.Clamp(window.Y, gameArea.Top, gameArea.Bottom - 1));
            Assert.True(Holds(reach, inside), $"{what}: corner {corner} at {window} is outside {reach}");
        }
        // The other limit: without it, a reach covering the whole window would pass the corner
        // checks.
        Assert.True(gameArea.Contains(reach), $"{what}: {reach} reaches past the game area {gameArea}");
    }

    [Fact]
    public void AClipCutsTheReachAndNothingShownReachesNothing()
    {
        var command = new DrawCommand { Kind = DrawKind.Sprite, Texture = Square, Source = new RectInt(0, 0, 1, 1), Transform = Matrix3x2.CreateScale(200) * Matrix3x2.CreateTranslation(100, 100), Color = Color.White };
        var gameArea = DrawReach.GameArea(Bars);

        var clipped = DrawReach.OfSprite(command, Bars, DrawReach.Clip(new RectF(150, 150, 20, 30), Bars, gameArea));

        // Game y runs upwards and window y downwards, so the clip's top edge at 150 + 30 = 180
        // lies at 960 - 180 = 780 in the window, and its left edge at 130 + 150 = 280.
        Assert.Equal(new Rectangle(Bars.Left + 150, 960 - 180, 20, 30), clipped);
        Assert.True(DrawReach.OfSprite(command with { Color = Color.White with { A = 0 } }, Bars, gameArea).IsEmpty, "an invisible sprite reaches pixels");
        // The sprite spans 100 to 300 on both axes and the clip begins at 400, so they share no
        // pixel.
        Assert.True(DrawReach.OfSprite(command, Bars, DrawReach.Clip(new RectF(400, 400, 20, 20), Bars, gameArea)).IsEmpty, "a sprite clipped away reaches pixels");
    }

    /// <summary>
    /// Accents on capitals and descenders push ink above and below the plain letters, and the long
    /// texts with wrapping on check several lines.
    /// </summary>
    [SkippableTheory]
    [InlineData("Ägypten, Québec, jagged quays", TextAlignment.UpperLeft, false)]
    [InlineData("5000", TextAlignment.MiddleCenter, false)]
    [InlineData("gypsy jumping over the ÅÉÎ", TextAlignment.LowerRight, false)]
    [InlineData("Busy panel number 10, with a label long enough to wrap", TextAlignment.UpperLeft, true)]
    [InlineData("Zwölf Boxkämpfer jagen Viktor quer über den großen Sylter Deich", TextAlignment.MiddleCenter, true)]
    public void TextReachesAllTheInkOfItsGlyphs(string text, TextAlignment alignment, bool wrap)
    {
        Skip.If(Fonts.Value is null, "no sans-serif font on this machine (apt-get install fontconfig fonts-dejavu-core)");
        var fonts = Fonts.Value!;
        var layout = new TextLayout();
        var command = new DrawCommand
        {
            Kind = DrawKind.Text,
            Text = text,
            FontSize = 34,
            Color = Color.White,
            Alignment = alignment,
            Wrap = wrap,
            Transform = Matrix3x2.CreateScale(300, 120) * Matrix3x2.CreateTranslation(100.4f, 500.6f),
        };

        var reach = new DrawReach(fonts, layout).Of(command, Bars);

        // Uses the same command, fonts and layout as the reach, so both describe the same lines at
        // the same places.
        var placement = TextPlacement.Of(command, Bars, fonts, layout);
        for (int i = 0; i < placement.Lines.Length; i++)
        {
            // Every line is checked on its own, since alignment can start each at a different x.
            var start = placement.LineStart(i);
            var bounds = placement.Font.TextBounds(placement.Lines[i].Text, new Microsoft.Xna.Framework.Vector2(start.X, start.Y));
            // What lies beyond the game area is cut off by the scissor, and so is out of every reach.
            var ink = Rectangle.Intersect(new Rectangle((int)MathF.Floor(bounds.X), (int)MathF.Floor(bounds.Y), (int)MathF.Ceiling(bounds.X2 - bounds.X), (int)MathF.Ceiling(bounds.Y2 - bounds.Y)), DrawReach.GameArea(Bars));
            Assert.True(reach.Contains(ink), $"line '{placement.Lines[i].Text}': ink {ink} outside {reach}");
        }
    }

    /// <summary>
    /// Half-open like Rectangle itself: a reach from 130 to 230 holds 229.9 but not 230.
    /// </summary>
    private static bool Holds(Rectangle reach, Vector2 point) =>
        point.X >= reach.Left && point.X < reach.Right && point.Y >= reach.Top && point.Y < reach.Bottom;
}
