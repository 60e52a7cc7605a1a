using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Instruments;
using PetHouse.Game.Art.Particles;
using PetHouse.Game.Character;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Builders;

/// <summary>
/// The instrument props of the performances a room offers (its room manager's flags), laid out round
/// the cub's resting spot and shown at the start, so that the cub's touch detector finds them by name
/// and tag when it is created and hides them until they are played. Standing instruments stand on the
/// floor by the cub's feet; the ones it holds carry a <see cref="HeldProp"/> that moves them onto the
/// puppet part holding them: the violin, the guitar and the blown ones on the body, which carries the
/// arms, so the paws stay on them as the body sways; the bow and the sticks on the arms, so they follow
/// the strokes.
/// </summary>
public static class InstrumentProps
{
    public const string DrumStickTag = "DrumStick";
    public const string XylophoneStickTag = "XylophoneStick";
    public const string BalaphoneStickTag = "BalaphoneStick";
    public const string MicrophoneName = "Microphone";
    public const string PerformanceNotesName = "PerformanceNotes";

    /// <summary>In front of the cub's body and face, behind its arms, so the paws lie over what they play.</summary>
    public const int InFrontOfBody = CharacterTemplate.BackSortingOrder + 45;
    /// <summary>In front of the instruments and just behind the paws that grip them.</summary>
    public const int InThePaw = CharacterTemplate.BackSortingOrder + 49;

    private const string BodyPath = CharacterPartNames.Body;

    /// <param name="feet">Where the cub rests in this room: the ground under its feet.</param>
    /// <param name="withGuitarAmp">Whether the guitar comes with its amplifier on the floor beside the cub.</param>
    public static void Add(RoomSceneBuilder room, Vector2 feet, bool withGuitarAmp = false)
    {
        var world = room.World;
        var offers = room.RoomManager;
        if (offers.DoIHaveDrums) Standing(world, "Drums", InstrumentArt.Drums, feet, InstrumentArt.DrumsPlacement, InFrontOfBody);
        if (offers.DoIHaveDrumSticks) Sticks(world, DrumStickTag, InstrumentArt.DrumStick, feet, InstrumentArt.DrumsPlacement, InstrumentArt.DrumStrikes);
        if (offers.DoIHaveSynthesizer) Standing(world, "Synthesizer", InstrumentArt.Synthesizer, feet, InstrumentArt.SynthesizerPlacement, InFrontOfBody);
        if (offers.DoIHaveViolin)
        {
            Held(world, "Violin", InstrumentArt.Violin, feet, InstrumentArt.ViolinPlacement, BodyPath, InFrontOfBody);
            InPaw(world, "Gudalo", InstrumentArt.ViolinBow, feet, InstrumentArt.ViolinBowPlacement.Pivot, InstrumentArt.ViolinBowPlacement.Rotation, CharacterPartNames.RightArm);
        }
        if (offers.DoIHaveGuitar)
        {
            Held(world, "Guitar", InstrumentArt.Guitar, feet, InstrumentArt.GuitarPlacement, BodyPath, InFrontOfBody);
            if (withGuitarAmp) Prop(world, "GuitarAmp", InstrumentArt.GuitarAmp, feet + InstrumentArt.GuitarAmpStand, 0, RoomSceneBuilder.BehindCharacter);
        }
        if (offers.DoIHaveTrumpet) Held(world, "Trumpet", InstrumentArt.Trumpet, feet, InstrumentArt.TrumpetPlacement, BodyPath, InFrontOfBody);
        if (offers.DoIHaveWhistle) Held(world, "Whistle", InstrumentArt.Whistle, feet, InstrumentArt.WhistlePlacement, BodyPath, InFrontOfBody);
        // The harp's placement is from the cub after the harp has moved it.
        if (offers.DoIHaveHarp)
            Standing(world, "Harp", InstrumentArt.Harp, feet + new Vector2(AnimationHandler.ToTheHarp.X, AnimationHandler.ToTheHarp.Y), InstrumentArt.HarpPlacement, InFrontOfBody);
        // The piano turns the cub half away from the player, so the piano stands behind it.
        if (offers.DoIHavePiano) Standing(world, "Piano", InstrumentArt.Piano, feet, InstrumentArt.PianoPlacement, RoomSceneBuilder.BehindCharacter);
        if (offers.DoIHaveSaxophone) Held(world, "Saxophone", InstrumentArt.Saxophone, feet, InstrumentArt.SaxophonePlacement, BodyPath, InFrontOfBody);
        if (offers.DoIHaveXylophone) Standing(world, "Xylophone", InstrumentArt.Xylophone, feet, InstrumentArt.XylophonePlacement, InFrontOfBody);
        if (offers.DoIHaveXylophoneSticks)
            Sticks(world, XylophoneStickTag, InstrumentArt.XylophoneStick, feet, InstrumentArt.XylophonePlacement, InstrumentArt.XylophoneStrikes);
        if (offers.DoIHaveMixer) Standing(world, "Mixer", InstrumentArt.Mixer, feet, InstrumentArt.MixerPlacement, InFrontOfBody);
        if (offers.DoIHaveBalaphone) Standing(world, "Balaphone", InstrumentArt.Balaphone, feet, InstrumentArt.BalaphonePlacement, InFrontOfBody);
        if (offers.DoIHaveBalaphoneSticks)
            Sticks(world, BalaphoneStickTag, InstrumentArt.BalaphoneStick, feet, InstrumentArt.BalaphonePlacement, InstrumentArt.BalaphoneStrikes);
        if (offers.DoIHaveFlute) Held(world, "Flute", InstrumentArt.Flute, feet, InstrumentArt.FlutePlacement, BodyPath, InFrontOfBody);
        // Singing needs no prop of the room's, but the cub sings into a microphone, shown only while it sings.
        var microphone = InPaw(world, MicrophoneName, InstrumentArt.Microphone, feet, InstrumentArt.MicrophonePlacement.Pivot, InstrumentArt.MicrophonePlacement.Rotation, CharacterPartNames.RightArm);
        microphone.AddComponent<ShownDuringClip>().clipName = CharacterClips.SingName;
        Notes(world);
    }

