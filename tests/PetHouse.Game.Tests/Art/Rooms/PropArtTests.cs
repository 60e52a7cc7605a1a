/*
 * Checks the sprites, offsets and belt frames of PropArt against one another and against size
 * limits in world units, which are pixels divided by Palette.PixelsPerUnit. Pivots are fractions
 * of the sprite, with Y near 0 at the feet. The first theory finds props by drawing name through
 * Entries, while the tables below hold property names that the Sprite helper resolves by
 * reflection.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Props;

namespace PetHouse.Game.Tests.Art.Rooms;

public class PropArtTests
{
    public static TheoryData<string> Props() => new(PropArt.Entries.Select(entry => entry.Drawing.Name));

    [Theory]
    [MemberData(nameof(Props))]
    public void Each_prop_is_a_sprite_of_positive_size_at_the_house_scale(string name)
    {
        var entry = PropArt.Entries.Single(e => e.Drawing.Name == name);
        var sprite = entry.Sprite;

        Assert.True(sprite.Region.Width > 0 && sprite.Region.Height > 0);
        Assert.Equal(Palette.PixelsPerUnit, sprite.PixelsPerUnit);
        Assert.Equal(new Vector2(entry.Drawing.Width, entry.Drawing.Height) / Palette.PixelsPerUnit, sprite.Size);
        Assert.InRange(sprite.Pivot.X, 0, 1);
        Assert.InRange(sprite.Pivot.Y, 0, 1);
        // A second read must return the same object, so the sprite is kept and not rebuilt on each
        // access.
        Assert.Same(sprite, entry.Sprite);
    }

    /// <summary>
    /// Least and greatest width in world units, both ends allowed. Using nameof makes a renamed
    /// property break the build and not the reflection lookup.
    /// </summary>
    public static TheoryData<string, float, float> WorldWidths => new()
    {
        { nameof(PropArt.Football), 0.6f, 0.8f },
        { nameof(PropArt.BonusCoin), 0.6f, 0.9f },
        { nameof(PropArt.ToothBrush), 1.2f, 2f },
        { nameof(PropArt.ToiletDoorClosed), 2.2f, 3f },
        { nameof(PropArt.Treadmill), 3f, 4.2f },
        { nameof(PropArt.Trampoline), 2.8f, 3.8f },
    };

    [Theory]
    [MemberData(nameof(WorldWidths))]
    public void Props_are_sized_against_the_character_and_the_room(string prop, float least, float most)
    {
        Assert.InRange(Sprite(prop).Size.X, least, most);
    }

    public static TheoryData<string, string> Faces => new()
    {
        { nameof(PropArt.LampOn), nameof(PropArt.LampOff) },
        { nameof(PropArt.TvOn), nameof(PropArt.TvOff) },
        { nameof(PropArt.Clock), nameof(PropArt.ClockRinging) },
        { nameof(PropArt.LightSwitchOn), nameof(PropArt.LightSwitchOff) },
        { nameof(PropArt.ToiletDoorOpen), nameof(PropArt.ToiletDoorClosed) },
        { nameof(PropArt.BirdWingsUp), nameof(PropArt.BirdWingsDown) },
    };

    [Theory]
    [MemberData(nameof(Faces))]
    public void Two_faces_of_one_prop_swap_without_a_jump(string one, string other)
    {
        var a = Sprite(one);
        var b = Sprite(other);

        // With equal region and pivot, exchanging one sprite for the other leaves the prop's frame
        // where it was; the separate textures show that they really are two pictures.
        Assert.Equal(a.Region, b.Region);
        Assert.Equal(a.Pivot, b.Pivot);
        Assert.NotSame(a.Texture, b.Texture);
    }

    [Fact]
    public void Standing_props_pivot_at_their_feet_and_the_towel_at_its_loop()
    {
        foreach (var standing in new[] { PropArt.LampOn, PropArt.Clock, PropArt.TvOff, PropArt.Trampoline, PropArt.ToyFrog, PropArt.TeddyBear })
            Assert.InRange(standing.Pivot.Y, 0, 0.1f);
        Assert.InRange(PropArt.Towel.Pivot.Y, 0.9f, 1);
    }

    [Fact]
    public void The_belt_frames_step_through_exactly_one_slat_of_one_strip()
    {
        var frames = PropArt.TreadmillBeltFrames;
        var strip = frames[0].Texture;
        // The step is taken from the first two frames and the loop below holds the other gaps to
        // it, so an uneven frame is caught wherever it sits.
        int step = frames[1].Region.X - frames[0].Region.X;

        Assert.True(frames.Count >= 4);
        Assert.All(frames, frame => Assert.Same(strip, frame.Texture));
        // Setting X to 0 on both sides leaves only the row and the size to compare, since X is
        // meant to differ.
        Assert.All(frames, frame => Assert.Equal(frames[0].Region with { X = 0 }, frame.Region with { X = 0 }));
        Assert.True(step > 0);
        for (int i = 1; i < frames.Count; i++) Assert.Equal(step, frames[i].Region.X - frames[i - 1].Region.X);
        // The strip is one frame plus one full cycle wide. With 8 frames of width 100 and a step
        // of 5 it is 140: frames start at 0 to 35, and a ninth at 40 would begin the next cycle.
        Assert.Equal(strip.Width - frames[0].Region.Width, step * frames.Count);
        Assert.All(frames, frame => Assert.InRange(frame.Region.X + frame.Region.Width, 1, strip.Width));
    }

    [Fact]
    public void The_belt_runs_along_the_top_of_the_treadmill_deck()
    {
        var frame = PropArt.Treadmill;
        var belt = PropArt.TreadmillBeltFrames[0];

        Assert.True(belt.Size.X < frame.Size.X && belt.Size.X > frame.Size.X * 0.6f);
        Assert.InRange(PropArt.TreadmillBeltOffset.Y, -belt.Size.Y, 0);
        Assert.Equal(0, PropArt.TreadmillBeltOffset.X);
    }

    [Fact]
    public void Offsets_of_glows_and_screens_land_on_their_prop()
    {
        // The limits come from the props' own sizes, so they follow when a prop is resized. X is
        // held to half the width, as suits an offset from the middle.
        Assert.InRange(PropArt.LampGlowOffset.Y, PropArt.LampOn.Size.Y * 0.5f, PropArt.LampOn.Size.Y);
        Assert.InRange(PropArt.TvScreenOffset.Y, 0.2f, PropArt.TvOn.Size.Y);
        Assert.True(Math.Abs(PropArt.TvScreenOffset.X) < PropArt.TvOn.Size.X / 2);
        Assert.InRange(PropArt.TrampolineMatHeight, 0.3f, PropArt.Trampoline.Size.Y);
    }

    /// <summary>
    /// Reads a public static property, hence the null target. A name that matches none throws here,
    /// because the ! only quiets the compiler.
    /// </summary>
    private static Sprite Sprite(string property) =>
        (Sprite)typeof(PropArt).GetProperty(property)!.GetValue(null)!;
}
