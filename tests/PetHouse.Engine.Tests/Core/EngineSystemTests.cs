/*
 * Checks that a system created by another system's Animate sits out the phase in progress and is
 * animated from the next frame on.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Core;

public class EngineSystemTests
{
    private sealed class Late : EngineSystem
    {
        public int Animated;
        protected internal override void Animate(float deltaTime, float unscaledDeltaTime) => Animated++;
    }

    /// <summary>Makes the world's first <see cref="Late"/> system while the systems are animating.</summary>
    private sealed class Maker : EngineSystem
    {
        protected internal override void Animate(float deltaTime, float unscaledDeltaTime) => World.GetSystem<Late>();
    }

    [Fact]
    public void ASystemMadeWhileTheOthersRunJoinsFromTheNextPhase()
    {
        var host = Hosts.Empty();
        host.World.GetSystem<Maker>();
        host.Frame();
        // FindSystem yields null if Maker's Animate never ran, so a zero count here means the
        // system exists but was skipped.
        var late = host.World.FindSystem<Late>()!;
        Assert.Equal(0, late.Animated);
        host.Frame();
        Assert.Equal(1, late.Animated);
    }
}