    /// <summary>The notes that rise beside the cub's head while it performs.</summary>
    private static void Notes(World world)
    {
        var notes = world.CreateObject(PerformanceNotesName);
        var particles = notes.AddComponent<ParticleSystem>();
        particles.Sprite = ParticleArt.MusicNote;
        particles.PlayOnAwake = false;
        particles.Looping = true;
        particles.Duration = 1f;
        particles.RateOverTime = 1.6f;
        particles.StartSpeed = new ValueRange(0.45f, 0.7f);
        particles.Direction = 90f;
        particles.Spread = 35f;
        particles.Radius = 0.25f;
        particles.StartLifetime = new ValueRange(1.8f, 2.4f);
        particles.StartSize = new ValueRange(0.5f, 0.65f);
        particles.StartRotation = new ValueRange(-20f, 20f);
        particles.EndSizeFactor = 0.8f;
        particles.ColorOverLifetime = ParticleGradient.FadeInOut(0.12f, 0.35f);
        particles.SimulationSpace = SimulationSpace.World;
        particles.SortingOrder = CharacterTemplate.FrontSortingOrder + 4;
        notes.AddComponent<PerformanceNotes>();
    }

    private static GameObject Prop(World world, string name, Sprite sprite, Vector2 at, float rotation, int sortingOrder)
    {
        var prop = world.CreateObject(name);
        prop.Transform.Position = new Vector3(at, 0);
        prop.Transform.LocalEulerAngles = new Vector3(0, 0, rotation);
        var renderer = prop.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = sortingOrder;
        return prop;
    }

    private static void Standing(World world, string name, Sprite sprite, Vector2 feet, InstrumentPlacement placement, int sortingOrder) =>
        Prop(world, name, sprite, feet + placement.Pivot, placement.Rotation, sortingOrder);

    /// <summary>An instrument riding on the body or the head: laid out where it goes on the resting cub, and moved onto the part with the same pose.</summary>
    private static void Held(World world, string name, Sprite sprite, Vector2 feet, InstrumentPlacement placement, string partPath, int sortingOrder)
    {
        var prop = Prop(world, name, sprite, feet + placement.Pivot, placement.Rotation, sortingOrder);
        var held = prop.AddComponent<HeldProp>();
        held.partPath = partPath;
        held.localPosition = new Vector3(placement.Pivot - JointOf(partPath), 0);
        held.localAngle = placement.Rotation;
    }

    /// <summary>A stick for each paw, each pointing from the paw at its first strike, tagged for the touch detector to find.</summary>
    private static void Sticks(World world, string tag, Sprite sprite, Vector2 feet, InstrumentPlacement placement, IReadOnlyList<Vector2> strikes)
    {
        foreach (var (paw, strike, arm) in new[] { (placement.LeftPaw, strikes[0], CharacterPartNames.LeftArm), (placement.RightPaw, strikes[1], CharacterPartNames.RightArm) })
            InPaw(world, tag, sprite, feet, paw, InstrumentArt.StickTurn(paw, strike), arm).Tag = tag;
    }

    /// <summary>
    /// Something gripped in the paw of <paramref name="arm"/> at <paramref name="paw"/> (from the cub's feet) with the turn
    /// <paramref name="rotation"/>: on the arm, it keeps that pose against the arm raised to reach the
    /// paw spot, and then swings with the arm.
    /// </summary>
    private static GameObject InPaw(World world, string name, Sprite sprite, Vector2 feet, Vector2 paw, float rotation, string arm)
    {
        var prop = Prop(world, name, sprite, feet + paw, rotation, InThePaw);
        string armPath = CharacterPartNames.Body + "/" + arm;
        float raised = CharacterClips.ArmTurnToward(arm, paw);
        var held = prop.AddComponent<HeldProp>();
        held.partPath = armPath;
        held.localPosition = new Vector3(Vector2.Transform(paw - JointOf(armPath), Matrix3x2.CreateRotation(-raised * MathF.PI / 180f)), 0);
        held.localAngle = rotation - raised;
        return prop;
    }

    /// <summary>Where a part's joint is on the resting cub, from the ground under its feet.</summary>
    private static Vector2 JointOf(string partPath)
    {
        var joint = Vector2.Zero;
        foreach (var name in partPath.Split('/')) joint += CharacterRig.Part(name).LocalPosition;
        return joint;
    }
}
