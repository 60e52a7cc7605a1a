/*
 * Checks the room backgrounds, the two bed layers and the prop positions that RoomArt supplies.
 * Positions are compared with a camera view centred on the origin with Y upwards, while the duvet
 * test reads recorded shapes in canvas pixels, where Y grows downwards.
 */
using System.Numerics;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Tests.Art.Rooms;

public class RoomArtTests
{
    /// <summary>
    /// Half the camera's view in world units, matching the 5.625 by 10 background: X runs from
    /// -2.8125 to 2.8125 and Y from -5 to 5.
    /// </summary>
    private const float HalfWidth = 5.625f / 2, HalfHeight = 5f;

    [Theory]
    [InlineData("MainRoom")]
    [InlineData("BathRoom")]
    [InlineData("BedRoom")]
    [InlineData("PlayGround")]
    [InlineData("Gym")]
    public void Each_room_has_a_background_that_fills_the_camera(string scene)
    {
        var background = RoomArt.Background(scene);

        // 1125 / 5.625 and 2000 / 10 both give 200 pixels per unit, so region and size must change
        // together.
        Assert.Equal(1125, background.Region.Width);
        Assert.Equal(2000, background.Region.Height);
        Assert.Equal(new Vector2(5.625f, 10f), background.Size);
        Assert.Equal(new Vector2(0.5f, 0.5f), background.Pivot);
        Assert.Contains(scene, RoomArt.SceneNames);
    }

    [Fact]
    public void A_background_is_made_once_and_then_reused()
    {
        Assert.Same(RoomArt.Background("Gym"), RoomArt.Background("Gym"));
        Assert.NotSame(RoomArt.Background("Gym"), RoomArt.Background("MainRoom"));
    }

    [Fact]
    public void Every_room_name_gives_a_distinct_background()
    {
        var textures = RoomArt.SceneNames.Select(name => RoomArt.Background(name).Texture).Distinct().Count();

        Assert.Equal(5, RoomArt.SceneNames.Count);
        Assert.Equal(5, textures);
    }

    [Theory]
    [InlineData("MainScene")]
    [InlineData("mainroom")]
    [InlineData("")]
    public void A_name_that_is_not_a_room_is_refused(string scene)
    {
        // Room names are case-sensitive: "mainroom" is refused although "MainRoom" is a room.
        // Throws wants exactly ArgumentException, so a derived type would fail.
        var error = Assert.Throws<ArgumentException>(() => RoomArt.Background(scene));
        Assert.Contains("No room", error.Message);
    }

    [Fact]
    public void The_bed_layers_match_each_other_and_sit_on_the_bedroom_floor()
    {
        var top = RoomArt.BedTop;
        var bottom = RoomArt.BedBottom;

        // Equal regions and pivots let both layers be drawn at one position and still line up.
        Assert.Equal(top.Region, bottom.Region);
        Assert.Equal(top.Pivot, bottom.Pivot);
        Assert.NotSame(top.Texture, bottom.Texture);
        var position = RoomArt.BedPosition;
        Assert.InRange(position.X - top.Size.X / 2, -HalfWidth, HalfWidth);
        Assert.InRange(position.X + top.Size.X / 2, -HalfWidth, HalfWidth);
        // Half the height either side of the position gives the bed's edges: the lower must lie
        // between -5 and 0, the upper no higher than 4.
        Assert.InRange(position.Y - top.Size.Y / 2, -HalfHeight, 0);
        Assert.InRange(position.Y + top.Size.Y / 2, -HalfHeight, HalfHeight - 1);
    }

    [Fact]
    public void The_duvet_covers_the_lower_part_of_the_bed_and_the_headboard_the_upper()
    {
        var (_, headTop, _, headBottom) = Assert.NotNull(RecordingCanvas.Record(RoomArt.Drawings.Single(d => d.Name == "Room_BedTop")).Shapes);
        var (_, duvetTop, _, _) = Assert.NotNull(RecordingCanvas.Record(RoomArt.Drawings.Single(d => d.Name == "Room_BedBottom")).Shapes);

        // A larger Y is lower on the canvas. If the headboard layer spans 100 to 600, the duvet
        // must start below 100 + 500 * 0.3 = 250.
        Assert.True(duvetTop > headTop + (headBottom - headTop) * 0.3f, "the duvet would hide the pillow");
    }

    public static TheoryData<string, Vector2> Anchors => new()
    {
        { "flush", RoomArt.FlushPosition },
        { "lamp", RoomArt.LampPosition },
        { "clock", RoomArt.ClockPosition },
        { "tv", RoomArt.TvPosition },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Prop_places_lie_in_view_above_the_navigation_bands(string prop, Vector2 place)
    {
        Assert.True(Math.Abs(place.X) < HalfWidth, $"{prop} is off the side at {place}");
        // Y must lie from -3.7 to 4, which keeps 1.3 units free at the bottom of the view and 1 at
        // the top.
        Assert.InRange(place.Y, -HalfHeight + 1.3f, HalfHeight - 1);
    }
}
