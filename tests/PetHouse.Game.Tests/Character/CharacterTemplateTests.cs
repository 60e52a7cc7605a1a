/*
 * Checks that the cub built from its template is wired the way the behaviours and the touch
 * handling expect. Each test opens a CharacterRoom and inspects the puppet there: the clip player,
 * the touch detector's clip fields, the renderers of the rig and the zone colliders. The zone
 * tests go from a zone's name to a screen point with ZonePoint, then back through the main
 * camera's ray to a collider on the touch layer, so camera, puppet and physics have to agree.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Character;

public sealed class CharacterTemplateTests
{
    /// <summary>Clips the behaviours play by name; a missing one would leave the cub frozen in its last pose.</summary>
    public static TheoryData<string> NamedByBehaviours => new() { "Idle", "LookAround", "Dance", "FeetJump", "Fart", "Sleep", "Listen", "Talk1", "Talk2", "Talk3" };

    [Theory]
    [MemberData(nameof(NamedByBehaviours))]
    public void The_clip_player_knows_every_clip_the_behaviours_play_by_name(string clip)
    {
        var room = CharacterRoom.Open();
        Assert.NotNull(room.Clips.Find(clip));
    }

    [Fact]
    public void Every_reaction_clip_of_the_touch_detector_is_a_clip_of_the_player_and_the_slaps_are_named_as_slaps()
    {
        var detect = CharacterRoom.Open().Detect;
        var clips = detect.GetComponent<ClipPlayer>()!;
        AnimationClip?[] fields = [detect.hitAnim, detect.hitFall, detect.tickleAnim, detect.feetJumpAnim, detect.slapAnimLeft, detect.slapAnimRight, detect.lookAroundAnim, detect.fartAnim];
        // Compares references: a field holding another clip instance under the same name fails,
        // because the player would then run a different object. A null field fails too, as reading
        // its name throws.
        Assert.All(fields, clip => Assert.Same(clip, clips.Find(clip!.Name)?.Clip));
        Assert.Contains("Slap", detect.slapAnimLeft!.Name, StringComparison.Ordinal);
        Assert.Contains("Slap", detect.slapAnimRight!.Name, StringComparison.Ordinal);
        // Eight fields must give eight different clips; one clip assigned to two reactions would
        // leave seven.
        Assert.Equal(8, new[] { detect.hitAnim, detect.hitFall, detect.tickleAnim, detect.feetJumpAnim, detect.slapAnimLeft, detect.slapAnimRight, detect.lookAroundAnim, detect.fartAnim }.Distinct().Count());
        Assert.True(detect.musicDanceLenght > 5f);
    }

    [Fact]
    public void Idle_plays_from_the_start_at_half_speed()
    {
        var room = CharacterRoom.Open();
        Assert.Equal("Idle", room.PlayingClip);
        Assert.Equal(0.5f, room.SpeedOf("Idle"));
    }

    [Fact]
    public void The_puppet_has_every_rig_part_drawn_in_the_rig_order_and_a_kinematic_body_with_its_own_audio_source()
    {
        var character = CharacterRoom.Open().Character;
        foreach (var part in CharacterRig.Parts)
        {
            // Single throws when a part has no renderer or when two renderers share its name, so
            // this lookup also proves that part names are unique.
            var renderer = character.GetComponentsInChildren<SpriteRenderer>().Single(r => r.GameObject.Name == part.Name);
            // A part without a parent in the rig hangs directly from the character's root object.
            Assert.Equal(part.Parent ?? CharacterTemplate.Name, renderer.Transform.Parent!.GameObject.Name);
            Assert.Equal(CharacterTemplate.BackSortingOrder + part.SortingOrder, renderer.SortingOrder);
        }
        var body = character.GetComponent<Rigidbody>()!;
        Assert.True(body.IsKinematic);
        Assert.False(body.UseGravity);
        Assert.NotNull(character.GetComponent<Engine.Audio.AudioSource>());
    }

    [Theory]
    [InlineData("Head", "Head")]
    [InlineData("LeftCheek", "Head")]
    [InlineData("RightCheek", "Head")]
    [InlineData("Tummy", "Body")]
    [InlineData("Feet", "LeftLeg")]
    public void Each_touch_zone_is_a_trigger_on_the_touch_layer_carried_by_the_part_it_covers(string zone, string part)
    {
        var character = CharacterRoom.Open().Character;
        // First, not Single, because two boxes are named "Feet"; the one tested here is the first
        // found, on the left leg.
        var collider = character.GetComponentsInChildren<BoxCollider>().First(c => c.GameObject.Name == zone);
        Assert.Equal(LayerMask.TouchLayer, collider.GameObject.Layer);
        Assert.True(collider.IsTrigger);
        // The head's box sits on the part itself, since zone and part share the name "Head"; the
        // other zones are child objects, so "Tummy" is looked up through its parent, "Body".
        var carrier = collider.GameObject.Name == part ? collider.Transform : collider.Transform.Parent!;
        Assert.Equal(part, carrier.GameObject.Name);
    }

    [Theory]
    [InlineData("Head")]
    [InlineData("LeftCheek")]
    [InlineData("RightCheek")]
    [InlineData("Tummy")]
    [InlineData("Feet")]
    public void The_cameras_ray_through_a_zone_finds_that_zone_first(string zone)
    {
        var room = CharacterRoom.Open();
        var ray = room.World.MainCamera!.ScreenPointToRay(room.ZonePoint(zone));
        // The mask lets the ray meet just the touch layer, and the nearest hit must be the zone
        // asked for, so a neighbour overlapping its point in front would fail.
        Assert.True(room.World.GetSystem<PhysicsWorld>().Raycast(ray, out var hit, 100f, 1 << LayerMask.TouchLayer));
        Assert.Equal(zone, hit.GameObject.Name);
    }

    [Fact]
    public void The_zones_follow_the_puppet_through_a_clip()
    {
        var room = CharacterRoom.Open();
        var rest = room.ZonePoint("Head");
        room.Clips.Play(CharacterClips.HeadFallName);
        room.Host.Advance(0.7f);
        var lying = room.ZonePoint("Head");
        // Without this distance the ray test below could pass on a head that had not moved at all.
        Assert.True(Vector2.Distance(rest, lying) > 50, $"the head zone stayed at {lying} (rest {rest})");
        var ray = room.World.MainCamera!.ScreenPointToRay(lying);
        Assert.True(room.World.GetSystem<PhysicsWorld>().Raycast(ray, out var hit, 100f, 1 << LayerMask.TouchLayer));
        Assert.Equal("Head", hit.GameObject.Name);
    }

    [Fact]
    public void The_collider_switch_holds_every_zone_and_the_whole_body_box()
    {
        var colliders = CharacterRoom.Open().Character.GetComponent<MyColliders>()!;
        // The expected names follow the order of the array below them, "Feet" standing twice
        // because both feet boxes carry that name.
        Assert.Equal(["body", "Head", "LeftCheek", "RightCheek", "Tummy", "Feet", "Feet"],
            new[] { colliders.body, colliders.head, colliders.leftCheek, colliders.rightCheek, colliders.tummy, colliders.feet, colliders.secondFeet }.Select(c => c!.GameObject.Name));
        // Names alone cannot tell the two feet boxes apart, so one collider assigned to both
        // fields is caught here.
        Assert.NotSame(colliders.feet, colliders.secondFeet);
        Assert.False(colliders.body!.IsTrigger);
    }
}
