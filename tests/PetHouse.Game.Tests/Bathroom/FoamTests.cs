using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Bathroom;

/// <summary>The sponge leaves foam where it meets the cub, the shower washes it off, and a clean cub gets its stars.</summary>
public sealed class FoamTests
{
    [Fact]
    public void The_sponge_shows_the_foam_patches_it_is_rubbed_over_and_only_those()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        Assert.Equal(9, bath.Foam.Count);
        Assert.Equal(0, bath.FoamShown);
        var tummy = bath.Foam[2];
        var head = bath.Foam[0];

        bath.Grab(bath.Sponge).MoveThrough(bath.ScreenOf(tummy.GameObject), bath.ScreenOf(tummy.GameObject) + new Vector2(4, 0));
        Assert.True(tummy.Enabled, "the patch the sponge rubbed shows");
        Assert.False(head.Enabled, "a patch the sponge never met stays hidden");
        Assert.False(tummy.GetComponent<Paste>()!.myCollider!.Enabled, "a shown patch has its box off");
        Assert.True(bath.Handler.isSoapOnBody);
        Assert.True(bath.Sponge.GetComponent<PaintBrush>()!.bubble!.GetComponent<ParticleSystem>()!.IsPlaying);
    }
}
