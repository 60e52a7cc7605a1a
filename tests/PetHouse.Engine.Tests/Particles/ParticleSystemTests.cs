/*
 * Plays particle emitters on a headless host and checks counts, positions, colours and sizes after
 * a set number of frames, 60 to the second. All tests but the last hand their settings to the
 * fixture, which applies them while its scene is built, then call Play themselves and run frames.
 * Positions and sizes are measured from the emitter's bounds on screen, not from single particles,
 * so those tests also depend on the camera the fixture sets up.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Particles;

public class ParticleSystemTests
{
    public static TheoryData<int, float> BurstsAndLifetimes => new()
    {
        { 12, 1f },
        { 5, 0.5f },
        { 40, 2f },
    };

    [Theory]
    [MemberData(nameof(BurstsAndLifetimes))]
    public void ABurstEmitsItsCountAndEveryParticleDiesAtItsLifetime(int count, float lifetime)
    {
        var fixture = new EmitterFixture(s =>
        {
            s.AddBurst(0, count);
            s.StartLifetime = lifetime;
            // Shorter than each of the lifetimes, so emission is over before the particles die and
            // only they keep the system playing.
            s.Duration = 0.25f;
        });
        fixture.System.Play();
        fixture.Host.Frame();
        Assert.Equal(count, fixture.System.ParticleCount);
        Assert.Equal(count, fixture.Drawn().Count);

        // A lifetime of 0.5 s gives 30 frames: the particles appear in the frame above, are all
        // alive after 29 more and are gone on the next one.
        int lifeFrames = (int)MathF.Round(lifetime * 60);
        fixture.Host.RunFrames(lifeFrames - 1);
        Assert.Equal(count, fixture.System.ParticleCount);
        Assert.True(fixture.System.IsPlaying, "a one-shot plays while its particles live");

        fixture.Host.Frame();
        Assert.Equal(0, fixture.System.ParticleCount);
        Assert.False(fixture.System.IsPlaying);
        Assert.Empty(fixture.Drawn());
    }

    [Fact]
    public void TheRateEmitsThatManyParticlesASecondAndLaterBurstsComeOnTime()
    {
        var fixture = new EmitterFixture(s =>
        {
            s.RateOverTime = 30;
            s.Duration = 1;
            s.StartLifetime = 5;
            s.AddBurst(0.5f, 10);
        });
        fixture.System.Play();
        fixture.Host.RunFrames(29);
        // At 29 frames the rate has produced 30 * 29 / 60 = 14.5 particles, so either whole number
        // is accepted. One frame later it is 15, plus the burst of 10 due at 0.5 s.
        Assert.InRange(fixture.System.ParticleCount, 14, 15);
        fixture.Host.Frame();
        Assert.Equal(25, fixture.System.ParticleCount);
        fixture.Host.RunFrames(60);
        // Emission ended at the 1 s duration with 30 particles from the rate and 10 from the
        // burst; the 5 s lifetime means none has died yet.
        Assert.Equal(40, fixture.System.ParticleCount);
        Assert.False(fixture.System.IsEmitting);
    }

    [Fact]
    public void ALoopingSystemEmitsItsBurstEveryCycleUntilStoppedThenItsParticlesFinish()
    {
        var fixture = new EmitterFixture(s =>
        {
            s.Looping = true;
            s.Duration = 0.5f;
            s.StartLifetime = 0.75f;
            s.AddBurst(0, 4);
        });
        fixture.System.Play();
        fixture.Host.RunFrames(40);
        // Bursts at 0 and 0.5 s are alive at 0.67 s.
        Assert.Equal(8, fixture.System.ParticleCount);

        fixture.System.Stop();
        // Stop ends playing at once although particles are still alive, unlike a one-shot that has
        // run out, which counts as playing until its last particle dies.
        Assert.False(fixture.System.IsPlaying);
        fixture.Host.RunFrames(10);
        // At 50 frames (0.83 s) the burst from 0 s has passed its 0.75 s of life, while the one
        // from 0.5 s lives until 1.25 s. The next 40 frames go beyond that, and no burst follows.
        Assert.Equal(4, fixture.System.ParticleCount);
        fixture.Host.RunFrames(40);
        Assert.Equal(0, fixture.System.ParticleCount);
    }

    [Fact]
    public void PlayingASystemThatPlaysGoesOnAndClearRemovesTheLiveParticles()
    {
        var fixture = new EmitterFixture(s =>
        {
            s.Duration = 1;
            s.StartLifetime = 2;
            s.AddBurst(0, 6);
        });
        fixture.System.Play();
        fixture.Host.RunFrames(10);
        // This falls ten frames into a 60-frame cycle; a restart that emitted the burst again
        // would leave 12 particles.
        fixture.System.Play();
        fixture.Host.RunFrames(10);
        Assert.Equal(6, fixture.System.ParticleCount);

        fixture.System.Clear();
        Assert.Equal(0, fixture.System.ParticleCount);
        // Clear touches the particles but not the emission, which is only 20 frames into its one
        // second.
        Assert.True(fixture.System.IsEmitting);
    }

    [Fact]
    public void ThePoolCapsTheParticles()
    {
        var fixture = new EmitterFixture(s =>
        {
            s.MaxParticles = 10;
            s.AddBurst(0, 50);
        });
        fixture.System.Play();
        fixture.Host.Frame();
        // The burst asks for 50, but once ten are alive the pool is full and the rest are not
        // emitted.
        Assert.Equal(10, fixture.System.ParticleCount);
    }

    [Fact]
    public void ParticlesFlyAtTheirSpeedAndGravityPullsThem()
    {
        var fixture = new EmitterFixture(s =>
        {
            s.AddBurst(0, 1);
            s.StartSpeed = 3;
            s.Direction = 0;
            s.Gravity = new Vector2(0, -4);
            s.StartLifetime = 5;
        });
        fixture.System.Play();
        // This frame emits the particle, and the 60 after it make one second of flight, so a speed
        // of 3 in direction 0 ends at x = 3.
        fixture.Host.Frame();
        fixture.Host.RunFrames(60);
        var centre = fixture.CentreInWorld();
        Assert.Equal(3f, centre.X, 1);
        // Semi-implicit steps: -4 * t^2 / 2 plus a frame's worth of the pull.
        Assert.InRange(centre.Y, -2.1f, -1.9f);
    }

    [Theory]
    [InlineData(SimulationSpace.Local, 5f)]
    [InlineData(SimulationSpace.World, 0f)]
    public void LocalParticlesFollowTheirEmitterAndWorldOnesStayBehind(SimulationSpace space, float expectedX)
    {
        var fixture = new EmitterFixture(s =>
        {
            s.AddBurst(0, 3);
            s.StartSpeed = 0;
            s.StartLifetime = 5;
            s.SimulationSpace = space;
        });
        fixture.System.Play();
        fixture.Host.Frame();
        // The particles already exist and have no speed of their own, so the drawn centre moves
        // only if they follow the emitter.
        fixture.Emitter.Transform.Position = new Vector3(5, 0, 0);
        fixture.Host.Frame();
        Assert.Equal(expectedX, fixture.CentreInWorld().X, 2);
    }

    [Fact]
    public void ColourAndSizeFollowTheParticlesLife()
    {
        var fixture = new EmitterFixture(s =>
        {
            s.AddBurst(0, 1);
            s.StartSpeed = 0;
            s.StartLifetime = 1;
            s.StartSize = 1;
            s.EndSizeFactor = 0;
            s.StartColor = Color.Red;
            s.ColorOverLifetime = ParticleGradient.FadeOut();
        });
        fixture.System.Play();
        fixture.Host.Frame();
        fixture.Host.RunFrames(30);
        var drawn = Assert.Single(fixture.Drawn());
        // 30 of the 60 frames of life have passed, so the fade has halved the alpha; red and green
        // stay as the start colour set them.
        Assert.Equal(0.5f, drawn.Color.A, 2);
        Assert.Equal(1f, drawn.Color.R);
        Assert.Equal(0f, drawn.Color.G);
        // Half the life, half the size: half a unit of 96 pixels.
        Assert.Equal(48f, fixture.System.ScreenBounds(fixture.Camera).Height, 0);
    }

    [Fact]
    public void TheSameSeedGivesTheSameParticlesAndAnotherSeedOthers()
    {
        // Every run builds a new fixture with the same spread and speed range, so the seed is the
        // only thing that differs. The centre of all five particles stands for the whole set.
        Vector2 Run(uint seed)
        {
            var fixture = new EmitterFixture(s =>
            {
                s.AddBurst(0, 5);
                s.Spread = 360;
                s.StartSpeed = new ValueRange(1, 3);
                s.StartLifetime = 3;
                s.Seed = seed;
            });
            fixture.System.Play();
            fixture.Host.RunFrames(20);
            return fixture.CentreInWorld();
        }
        Assert.Equal(Run(7), Run(7));
        Assert.NotEqual(Run(7), Run(8));
    }

    [Fact]
    public void AtTimeScaleZeroParticlesStandStillUnlessTheSystemUsesRealTime()
    {
        var scaled = new EmitterFixture(s => { s.AddBurst(0, 2); s.StartLifetime = 0.5f; });
        var real = new EmitterFixture(s => { s.AddBurst(0, 2); s.StartLifetime = 0.5f; s.UseUnscaledTime = true; });
        foreach (var fixture in new[] { scaled, real })
        {
            // Each fixture has its own world and clock, so the scale has to be set on both. The 60
            // frames are twice the particles' lifetime in real time.
            fixture.Host.World.Time.TimeScale = 0;
            fixture.System.Play();
            fixture.Host.RunFrames(60);
        }
        // The burst at time 0 is emitted even on a stopped clock, but its particles do not age.
        Assert.Equal(2, scaled.System.ParticleCount);
        Assert.Equal(0, real.System.ParticleCount);
    }

    [Fact]
    public void PlayOnAwakeStartsTheSystemWhenItIsEnabledAndHidingItsObjectStopsAndClearsIt()
    {
        var fixture = new EmitterFixture();
        var obj = fixture.Host.World.CreateObject("Sparkles");
        var sparkles = obj.AddComponent<ParticleSystem>();
        sparkles.StartLifetime = 5;
        // Playing starts while the component is being added, before any frame has run; the
        // fixture's own emitter had PlayOnAwake turned off during scene building and stays idle.
        Assert.True(sparkles.IsPlaying);
        Assert.False(fixture.System.IsPlaying);
        fixture.Host.RunFrames(10);
        Assert.True(sparkles.ParticleCount > 0);

        obj.SetActive(false);
        Assert.False(sparkles.IsPlaying);
        Assert.Equal(0, sparkles.ParticleCount);
        obj.SetActive(true);
        Assert.True(sparkles.IsPlaying);
        // Showing the object starts a fresh play with nothing carried over; no frame has run yet,
        // so the count is still zero.
        Assert.Equal(0, sparkles.ParticleCount);
    }
}
