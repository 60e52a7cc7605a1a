/*
 * Drives the toothbrush, shower head and sponge with a simulated finger and checks where they end
 * up. Each test builds a Bathroom, presses the button that brings the tool out, then grabs, moves
 * and releases through its helpers, which run frames as they go. The ObjectMotion on each tool
 * holds its home, limits and glide speed, while the static bathroomObjectsDragged tells whether a
 * tool is held. The toothbrush stays where it is left, but the shower head and sponge glide home.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Particles;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Tests.Bathroom;

/// <summary>Picking the tools up, where they may go while held, and how they go home when let go.</summary>
public sealed class CareToolTests
{
    [Fact]
    public void While_brushing_only_the_toothbrush_can_be_picked_up()
    {
        // The shower is turned on before the brush, so that the sponge and shower head are there
        // to be tried while brushing is under way.
        var bath = new Bathroom().Press(Bathroom.ShowerButton).Press(Bathroom.BrushButton);
        foreach (var tool in new[] { bath.Sponge, bath.ShowerHead })
        {
            var home = tool.Transform.Position;
            // The finger stays down after the drag, so the checks see the held state and not a
            // tool that has already gone home.
            bath.DragTool(tool, new Vector2(100, 500), release: false);
            Assert.Equal(home, tool.Transform.Position);
            Assert.False(ObjectMotion.bathroomObjectsDragged, $"{tool.Name} was not picked up");
            bath.LetGo();
        }

        var brush = bath.ToothBrush;
        bath.DragTool(brush, bath.ScreenOf(brush) + new Vector2(30, 0), release: false);
        Assert.True(ObjectMotion.bathroomObjectsDragged);
        // The move is sideways because the toothbrush follows the finger only along X.
        Assert.NotEqual(Bathroom.Motion(brush).myOriginalPos.X, brush.Transform.Position.X);
        Assert.True(Bathroom.Motion(brush).toothpasteParticles!.IsPlaying);
        bath.LetGo();
        Assert.False(ObjectMotion.bathroomObjectsDragged);
        // This asks about emitting, not playing: paste already in the air may outlive the release.
        Assert.False(Bathroom.Motion(brush).toothpasteParticles!.IsEmitting);
    }

    /// <summary>
    /// Two wide drags in opposite directions, to press against either limit, and one that is mostly
    /// vertical, to test the fixed height.
    /// </summary>
    [Theory]
    [InlineData(-400f, 300f)]
    [InlineData(400f, -300f)]
    [InlineData(15f, 200f)]
    public void The_toothbrush_keeps_its_height_stays_between_its_limits_and_is_left_where_it_is_let_go(float dx, float dy)
    {
        var bath = new Bathroom().Press(Bathroom.BrushButton);
        var brush = bath.ToothBrush;
        var motion = Bathroom.Motion(brush);
        var home = motion.myOriginalPos;
        bath.DragTool(brush, bath.ScreenOf(brush) + new Vector2(dx, dy));
        var at = brush.Transform.Position;
        Assert.Equal(home.Y, at.Y, 4);
        Assert.Equal(home.Z, at.Z, 4);
        Assert.InRange(at.X, motion.minX, motion.maxX);
        // A second of waiting shows that the toothbrush has no glide home; brushing goes on as
        // well.
        bath.Advance(1f);
        Assert.Equal(at, brush.Transform.Position);
        Assert.Equal(CharacterClips.BrushingName, bath.PlayingClip);
    }

    [Fact]
    public void The_shower_head_is_held_above_seventy_percent_of_the_screen_and_let_go_on_eighty_then_glides_home()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        var shower = bath.ShowerHead;
        var home = shower.Transform.Position;
        float height = bath.World.Screen.Height;
        // The finger goes down to a height of 100, but the shower head stops at 70 % of the
        // screen's height. Its X is not held back and follows to 200.
        bath.DragTool(shower, new Vector2(200, 100), release: false);
        Assert.Equal(0.7f * height, bath.ScreenOf(shower).Y, 1);
        Assert.Equal(200f, bath.ScreenOf(shower).X, 1);
        Assert.True(shower.Transform.Find("WaterDroplets")!.GameObject.GetComponent<ParticleSystem>()!.IsEmitting);
        Assert.False(shower.GetComponent<Animator>()!.Enabled, "its sway stops while it is held");

        var motion = Bathroom.Motion(shower);
        // With no glide speed the shower head stays put during the frame that LetGo runs, so the
        // 80 % release height can be measured. The speed is set back before the way home is
        // tested.
        motion.glideSpeed = 0;
        bath.LetGo();
        Assert.Equal(0.8f * height, bath.ScreenOf(shower).Y, 1);
        motion.glideSpeed = 15f;
        Assert.False(shower.Transform.Find("WaterDroplets")!.GameObject.GetComponent<ParticleSystem>()!.IsEmitting);
        bath.Advance(1f);
        Assert.InRange(Vector3.Distance(home, shower.Transform.Position), 0f, 0.1f);
        Assert.True(shower.GetComponent<Animator>()!.Enabled, "it sways again once home");
    }

    [Fact]
    public void The_sponge_glides_home_at_fifteen_units_a_second_from_the_frame_it_is_let_go()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        var sponge = bath.Sponge;
        var home = sponge.Transform.Position;
        bath.DragTool(sponge, bath.ScreenOf(home + new Vector3(-2.5f, 0, 0)));
        // The sponge is dropped 2.5 units away, but the frame of the release already moves it 15 /
        // 60 = 0.25, which leaves about 2.25.
        float away = Vector3.Distance(home, sponge.Transform.Position);
        Assert.InRange(away, 2.2f, 2.3f);
        bath.Host.Frame();
        // One more frame takes another 0.25, so about 2.0 is left. The 0.3 seconds that follow
        // could cover 4.5, more than enough to arrive.
        Assert.Equal(away - 15f / 60f, Vector3.Distance(home, sponge.Transform.Position), 2);
        bath.Advance(0.3f);
        Assert.InRange(Vector3.Distance(home, sponge.Transform.Position), 0f, 0.1f);
    }

    [Fact]
    public void The_first_press_on_the_shower_head_puts_out_its_hint_glow()
    {
        var bath = new Bathroom().Press(Bathroom.ShowerButton);
        var glow = Bathroom.Motion(bath.ShowerHead).showerGlow!.GetComponent<Engine.Rendering.SpriteRenderer>()!;
        Assert.True(glow.Enabled);
        // A press and release without any movement is enough to put the glow out.
        bath.Grab(bath.ShowerHead).LetGo();
        Assert.False(glow.Enabled);
    }

    [Fact]
    public void While_a_tool_is_held_the_cub_takes_no_slap_and_the_echo_stays_quiet()
    {
        var bath = new Bathroom().Press(Bathroom.BrushButton);
        var brush = bath.ToothBrush;
        var cheek = bath.ScreenOf(bath.Cub.Transform.Find("Body/Head/LeftCheek")!.GameObject);
        // The held finger is drawn across the cheek in steps of 20 pixels, a frame at each, as a
        // stroke on the face would be.
        bath.Grab(brush).MoveThrough(cheek, cheek + new Vector2(-20, 0), cheek + new Vector2(-40, 0));
        // The tool must still be held here; otherwise a missing slap would prove nothing about
        // holding.
        Assert.True(ObjectMotion.bathroomObjectsDragged);
        Assert.False(bath.Handler.isPlayingSlapAnim);
        Assert.Equal(CharacterClips.BrushingName, bath.PlayingClip);
        bath.LetGo();
    }
}
