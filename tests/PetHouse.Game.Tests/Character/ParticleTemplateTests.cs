/*
 * Plays the head stars and the puff in a room and measures them as they appear on screen. Each
 * effect is instantiated by template name, its ParticleSystem started by hand, and the host
 * advanced before bounds or particle counts are read. Positions are compared in the main camera's
 * screen space, where a larger Y is higher up.
 */
using System.Numerics;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Tests.Character;

public sealed class ParticleTemplateTests
{
    [Fact]
    public void The_stars_circle_round_where_they_are_placed_for_a_few_seconds_and_then_are_gone()
    {
        var room = CharacterRoom.Open();
        var stars = room.World.Instantiate(ParticleTemplates.Headstars);
        stars.Transform.Position = new Vector3(0, 1, 0);
        var burst = stars.GetComponentInChildren<ParticleSystem>()!;
        Assert.False(burst.IsPlaying, "the stars wait for the fall");

        burst.Play();
        room.Host.Advance(1.2f);
        var camera = room.World.MainCamera!;
        var ring = burst.ScreenBounds(camera);
        var centre = camera.WorldToScreenPoint(stars.Transform.Position);
        Assert.True(ring.Contains(new Vector2(centre.X, centre.Y)), $"the ring {ring} goes round {centre}");
        Assert.True(ring.Width > ring.Height * 1.5f, "the ring is seen from a little above, wider than tall");
        // Screen width of one world unit, so the ring's size below is checked in world units and
        // does not depend on the window's resolution.
        float unit = camera.WorldToScreenPoint(Vector3.UnitX).X - camera.WorldToScreenPoint(Vector3.Zero).X;
        Assert.InRange(ring.Width / unit, 2f, 3.5f);

        // The ring has already run for 1.2 s; waiting its full time plus another 1.2 s leaves room
        // for the last stars to die out.
        room.Host.Advance(ParticleTemplates.HeadstarsSeconds + 1.2f);
        Assert.False(burst.IsPlaying);
        Assert.Equal(0, burst.ParticleCount);
    }

    [Fact]
    public void Stopping_the_stars_ends_the_ring_while_the_last_stars_fade()
    {
        var room = CharacterRoom.Open();
        var burst = room.World.Instantiate(ParticleTemplates.Headstars).GetComponentInChildren<ParticleSystem>()!;
        burst.Play();
        room.Host.Advance(0.5f);
        burst.Stop();
        int left = burst.ParticleCount;
        room.Host.Advance(0.3f);
        // The count may fall after Stop but not grow, which shows that no new stars are emitted
        // while the old ones fade.
        Assert.InRange(burst.ParticleCount, 0, left);
        room.Host.Advance(1f);
        Assert.Equal(0, burst.ParticleCount);
    }

    [Fact]
    public void The_puff_billows_out_beside_the_cub_and_rises_within_its_second()
    {
        var room = CharacterRoom.Open();
        var puff = room.World.Instantiate(ParticleTemplates.FartParticles);
        // Uses the handler's own offset, so a change to that value is tested here as well.
        var at = room.Character.Transform.Position + room.Handler.fartParticlesOffset;
        puff.Transform.Position = at;
        var cloud = puff.GetComponentInChildren<ParticleSystem>()!;
        cloud.Play();
        room.Host.Advance(0.3f);
        Assert.True(cloud.ParticleCount > 5);

        var camera = room.World.MainCamera!;
        var bounds = cloud.ScreenBounds(camera);
        var feet = camera.WorldToScreenPoint(room.Character.Transform.Position);
        // The crown is taken as four units above the cub's position; the puff's centre must lie
        // below the midpoint between the two.
        var crown = camera.WorldToScreenPoint(room.Character.Transform.Position + new Vector3(0, 4f, 0));
        Assert.True(bounds.Center.Y < (feet.Y + crown.Y) / 2, "the puff comes from the cub's bottom half, not its head");
        Assert.True(bounds.Center.X > feet.X, "the puff comes out on the tail's side");

        room.Host.Advance(ParticleTemplates.PuffSeconds);
        Assert.Equal(0, cloud.ParticleCount);
    }
}
