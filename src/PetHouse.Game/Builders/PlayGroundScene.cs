using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Builders;

/// <summary>
/// The playground in the garden: the football on the lawn, a toy frog, a kite up in the sky, a bird on
/// the swing and the trampoline
/// waiting out of view to the right. The loud outdoor instruments play here: the drum kit, the
/// xylophone and the balaphone, each with its pair of sticks, the trumpet and the whistle.
/// </summary>
public sealed class PlayGroundScene : Scene
{
    public static readonly Vector3 FootballPosition = new(1.6f, -3.0f, 0);
    public static readonly Vector2 KitePlace = new(-0.8f, 3.1f), FrogPlace = new(-2.05f, -3.55f);
    /// <summary>In the apple tree left of the cub, clear of the buttons down both sides.</summary>
    public static readonly Vector2 BirdPerch = new(-1.7f, 1.75f);
    public static readonly Vector3 TrampolineParking = new(AnimationHandler.TrampolineParkedX, CharacterTemplate.FloorY, 0);

    /// <summary>How far the mat gives under a landing, as a share of the trampoline's height.</summary>
    private const float MatGive = 0.12f;
    private const float DipSeconds = 0.5f;

    public override void Build(World world)
    {
        var room = RoomSceneBuilder.Begin(world, Scenes.PLAYGROUND_ROOM);
        var offers = room.RoomManager;
        offers.DoIHaveDrums = true;
        offers.DoIHaveDrumSticks = true;
        offers.DoIHaveXylophone = true;
        offers.DoIHaveXylophoneSticks = true;
        offers.DoIHaveBalaphone = true;
        offers.DoIHaveBalaphoneSticks = true;
        offers.DoIHaveTrumpet = true;
        offers.DoIHaveWhistle = true;
        InstrumentProps.Add(room, new Vector2(0, CharacterTemplate.FloorY));
        var handler = room.Handler;
        handler.animationObject1 = RoomToys.Frog(world, FrogPlace, RoomSceneBuilder.InFrontOfCharacter);
        handler.animationObject2 = RoomToys.Kite(world, KitePlace, RoomSceneBuilder.BehindCharacter);
        RoomToys.Bird(world, BirdPerch, RoomSceneBuilder.BehindCharacter);
        handler.football = RoomProps.Football(world, FootballPosition, RoomSceneBuilder.InFrontOfCharacter);
        handler.trampoline = BuildTrampoline(world);
        handler.TrampNormal = UiArt.TrampolineNormal;
        handler.TrampPressed = UiArt.TrampolinePressed;
        handler.jumpButton = RoutineButtons.Add(world, RoutineButtons.Group(world), "Button - Jump", UiArt.TrampolineNormal, 0, handler.Trampoline).GameObject;
    }

    /// <summary>
    /// "Trampoline": its mat is a thin solid box the cub lands on, its drawing ("Frame", standing on its
    /// feet) glides after it and squashes a little on every landing ("TrampolineFarm").
    /// </summary>
    private static GameObject BuildTrampoline(World world)
    {
        var trampoline = world.CreateObject("Trampoline");
        trampoline.Transform.Position = TrampolineParking;
        var frame = world.CreateObject("Frame", trampoline.Transform);
        var look = frame.AddComponent<SpriteRenderer>();
        look.Sprite = PropArt.Trampoline;
        look.SortingOrder = RoomSceneBuilder.BehindCharacter;

        var mat = trampoline.AddComponent<BoxCollider>();
        float matTop = PropArt.TrampolineMatHeight;
        mat.Size = new Vector3(PropArt.Trampoline.Size.X * 0.8f, 0.3f, 2f);
        mat.Center = new Vector3(0, matTop - 0.15f, 0);

        var clips = trampoline.AddComponent<ClipPlayer>();
        clips.PlayAutomatically = false;
        clips.Clip = AnimationClip.Build(AnimationHandler.TrampolineClip, DipSeconds)
            .Scale("Frame", (0f, 1f, 1f), (0.08f, 1.03f, 1f - MatGive), (0.25f, 0.99f, 1f + MatGive / 3), (DipSeconds, 1f, 1f))
            .Build();
        trampoline.AddComponent<SlidingProp>().look = frame;
        trampoline.AddComponent<Trampoline>();
        return trampoline;
    }
}
