/*
 * Records the drawing of each cross-promotion face and checks its size, its text and its ink
 * bounds, then compares the recorded signatures to make sure that no two faces are alike.
 */
using PetHouse.Game.Art.Ads;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Tests.Art;

namespace PetHouse.Game.Tests.Ads.CrossPromotion;

/// <summary>The cross-promotion button's faces: one for each promotion, each saying its name, none like another.</summary>
public class CrossPromotionArtTests
{
    public static TheoryData<int> Faces() => new(Enumerable.Range(0, CrossPromotionArt.ButtonImages.Count));

    [Theory]
    [MemberData(nameof(Faces))]
    public void Each_face_is_a_round_button_sized_tile_that_names_its_promotion_and_draws_inside_itself(int index)
    {
        var drawing = CrossPromotionArt.ButtonImages[index];
        var canvas = RecordingCanvas.Record(drawing);
        // Faces and promotions are paired by index, so the two lists must keep the same order.
        var promotion = AdArt.Promotions[index];

        Assert.Equal((int)UiArt.ButtonSide, drawing.Width);
        Assert.Equal(drawing.Width, drawing.Height);
        // Ignores spaces and case and accepts a label that is part of the headline, so a name
        // broken over several lines still matches: "BIG" would do for "Big Room".
        Assert.Contains(canvas.Texts, label => promotion.Headline.Replace(" ", "", StringComparison.Ordinal).Contains(label.Replace(" ", "", StringComparison.Ordinal), StringComparison.OrdinalIgnoreCase));
        Assert.Equal(0, canvas.OpenSaves);
        Assert.Equal(0, canvas.NonFinitePoints);
        var ink = Assert.NotNull(canvas.Shapes);
        Assert.InRange(ink.Left, -1.5f, drawing.Width);
        Assert.InRange(ink.Right, 0, drawing.Width + 1.5f);
        Assert.InRange(ink.Bottom, 0, drawing.Height + 1.5f);
    }

    [Fact]
    public void The_faces_look_like_no_other()
    {
        var signatures = CrossPromotionArt.ButtonImages.Select(d => RecordingCanvas.Record(d).Signature).ToList();

        Assert.Equal(AdArt.Promotions.Count, signatures.Count);
        // Two identical drawings would share a signature and lower the distinct count.
        Assert.Equal(signatures.Count, signatures.Distinct().Count());
    }
}
