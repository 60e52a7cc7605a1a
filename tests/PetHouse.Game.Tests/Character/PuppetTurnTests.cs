/*
 * Turns the cub about its vertical axis and checks what is drawn from each side. Turned opens a
 * room, sets the angle and runs a frame so that the puppet can react; Shown then gives the
 * renderers that are really visible, and Bounds and Drawn build on it. The puppet is expected to
 * swap its front pieces for HeadTurned and BodyTurned and to move and reorder parts, so tests
 * compare visible pieces, screen positions and sorting orders rather than the angle alone.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Tests.Character;

/// <summary>The cub turned about the vertical, as the turntable and the piano turn it: a figure turning round, never a cut-out squeezed to a line or mirrored.</summary>
public class PuppetTurnTests
{
    private static (CharacterRoom Room, GameObject Cub) Turned(float degrees)
    {
        var room = CharacterRoom.Open();
        var cub = room.Character;
        cub.Transform.LocalEulerAngles = new Vector3(0, degrees, 0);
        // The new angle takes effect on the parts when a frame runs; without it the tests would
        // look at the cub as it stood before.
        room.Host.Frame();
        return (room, cub);
    }

    /// <summary>
    /// A piece can be hidden by a disabled renderer, a missing sprite or zero alpha, so all three
    /// are tested before it counts as drawn.
    /// </summary>
    private static IEnumerable<SpriteRenderer> Shown(GameObject cub) =>
        cub.GetComponentsInChildren<SpriteRenderer>().Where(r => r.Enabled && r.Sprite is not null && r.Color.A > 0);

    /// <summary>
    /// The smallest rectangle round all visible pieces; Min and Max throw if nothing is shown, so
    /// an invisible cub fails too.
    /// </summary>
    private static RectF Bounds(CharacterRoom room, GameObject cub)
    {
        var camera = room.World.MainCamera!;
        var all = Shown(cub).Select(r => r.ScreenBounds(camera)).ToArray();
        float left = all.Min(b => b.X), right = all.Max(b => b.X + b.Width), top = all.Min(b => b.Y), bottom = all.Max(b => b.Y + b.Height);
        return new RectF(left, top, right - left, bottom - top);
    }

    private static bool Drawn(GameObject cub, string name) => Shown(cub).Any(r => r.GameObject.Name == name);

    /// <summary>The horizontal scale a part's sprite is drawn with: negative when the engine would draw it mirrored.</summary>
    private static float DrawnWidthScale(GameObject part)
    {
        // Determinant of the matrix's X and Y part, the signed area a unit square covers on
        // screen. At unit scale a flat piece turned by 45° gives about 0.71, by 90° gives 0 and by
        // 180° gives -1.
        var m = part.Transform.LocalToWorld;
        return m.M11 * m.M22 - m.M12 * m.M21;
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(89)]
    [InlineData(90)]
    [InlineData(91)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(270)]
    public void Turned_any_way_the_cub_keeps_a_believable_width(float degrees)
    {
        var (front, frontCub) = Turned(0);
        float facing = Bounds(front, frontCub).Width;

        var (room, cub) = Turned(degrees);

        // The front width is the measure: if it were 200 pixels, 120 to 280 would pass, while a
        // flat cut-out at 89° would shrink to about 3.5.
        Assert.InRange(Bounds(room, cub).Width, 0.6f * facing, 1.4f * facing);
    }

    [Theory]
    [InlineData(45)]
    [InlineData(135)]
    [InlineData(180)]
    public void No_part_is_drawn_mirrored_or_squeezed_flat(float degrees)
    {
        var (_, cub) = Turned(degrees);

        foreach (var part in new[] { CharacterPartNames.Body, CharacterPartNames.Head })
        {
            // Takes the pieces directly under the part as well as the part itself, because the
            // part's own renderer may be hidden when turned and a child drawn in its place.
            var shown = Shown(cub).Where(r => r.Transform.Parent?.GameObject.Name == part || r.GameObject.Name == part).ToArray();
            Assert.NotEmpty(shown);
            foreach (var renderer in shown)
            {
                float area = DrawnWidthScale(renderer.GameObject);
                // Mirrored from behind is right (the cub's right is on the screen's left), as long as the back is what shows.
                if (degrees < 90) Assert.True(area > 0.5f * 0.5f, $"{renderer.GameObject.Name} at {degrees}: {area}");
                else Assert.True(MathF.Abs(area) > 0.5f * 0.5f, $"{renderer.GameObject.Name} at {degrees}: {area}");
            }
        }
    }

    [Fact]
    public void Facing_the_player_the_puppet_is_drawn_exactly_as_authored()
    {
        var (room, cub) = Turned(0);

        Assert.True(Drawn(cub, CharacterPartNames.Head) && Drawn(cub, CharacterPartNames.Body) && Drawn(cub, CharacterPartNames.Eyes));
        // These pieces belong to the turned cub; one showing from the front would cover the
        // authored drawing.
        Assert.DoesNotContain(Shown(cub), r => r.GameObject.Name is "HeadTurned" or "BodyTurned" or "Muzzle" or "Belly");
        Assert.Equal(CharacterArt.PartSprite(0, CharacterPartNames.Head), cub.Transform.Find("Body/Head")!.GameObject.GetComponent<SpriteRenderer>()!.Sprite);
        Assert.Equal(0, cub.Transform.Find("Body")!.LocalEulerAngles.Y, 3);
        _ = room;
    }

    [Fact]
    public void Three_quarters_round_the_face_has_slid_towards_the_side_it_turns_to_and_the_far_arm_is_behind_the_body()
    {
        var (room, cub) = Turned(45);
        var camera = room.World.MainCamera!;
        // The var pattern matches whatever it is given, so it just names the bounds within the
        // expression and the NaN branch is not reached.
        float Centre(string path) => cub.Transform.Find(path)!.GameObject.GetComponent<SpriteRenderer>()!.ScreenBounds(camera) is var b ? b.X + b.Width / 2 : float.NaN;

        Assert.True(Drawn(cub, CharacterPartNames.Eyes) && Drawn(cub, "Muzzle") && Drawn(cub, "HeadTurned"));
        Assert.False(Drawn(cub, CharacterPartNames.Head));
        // HeadTurned is the reference because the front head is not drawn at this angle; eyes and
        // muzzle must lie over 20 pixels to its left.
        float head = Centre("Body/Head/HeadTurned");
        Assert.True(Centre("Body/Head/Eyes") < head - 20, $"eyes at {Centre("Body/Head/Eyes")}, head at {head}");
        Assert.True(Centre("Body/Head/Muzzle") < head - 20, $"muzzle at {Centre("Body/Head/Muzzle")}, head at {head}");
        int body = cub.Transform.Find("Body/BodyTurned")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder;
        // A lower sorting order is drawn first, so the left arm disappears behind the body while
        // the right one stays in front.
        Assert.True(cub.Transform.Find("Body/LeftArm")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder < body);
        Assert.True(cub.Transform.Find("Body/RightArm")!.GameObject.GetComponent<SpriteRenderer>()!.SortingOrder > body);
    }

    [Theory]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(225)]
    public void From_behind_the_cub_shows_its_back_and_no_face(float degrees)
    {
        var (_, cub) = Turned(degrees);

        Assert.True(Drawn(cub, "HeadTurned") && Drawn(cub, "BodyTurned"));
        foreach (var face in new[] { CharacterPartNames.Eyes, CharacterPartNames.Mouth, CharacterPartNames.Blush, "Muzzle", "Belly", CharacterPartNames.Head })
            Assert.False(Drawn(cub, face), $"{face} shows from behind at {degrees}");
    }

    [Fact]
    public void Turned_back_to_the_player_the_clips_own_placing_of_the_parts_returns()
    {
        var (room, cub) = Turned(0);
        var arm = cub.Transform.Find("Body/LeftArm")!;
        float rest = arm.LocalPosition.X;

        cub.Transform.LocalEulerAngles = new Vector3(0, 120, 0);
        room.Host.RunFrames(10);
        // Proves that the turn really displaced the arm; otherwise finding it at its old place
        // below would show nothing.
        Assert.NotEqual(rest, arm.LocalPosition.X);
        cub.Transform.LocalEulerAngles = Vector3.Zero;
        room.Host.RunFrames(2);

        // Compared to five decimals, so an offset left over from the turn, however slight, is
        // noticed.
        Assert.Equal(rest, arm.LocalPosition.X, 5);
        Assert.Equal(0, cub.Transform.Find("Body")!.LocalEulerAngles.Y, 3);
        Assert.True(Drawn(cub, CharacterPartNames.Head) && Drawn(cub, CharacterPartNames.Eyes));
    }
}
