using PetHouse.Engine.Rendering;
using PetHouse.Game.MiniGames.Shooter;
using PetHouse.Game.MiniGames.Shooter.Art;
using PetHouse.Game.Tests.Art;

namespace PetHouse.Game.Tests.MiniGames.Shooter;

public class ShooterArtTests
{
    /// <summary>The shooter's own drawings: the field's pictures and the hearts (the cards and pills are the house's).</summary>
    public static TheoryData<string> Pictures => new(ShooterArt.All
        .Where(sprite => sprite.PixelsPerUnit == ShooterArt.WorldPixelsPerUnit || sprite.Name.Contains("heart", StringComparison.Ordinal))
        .Select(sprite => sprite.Name).Distinct());

    private static VectorDrawing Drawing(string name) => ShooterArt.All.First(sprite => sprite.Name == name).Texture.Drawing!;

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Each_picture_paints_well_formed_shapes_that_stay_on_its_texture(string name)
    {
        var drawing = Drawing(name);
        var canvas = RecordingCanvas.Record(drawing);

        Assert.True(canvas.Fills + canvas.Strokes > 0, $"{name} paints nothing");
        Assert.Equal((0, 0, 0, 0), (canvas.EmptyPaths, canvas.NonFinitePoints, canvas.UnmatchedRestores, canvas.OpenSaves));
        // Ink past the edge is cut off square: a glow or a leg would end in a straight line. The faint
        // last pixels of a soft shadow's blur may reach over, as the house's own cards' do.
        const float blurSlack = 4;
        var ink = Assert.NotNull(canvas.Ink);
        Assert.True(ink.Left >= -blurSlack && ink.Top >= -blurSlack && ink.Right <= drawing.Width + blurSlack && ink.Bottom <= drawing.Height + blurSlack,
            $"{name} inks {ink} on a {drawing.Width} x {drawing.Height} texture");
    }

    public static TheoryData<int, string> Facings => new()
    {
        { 1, "down" }, { 13, "right" }, { 25, "up" }, { 37, "left" },
    };

    /// <summary>The blaster reaches further ahead than the tail behind, so each picture's shapes stretch furthest the way it faces.</summary>
    [Theory]
    [MemberData(nameof(Facings))]
    public void Each_cub_picture_faces_the_way_its_number_aims(int picture, string facing)
    {
        var drawing = ShooterArt.Cub(picture).Texture.Drawing!;
        var (left, top, right, bottom) = Assert.NotNull(RecordingCanvas.Record(drawing).Shapes);
        float middle = drawing.Width / 2f;
        var reach = new Dictionary<string, float> { ["up"] = middle - top, ["down"] = bottom - middle, ["left"] = middle - left, ["right"] = right - middle };

        Assert.Equal(facing, reach.MaxBy(r => r.Value).Key);
        Assert.Equal(CharacterController.PictureNumber(facing switch { "up" => 0, "left" => 90, "down" => 180, _ => 270 }), picture);
    }
}
