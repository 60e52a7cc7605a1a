/*
 * Replays the catalogued room and prop drawings onto a RecordingCanvas and judges its counters,
 * bounds and log, so nothing is rasterised. The two theories take names from ArtCatalog and look
 * each drawing up again with Single, which throws if two share a name; the last fact reports such
 * names directly.
 */
namespace PetHouse.Game.Tests.Art.Rooms;

public class DrawingTests
{
    public static TheoryData<string> Drawings => ArtCatalog.Names();

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Each_drawing_paints_well_formed_shapes_inside_its_canvas(string name)
    {
        var drawing = ArtCatalog.Named(name);
        var canvas = RecordingCanvas.Record(drawing);

        Assert.True(canvas.Fills + canvas.Strokes > 0, $"{name} paints nothing");
        Assert.Equal(0, canvas.EmptyPaths);
        Assert.Equal(0, canvas.NonFinitePoints);
        Assert.Equal(0, canvas.UnmatchedRestores);
        Assert.Equal(0, canvas.OpenSaves);
        Assert.True(canvas.PointsInside > 0, $"{name} paints nothing inside its canvas");
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Each_drawing_spreads_over_a_good_part_of_its_canvas(string name)
    {
        var drawing = ArtCatalog.Named(name);
        // Shapes is null when no painted shape survives the clips, so that fails first. Clips cut
        // the box but the canvas edges do not, hence the clamping below: a box from -10 to 60 on a
        // canvas 100 wide counts as 60.
        var (left, top, right, bottom) = Assert.NotNull(RecordingCanvas.Record(drawing).Shapes);

        // Art shifted or shrunk by a wrong transform leaves much of its texture empty. The duvet
        // layer, which covers only the lower part of the bed's frame, spreads the least.
        float visibleWidth = Math.Min(right, drawing.Width) - Math.Max(left, 0);
        float visibleHeight = Math.Min(bottom, drawing.Height) - Math.Max(top, 0);
        Assert.True(visibleWidth >= drawing.Width * 0.4f, $"{name} uses {visibleWidth} of {drawing.Width} px across");
        Assert.True(visibleHeight >= drawing.Height * 0.4f, $"{name} uses {visibleHeight} of {drawing.Height} px down");
    }

    [Fact]
    public void Drawing_twice_gives_the_same_strokes()
    {
        // The log keeps call order and arguments, so randomness or state carried over between two
        // draws shows up as a difference.
        foreach (var drawing in ArtCatalog.All)
            Assert.Equal(RecordingCanvas.Record(drawing).Log, RecordingCanvas.Record(drawing).Log);
    }

    [Fact]
    public void Drawing_names_are_unique_so_that_previews_do_not_overwrite_each_other()
    {
        var duplicates = ArtCatalog.All.GroupBy(d => d.Name).Where(g => g.Count() > 1).Select(g => g.Key);
        Assert.Empty(duplicates);
    }
}
