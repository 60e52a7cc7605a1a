/*
 * Checks the mapping between layer names and numbers, and the bit masks built from those names.
 */
using PetHouse.Engine.Physics;

namespace PetHouse.Engine.Tests.Physics;

public class LayerMaskTests
{
    [Theory]
    [InlineData("Default", 0)]
    [InlineData("Ignore Raycast", 2)]
    [InlineData("UI", 5)]
    [InlineData("Touch", 8)]
    [InlineData("Nowhere", -1)]
    public void BuiltInLayersHaveTheirNames(string name, int layer)
    {
        Assert.Equal(layer, LayerMask.NameToLayer(name));
        if (layer >= 0) Assert.Equal(name, LayerMask.LayerToName(layer));
    }

    [Fact]
    public void GamesNameTheirOwnLayersAndMasksCombineNames()
    {
        // The name is set through a static call and not removed afterwards, so other tests should
        // not use slot 30 for something else.
        LayerMask.SetLayerName(30, "MaskTestsGround");

        Assert.Equal(30, LayerMask.NameToLayer("MaskTestsGround"));
        // "Nowhere" has no layer and adds no bit; shifting by its -1 would have set bit 31.
        Assert.Equal((1 << 30) | (1 << 8), LayerMask.GetMask("MaskTestsGround", "Touch", "Nowhere").Value);
        Assert.True(LayerMask.GetMask("Touch").Contains(LayerMask.TouchLayer));
        Assert.False(LayerMask.GetMask("Touch").Contains(LayerMask.DefaultLayer));
        Assert.Throws<ArgumentOutOfRangeException>(() => LayerMask.SetLayerName(32, "Outside"));
    }
}
