using PetHouse.Desktop.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace PetHouse.Desktop.Tests.Graphics;

/// <summary>
/// Which batch each draw's quads go into: back to an earlier batch of the same texture only past
/// draws that reach none of its pixels, so that overlapping draws keep their order.
/// </summary>
public sealed class BatchPlannerTests
{
    private const int Pictures = 1, Font = 2;

    private static readonly Rectangle LeftPanel = new(20, 30, 240, 80), LeftLabel = new(20, 25, 230, 55);
    private static readonly Rectangle RightPanel = new(280, 30, 240, 80), RightLabel = new(280, 25, 230, 55);

    /// <summary>Plans draws of one quad each, given as (state, reach), and returns the batch of each.</summary>
    private static int[] Plan(params (int State, Rectangle Reach)[] draws)
    {
        var planner = new BatchPlanner<int>();
        return draws.Select(draw =>
        {
            planner.BeginDraw(draw.Reach);
            return planner.Place(draw.State);
        }).ToArray();
    }

    [Fact]
    public void PanelsAndLabelsSideBySideTakeTwoBatches()
    {
        var batches = Plan((Pictures, LeftPanel), (Font, LeftLabel), (Pictures, RightPanel), (Font, RightLabel));

        Assert.Equal([0, 1, 0, 1], batches);
    }

    [Fact]
    public void ADrawNeverGoesBackPastOneItOverlaps()
    {
        var batches = Plan((Pictures, LeftPanel), (Font, LeftLabel), (Pictures, LeftPanel with { X = 100 }));

        Assert.Equal([0, 1, 2], batches);
    }

    [Fact]
    public void AnotherTextureOfTheSameDrawDoesNotGoBackPastTheDrawItself()
    {
        // A label whose glyphs sit on two font pages, taking turns: each glyph comes after the one before it.
        var planner = new BatchPlanner<int>();
        planner.BeginDraw(LeftPanel);
        int panel = planner.Place(Pictures);
        planner.BeginDraw(RightLabel);
        int[] glyphs = [planner.Place(Font), planner.Place(Font + 1), planner.Place(Font)];

        Assert.Equal(0, panel);
        Assert.Equal([1, 2, 3], glyphs);
    }

    [Fact]
    public void ADrawThatReachesNoPixelJoinsAnyBatchOfItsTexture()
    {
        var batches = Plan((Pictures, LeftPanel), (Font, LeftLabel), (Pictures, Rectangle.Empty), (Font, LeftLabel), (Pictures, RightPanel));

        Assert.Equal([0, 1, 0, 1, 0], batches);
    }

    [Fact]
    public void ADrawGoesNoFartherBackThanTheBound()
    {
        var draws = new List<(int, Rectangle)> { (Pictures, LeftPanel) };
        for (int i = 0; i < BatchPlanner<int>.FarthestBack; i++) draws.Add((10 + i, new Rectangle(0, 200 + 10 * i, 5, 5)));
        draws.Add((Pictures, RightPanel));

        var batches = Plan([.. draws]);

        Assert.Equal(BatchPlanner<int>.FarthestBack + 1, batches[^1]);
    }

    [Fact]
    public void AClearedPlannerStartsAgainFromNoBatches()
    {
        var planner = new BatchPlanner<int>();
        planner.BeginDraw(LeftPanel);
        planner.Place(Pictures);
        planner.BeginDraw(LeftLabel);
        planner.Place(Font);

        planner.Clear();
        planner.BeginDraw(RightLabel);

        Assert.Equal(0, planner.Place(Font));
        Assert.Equal(1, planner.Count);
        Assert.Equal(Font, planner.StateOf(0));
    }
}
