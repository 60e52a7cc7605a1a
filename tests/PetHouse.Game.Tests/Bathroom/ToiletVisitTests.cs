/*
 * Pulls the bathroom's toilet door with the pointer and checks the timed visit that follows. The
 * scenarios build a fresh Bathroom, turn a world position into a screen point, drag the door there
 * and then run the headless clock. The first one follows a visit from the release of the door to
 * the cub's return, measuring game time from just before the release. The others cover what is
 * ignored during a visit and two ways of moving the door that start none: stopping short of the
 * limit, and having soap on the body.
 */
using System.Numerics;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Tests.Bathroom;

/// <summary>The door slid shut sends the cub to the toilet behind a fade; about eleven seconds later it stands on its mat again and the toilet flushes.</summary>
public sealed class ToiletVisitTests
{
    /// <summary>
    /// Aims half a unit past the shut position, so the door ends against its limit whatever small
    /// error the screen conversion brings. The returned bathroom has its visit already under way.
    /// </summary>
    private static Bathroom ShutTheDoor()
    {
        var bath = new Bathroom();
        bath.DragTool(bath.Door, bath.ScreenOf(new Vector3(BathRoomScene.DoorShutX - 0.5f, BathRoomScene.DoorY, 0)));
        return bath;
    }

    /// <summary>
    /// A path that finds nothing counts as not shown, just like an inactive object. The check after
    /// the visit that the same paths are shown again proves that they do resolve.
    /// </summary>
    private static bool Shown(Bathroom bath, string path) => bath.World.Find(path) is { ActiveInHierarchy: true };

    private static readonly string[] Buttons =
    [
        Bathroom.BrushButton, Bathroom.ShowerButton, "Flush",
        "EpicBasicButtonCanvas/Charachter Animations/Button - Animation 1", "EpicBasicButtonCanvas/Charachter Animations/Button - Animation 2",
        "EpicBasicButtonCanvas/Charachter Animations/Button - Animation Trumpet", "EpicBasicButtonCanvas/Charachter Animations/Button - Animation Sing",
    ];

    [Fact]
    public void Pulled_past_its_limit_the_door_shuts_the_toilet_and_the_visit_runs_its_timed_steps()
    {
        var bath = new Bathroom();
        var target = bath.ScreenOf(new Vector3(BathRoomScene.DoorShutX - 0.5f, BathRoomScene.DoorY, 0));
        // The drag is split into grab, move and release so that the clock can be read while the
        // finger is still down. The later times count from that reading.
        bath.Grab(bath.Door).Host.MovePointer(target).Frame();
        var startedAt = bath.World.Time.GameTime;
        bath.LetGo();
        var handler = bath.Handler;
        Assert.True(handler.isInLoo);
        Assert.Equal(BathRoomScene.DoorShutX, bath.Door.Transform.Position.X, 3);
        Assert.False(bath.Door.Transform.Find("ToiletDoorGlow")!.GameObject.ActiveSelf, "the hint goes with the first visit");
        Assert.All(Buttons, path => Assert.False(Shown(bath, path), $"{path} is hidden during the visit"));
        Assert.True(handler.suspendActions);

        // A little over half a second is allowed for the fade, after which the cub must already be
        // moved, scaled and playing the toilet clip.
        bath.Host.RunUntil(() => bath.World.Time.GameTime - startedAt >= 0.55f);
        Assert.Equal(CharacterClips.LooName, bath.PlayingClip);
        Assert.Equal(0.3f, bath.CubClips[CharacterClips.LooName].Speed);
        Assert.Equal(CharacterTemplate.LooPosition, bath.Cub.Transform.Position);
        Assert.Equal(CharacterTemplate.LooScale, bath.Cub.Transform.LocalScale);
        Assert.Same(InGameSoundManager._instance!.loo, handler.ActionAudio!.Clip);
        Assert.True(handler.ActionAudio.IsPlaying);

        // The two waits bracket the end of the visit: at 10.7 s the cub is still inside under a
        // dark screen, and by 10.9 s it is back on its mat.
        bath.Host.RunUntil(() => bath.World.Time.GameTime - startedAt >= 10.7f);
        Assert.True(handler.isInLoo, "the cub is still behind the door just before the end");
        Assert.True(bath.World.Find("ScreenFader")!.GetComponent<ScreenFader>()!.CoverVisible, "the screen has gone dark again for the way out");

        bath.Host.RunUntil(() => bath.World.Time.GameTime - startedAt >= 10.9f);
        Assert.False(handler.isInLoo);
        Assert.Equal(CharacterClips.IdleName, bath.PlayingClip);
        Assert.Equal(CharacterTemplate.BathRoomPosition, bath.Cub.Transform.Position);
        Assert.Equal(Vector3.One, bath.Cub.Transform.LocalScale);
        Assert.Equal(BathRoomScene.DoorOpenX, bath.Door.Transform.Position.X, 3);
        Assert.Same(InGameSoundManager._instance!.flush, handler.ActionAudio.Clip);
        Assert.All(Buttons, path => Assert.True(Shown(bath, path), $"{path} is back after the visit"));
    }

    [Fact]
    public void During_the_visit_the_door_brushing_and_the_fart_do_nothing()
    {
        var bath = ShutTheDoor().Advance(1f);
        var handler = bath.Handler;
        // The handler is called directly because the buttons for these actions are hidden during a
        // visit, so the refusal has to come from the handler itself.
        handler.Brush();
        handler.Fart();
        bath.Advance(0.1f);
        Assert.Equal(CharacterClips.LooName, bath.PlayingClip);
        Assert.False(bath.ToothBrush.ActiveSelf);

        var before = bath.Door.Transform.Position;
        // A sideways pull of 120 pixels would visibly move a free door, so exact equality with the
        // earlier position shows that it is held.
        bath.DragTool(bath.Door, bath.ScreenOf(bath.Door) + new Vector2(120, 0));
        Assert.Equal(before, bath.Door.Transform.Position);
    }

    [Fact]
    public void A_door_let_go_short_of_its_limit_glides_back_open_and_the_cub_stays()
    {
        var bath = new Bathroom();
        var door = bath.Door;
        float open = door.Transform.Position.X;
        // The shut position has the smaller X, so adding 0.6 stops the door short of its limit.
        // The height of 3 is there to show that the door follows the pointer sideways and keeps
        // its own Y.
        bath.DragTool(door, bath.ScreenOf(new Vector3(BathRoomScene.DoorShutX + 0.6f, 3f, 0)));
        Assert.False(bath.Handler.isInLoo);
        Assert.Equal(BathRoomScene.DoorY, door.Transform.Position.Y, 3);
        bath.Advance(0.5f);
        // The difference may not be negative, so the door must come within 0.1 of where it started
        // without gliding past it.
        Assert.InRange(open - door.Transform.Position.X, 0f, 0.1f);
    }

    [Fact]
    public void With_soap_on_the_body_the_door_does_not_start_a_visit()
    {
        var bath = new Bathroom();
        // Setting the flag directly skips the soaping. The door still reaches its shut position
        // below, so the missing visit is due to the soap and not to a short pull.
        bath.Handler.isSoapOnBody = true;
        bath.DragTool(bath.Door, bath.ScreenOf(new Vector3(0f, BathRoomScene.DoorY, 0)));
        Assert.False(bath.Handler.isInLoo);
        Assert.Equal(BathRoomScene.DoorShutX, bath.Door.Transform.Position.X, 3);
    }
}
