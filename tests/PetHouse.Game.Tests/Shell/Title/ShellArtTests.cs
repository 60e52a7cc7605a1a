/*
 * Replays the drawing behind each shell sprite on a RecordingCanvas, which gathers shapes, colours
 * and saves without painting pixels. The checks cover the bounds of the ink, the state the canvas
 * is left in, and the identity and names of the sprites.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Tests.Art;

namespace PetHouse.Game.Tests.Shell.Title;

/// <summary>The shell's faces: each draws inside its own texture with balanced saves, the skins' portraits differ, and every sprite is made once.</summary>
public class ShellArtTests
{
    /// <summary>
    /// How far ink may pass an edge, in the drawing's own units: on a face 100 wide, ink from -1.5
    /// to 101.5 still passes.
    /// </summary>
    private const float EdgeTolerance = 1.5f;

    /// <summary>The sun's rays and the hills of the full-screen scenery run on past the screen's edges on purpose.</summary>
    private static readonly string[] Backdrops = [ShellArt.TitleBackdrop.Name, ShellArt.SplashBackdrop.Name, ShellArt.StageBackdrop.Name];

    /// <summary>
    /// The two portraits and a sample author button come from methods that take an argument, so
    /// they are added to the ready list by hand.
    /// </summary>
    private static readonly IReadOnlyList<Sprite> AllSprites = [.. ShellArt.All, ShellArt.CubPortrait(0), ShellArt.CubPortrait(1), ShellArt.AuthorButton("Art")];

    /// <summary>
    /// The theory passes names and looks each sprite up again with Single, so two sprites with one
    /// name would make the lookup throw.
    /// </summary>
    public static TheoryData<string> SpriteNames() => new(AllSprites.Select(sprite => sprite.Name));

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Every_face_draws_inside_its_own_texture_and_leaves_the_canvas_as_it_found_it(string name)
    {
        var drawing = AllSprites.Single(s => s.Name == name).Texture.Drawing!;
        var canvas = RecordingCanvas.Record(drawing);

        Assert.True(canvas.Fills + canvas.Strokes > 0, $"{name} draws nothing");
        Assert.Equal(0, canvas.OpenSaves);
        Assert.Equal(0, canvas.UnmatchedRestores);
        Assert.Equal(0, canvas.NonFinitePoints);
        var ink = Assert.NotNull(canvas.Shapes);
        // Holds for backdrops too: ink may run past the edges, but some of its bounds must overlap
        // the texture.
        Assert.True(ink.Right > 0 && ink.Bottom > 0 && ink.Left < drawing.Width && ink.Top < drawing.Height, $"{name} draws off its texture");
        if (!Backdrops.Contains(name))
        {
            Assert.InRange(ink.Left, -EdgeTolerance, drawing.Width);
            Assert.InRange(ink.Top, -EdgeTolerance, drawing.Height);
            Assert.InRange(ink.Right, 0, drawing.Width + EdgeTolerance);
            Assert.InRange(ink.Bottom, 0, drawing.Height + EdgeTolerance);
        }
    }

    [Fact]
    public void The_White_Tiger_portrait_wears_other_colours_than_the_yellow_one()
    {
        var yellow = RecordingCanvas.Record(ShellArt.CubPortrait(0).Texture.Drawing!).Colours;
        var white = RecordingCanvas.Record(ShellArt.CubPortrait(1).Texture.Drawing!).Colours;

        // Except leaves the colours found only in the white portrait; shared ones, such as an
        // outline, would not count.
        Assert.NotEmpty(white.Except(yellow));
        Assert.Contains(Game.Art.Palette.FurWhite, white);
        Assert.DoesNotContain(Game.Art.Palette.FurWhite, yellow);
    }

    [Fact]
    public void Faces_are_made_once_and_named_apart()
    {
        Assert.Same(ShellArt.CubPortrait(1), ShellArt.CubPortrait(1));
        // Index 9 has no portrait of its own and falls back to the first one. It does not wrap
        // around, since 9 modulo 2 would give the second.
        Assert.Same(ShellArt.CubPortrait(0), ShellArt.CubPortrait(9));
        var names = AllSprites.Select(sprite => sprite.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
