/*
 * Checks the cub's sprites and the drawings behind them: pivots, caching, skin colours,
 * interchangeable faces and ink that stays on its canvas. Most colour and ink checks go through
 * Drawn, which replays a drawing on a RecordingCanvas and rejects text and unmatched restores
 * before handing back what was recorded. Theory data is built from the rig and the enums, so a new
 * part or face variant is picked up without editing the tests.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Tests.Art.Character;

public class CharacterArtTests
{
    /// <summary>
    /// Pairs each skin with each part of the rig, passing the part's name so that a failing case
    /// can be read.
    /// </summary>
    public static TheoryData<int, string> SkinsAndParts()
    {
        var data = new TheoryData<int, string>();
        for (int skin = 0; skin < CharacterArt.SkinCount; skin++)
        {
            foreach (var part in CharacterRig.Parts) data.Add(skin, part.Name);
        }
        return data;
    }

    /// <summary>Every drawing the character is made of, by name.</summary>
    private static readonly Dictionary<string, VectorDrawing> AllDrawings =
        Enumerable.Range(0, CharacterArt.SkinCount).SelectMany(skin => CharacterRig.Parts.Select(p => CharacterArt.PartDrawing(skin, p.Name)))
            .Concat(Enum.GetValues<EyesVariant>().Select(CharacterArt.FaceDrawing))
            .Concat(Enum.GetValues<MouthVariant>().Select(CharacterArt.FaceDrawing))
            .Concat(CharacterArt.TurnedPartDrawings)
            .DistinctBy(d => d.Name)
            .ToDictionary(d => d.Name);

    /// <summary>
    /// AllDrawings keeps one drawing per name, so art shared by both skins is tested once.
    /// </summary>
    public static TheoryData<string> DrawingNames() => new(AllDrawings.Keys);

    [Theory]
    [MemberData(nameof(SkinsAndParts))]
    public void Every_part_has_a_sprite_in_both_skins_turning_about_the_rigs_pivot(int skin, string name)
    {
        var sprite = CharacterArt.PartSprite(skin, name);
        var part = CharacterRig.Part(name);
        Assert.True(sprite.Region.Width > 0 && sprite.Region.Height > 0);
        Assert.Equal(Palette.PixelsPerUnit, sprite.PixelsPerUnit);
        Assert.Equal(part.Pivot, sprite.Pivot);
        Assert.InRange(sprite.Pivot.X, 0f, 1f);
        Assert.InRange(sprite.Pivot.Y, 0f, 1f);
        // Asking again must return the same object, so sprites are cached and not redrawn on each
        // call.
        Assert.Same(sprite, CharacterArt.PartSprite(skin, name));
    }

    /// <summary>
    /// A null texture marks a part that does not depend on the skin.
    /// </summary>
    [Theory]
    [InlineData("Tail", SkinTexture.Tail)]
    [InlineData("Hair", SkinTexture.Hair)]
    [InlineData("Body", SkinTexture.Body)]
    [InlineData("LeftArm", SkinTexture.Body)]
    [InlineData("RightArm", SkinTexture.Body)]
    [InlineData("LeftLeg", SkinTexture.Body)]
    [InlineData("RightLeg", SkinTexture.Body)]
    [InlineData("Head", SkinTexture.Head)]
    [InlineData("LeftEar", SkinTexture.Head)]
    [InlineData("RightEar", SkinTexture.Head)]
    [InlineData("Eyes", null)]
    [InlineData("Mouth", null)]
    [InlineData("Blush", null)]
    public void Skins_change_only_the_parts_cut_from_the_four_skin_textures(string name, SkinTexture? texture)
    {
        Assert.Equal(texture, CharacterRig.Part(name).Texture);
        var yellow = CharacterArt.PartSprite(0, name);
        var white = CharacterArt.PartSprite(1, name);
        if (texture is null)
        {
            // Being the same object is stronger than looking alike: both skins share one cached
            // sprite.
            Assert.Same(yellow, white);
            return;
        }
        // Equal regions and pivots let a skin change swap sprites without moving the part.
        Assert.Equal(yellow.Region, white.Region);
        Assert.Equal(yellow.Pivot, white.Pivot);
        // Each fur colour is looked for in both sprites, so a part painted with the wrong skin, or
        // with a mixture of the two, fails.
        Assert.Contains(CharacterSkin.Yellow.Fur, ColoursOf(yellow));
        Assert.DoesNotContain(CharacterSkin.WhiteTiger.Fur, ColoursOf(yellow));
        Assert.Contains(CharacterSkin.WhiteTiger.Fur, ColoursOf(white));
        Assert.DoesNotContain(CharacterSkin.Yellow.Fur, ColoursOf(white));
    }

    private static IReadOnlySet<Color> ColoursOf(Sprite sprite)
    {
        // IsType fails on a missing drawing or another type, and otherwise returns the drawing
        // already cast.
        var drawing = Assert.IsType<VectorDrawing>(sprite.Texture.Drawing);
        return Drawn(drawing.Width, drawing.Height, drawing.Draw).Colours;
    }

    /// <summary>
    /// Records the character's art, which draws no text (a text's ink would go unmeasured) and never
    /// restores more than it saved.
    /// </summary>
    private static RecordingCanvas Drawn(int width, int height, Action<IVectorCanvas> draw)
    {
        var canvas = new RecordingCanvas(width, height);
        draw(canvas);
        Assert.Empty(canvas.Texts);
        Assert.Equal(0, canvas.UnmatchedRestores);
        return canvas;
    }

    [Fact]
    public void Face_variants_share_their_parts_canvas_and_pivot_so_clips_swap_them_in_place()
    {
        AssertSwappable(CharacterPartNames.Eyes, Enum.GetValues<EyesVariant>().Select(CharacterArt.FaceSprite).ToArray());
        AssertSwappable(CharacterPartNames.Mouth, Enum.GetValues<MouthVariant>().Select(CharacterArt.FaceSprite).ToArray());
        // The resting face is the Open and Smile variants themselves. Either skin index serves,
        // because eyes and mouth do not vary by skin.
        Assert.Same(CharacterArt.FaceSprite(EyesVariant.Open), CharacterArt.PartSprite(0, CharacterPartNames.Eyes));
        Assert.Same(CharacterArt.FaceSprite(MouthVariant.Smile), CharacterArt.PartSprite(1, CharacterPartNames.Mouth));
    }

    /// <summary>
    /// Compares the variants with the part's resting sprite: equal regions and pivots mean a swap
    /// cannot make the face jump.
    /// </summary>
    private static void AssertSwappable(string partName, Sprite[] variants)
    {
        var resting = CharacterArt.PartSprite(0, partName);
        Assert.All(variants, v =>
        {
            Assert.Equal(resting.Region, v.Region);
            Assert.Equal(resting.Pivot, v.Pivot);
        });
        // Two variants that used one drawing would lower the distinct count, and changing between
        // them would show nothing.
        Assert.Equal(variants.Length, variants.Select(v => v.Texture.Drawing).Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(DrawingNames))]
    public void Every_drawing_paints_inside_its_canvas_so_nothing_is_cut_off(string name)
    {
        var drawing = AllDrawings[name];
        // A drawing that leaves no ink fails here, before its edges are compared.
        var painted = Assert.NotNull(Drawn(drawing.Width, drawing.Height, drawing.Draw).Ink);
        // InRange includes its ends, so ink may touch an edge of the canvas but not cross it.
        Assert.InRange(painted.Left, 0, drawing.Width);
        Assert.InRange(painted.Right, 0, drawing.Width);
        Assert.InRange(painted.Top, 0, drawing.Height);
        Assert.InRange(painted.Bottom, 0, drawing.Height);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_assembled_cub_stands_about_four_units_tall_on_the_ground(int skin)
    {
        // The canvas size of 1 by 1 is no limit here: the portrait is drawn around the origin, and
        // its ink is measured wherever it falls.
        var painted = Assert.NotNull(Drawn(1, 1, canvas => CharacterPortrait.Draw(canvas, skin, CharacterPose.Rest)).Ink);
        // Canvas y runs down, so bottom minus top is the height in pixels, and the division turns
        // it into world units.
        float height = (painted.Bottom - painted.Top) / Palette.PixelsPerUnit;
        Assert.InRange(height, 4.0f, 4.45f);
        // The ground is y = 0: the lowest ink may end 2 pixels above it or 6 below.
        Assert.InRange(painted.Bottom, -2f, 6f);
        Assert.InRange((painted.Left + painted.Right) / 2, -60f, 60f);
    }

    [Fact]
    public void Skins_other_than_the_two_and_unknown_parts_are_refused()
    {
        // 2 and -1 are the nearest values outside the valid skins 0 and 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => CharacterArt.PartSprite(2, CharacterPartNames.Head));
        Assert.Throws<ArgumentOutOfRangeException>(() => CharacterArt.PartSprite(-1, CharacterPartNames.Head));
        // Throws wants the exact type, so an ArgumentOutOfRangeException would not pass for an
        // unknown name.
        Assert.Throws<ArgumentException>(() => CharacterArt.PartSprite(0, "Wing"));
    }
}
