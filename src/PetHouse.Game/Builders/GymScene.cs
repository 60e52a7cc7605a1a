using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Builders;

/// <summary>
/// The gym hall; its treadmill waits out of view to the right until a workout rolls it in. Workout
/// music plays here: the DJ booth, the synthesizer, the drum kit and the electric guitar with its amplifier.
/// </summary>
public sealed class GymScene : Scene
{
    public static readonly Vector2 TreadmillParking = new(AnimationHandler.TreadmillParkedX, CharacterTemplate.FloorY);

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.GYM_ROOM);
        var handler = room.Handler;
        handler.treadmill = BuildTreadmill(world);
        BuildButtons(world, handler);
        var offers = room.RoomManager;
        offers.DoIHaveMixer = true;
        offers.DoIHaveSynthesizer = true;
        offers.DoIHaveDrums = true;
        offers.DoIHaveDrumSticks = true;
        offers.DoIHaveGuitar = true;
        InstrumentProps.Add(room, new Vector2(0, CharacterTemplate.FloorY), withGuitarAmp: true);
    }

    /// <summary>"Treadmill" with its machine ("Machine": the frame, and the "Belt" flip-book over the deck), which glides after it.</summary>
    private static GameObject BuildTreadmill(World world)
    {
        var treadmill = world.CreateObject("Treadmill");
        treadmill.Transform.Position = new Vector3(TreadmillParking, 0);
        var machine = world.CreateObject("Machine", treadmill.Transform);
        var frame = machine.AddComponent<SpriteRenderer>();
        frame.Sprite = PropArt.Treadmill;
        frame.SortingOrder = RoomSceneBuilder.BehindCharacter;

        var belt = world.CreateObject("Belt", machine.Transform);
        belt.Transform.LocalPosition = new Vector3(PropArt.TreadmillBeltOffset, 0);
        var strip = belt.AddComponent<SpriteRenderer>();
        var frames = PropArt.TreadmillBeltFrames;
        strip.Sprite = frames[0];
        strip.SortingOrder = RoomSceneBuilder.BehindCharacter + 1;
        var flipbook = belt.AddComponent<SpriteAnimator>();
        flipbook.PlayOnStart = false;
        flipbook.Add(new SpriteAnimation("Belt", 1, WrapMode.Loop, frames.ToArray()));

        treadmill.AddComponent<SlidingProp>().look = machine;
        var running = treadmill.AddComponent<Treadmill>();
        running.belt = flipbook;
        return treadmill;
    }

    private static void BuildButtons(World world, AnimationHandler handler)
    {
        var group = RoutineButtons.Group(world);
        handler.walkOn = UiArt.WalkOn;
        handler.walkOff = UiArt.WalkOff;
        handler.runOn = UiArt.RunOn;
        handler.runOff = UiArt.RunOff;
        handler.walkButton = RoutineButtons.Add(world, group, "Button - Walk", UiArt.WalkOn, 0, handler.Walk).GameObject;
        // The empty gauge shows round the pace the filled stop face rises to.
        RoutineButtons.Backdrop(world, group, "RunGauge", UiArt.RunGaugeEmpty, 1);
        var run = RoutineButtons.Add(world, group, "Button - Run", UiArt.RunOn, 1, handler.Run);
        handler.runButton = run.GameObject;
        var face = run.GetComponent<Image>()!;
        face.Type = ImageType.Filled;
        face.FillMethod = FillMethod.Vertical;
    }
}
