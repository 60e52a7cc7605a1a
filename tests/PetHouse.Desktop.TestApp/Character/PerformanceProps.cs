/*
 * Builds the props for one performance clip around a character that already stands in the world.
 * Place picks the case by clip name and sends each prop down one of two paths. Standing and Prop
 * create free objects, positioned once from where the character is at that moment, while Sticks
 * and Hold create children of an arm, which move with it. Both paths end in Draw, which sets the
 * sprite and its layer. Some cases also move, turn or scale the character itself.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Instruments;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;

namespace PetHouse.Desktop.TestApp.Character;

/// <summary>
/// The instrument of a performance clip at its placement on the cub, to judge the paws on it:
/// the instrument in front of the body and behind the arms (the piano behind the cub), and what
/// the paws hold (sticks, the bow) riding on the arms so it follows their strokes. The piano
/// turns and shrinks the cub and the harp moves it, as the animation handler does.
/// </summary>
internal static class PerformanceProps
{
    /// <summary>
    /// All three layers are relative to the character's back order, so they shift along with it.
    /// Held lies 3 above InFront, which draws a stick over its drum.
    /// </summary>
    private const int InFront = CharacterTemplate.BackSortingOrder + 45, Held = CharacterTemplate.BackSortingOrder + 48, Behind = CharacterTemplate.BackSortingOrder - 5;

    /// <summary>
    /// Call it once per character: each call creates new props, and the harp case moves the
    /// character one more unit. A clip without a case here adds nothing and leaves the character as
    /// it was.
    /// </summary>
    public static void Place(World world, GameObject character, string clip)
    {
        switch (clip)
        {
            case CharacterClips.PlayDrumsName:
                Standing(world, character, InstrumentArt.Drums, InstrumentArt.DrumsPlacement, InFront);
                Sticks(world, character, InstrumentArt.DrumStick, InstrumentArt.DrumsPlacement, InstrumentArt.DrumStrikes);
                break;
            case CharacterClips.PlaySynthesizerName:
                Standing(world, character, InstrumentArt.Synthesizer, InstrumentArt.SynthesizerPlacement, InFront);
                break;
            case CharacterClips.PlayViolinName:
                Standing(world, character, InstrumentArt.Violin, InstrumentArt.ViolinPlacement, InFront);
                Hold(world, character, InstrumentArt.ViolinBow, CharacterPartNames.RightArm, InstrumentArt.ViolinBowPlacement.Pivot, InstrumentArt.ViolinBowPlacement.Rotation);
                break;
            case CharacterClips.PlayGuitarName:
                Standing(world, character, InstrumentArt.Guitar, InstrumentArt.GuitarPlacement, InFront);
                // The amp has only an offset from the feet and no placement of its own, so it goes
                // straight to Prop with rotation 0.
                Prop(world, character, InstrumentArt.GuitarAmp, InstrumentArt.GuitarAmpStand, 0, Behind);
                break;
            case CharacterClips.PlayTrumpetName:
                Standing(world, character, InstrumentArt.Trumpet, InstrumentArt.TrumpetPlacement, InFront);
                break;
            case CharacterClips.PlayWhistleName:
                Standing(world, character, InstrumentArt.Whistle, InstrumentArt.WhistlePlacement, InFront);
                break;
            case CharacterClips.PlayHarpName:
                // The move has to come before Standing, which reads the character's position: the
                // harp is then placed from the new spot and keeps its distance to the cub.
                character.Transform.Position += new Vector3(1, 0, 0);
                Standing(world, character, InstrumentArt.Harp, InstrumentArt.HarpPlacement, InFront);
                break;
            case CharacterClips.PlayPianoName:
                Standing(world, character, InstrumentArt.Piano, InstrumentArt.PianoPlacement, Behind);
                // The piano is not a child of the character, so this turn and the scale below
                // change the cub alone.
                character.Transform.LocalEulerAngles = new Vector3(0, 135, 0);
                character.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
                break;
            case CharacterClips.PlaySaxophoneName:
                Standing(world, character, InstrumentArt.Saxophone, InstrumentArt.SaxophonePlacement, InFront);
                break;
            case CharacterClips.PlayXylophoneName:
                Standing(world, character, InstrumentArt.Xylophone, InstrumentArt.XylophonePlacement, InFront);
                Sticks(world, character, InstrumentArt.XylophoneStick, InstrumentArt.XylophonePlacement, InstrumentArt.XylophoneStrikes);
                break;
            case CharacterClips.PlayMixerName:
                Standing(world, character, InstrumentArt.Mixer, InstrumentArt.MixerPlacement, InFront);
                break;
            case CharacterClips.PlayBalaphoneName:
                Standing(world, character, InstrumentArt.Balaphone, InstrumentArt.BalaphonePlacement, InFront);
                Sticks(world, character, InstrumentArt.BalaphoneStick, InstrumentArt.BalaphonePlacement, InstrumentArt.BalaphoneStrikes);
                break;
            case CharacterClips.PlayFluteName:
                Standing(world, character, InstrumentArt.Flute, InstrumentArt.FlutePlacement, InFront);
                break;
        }
    }

    private static void Standing(World world, GameObject character, Sprite sprite, InstrumentPlacement placement, int order) =>
        Prop(world, character, sprite, placement.Pivot, placement.Rotation, order);

    /// <summary>
    /// Leaves the prop without a parent, so later moves of the character do not carry it along. The
    /// offset is in world units from the character's position, whatever its turn or scale.
    /// </summary>
    private static void Prop(World world, GameObject character, Sprite sprite, Vector2 fromFeet, float rotation, int order)
    {
        var prop = world.CreateObject(sprite.Name);
        prop.Transform.Position = character.Transform.Position + new Vector3(fromFeet, 0);
        prop.Transform.LocalEulerAngles = new Vector3(0, 0, rotation);
        Draw(prop, sprite, order);
    }

    /// <summary>
    /// Expects strikes in the order left, right, with at least two entries. Each stick's turn is
    /// worked out from its paw's point and the point that stick strikes.
    /// </summary>
    private static void Sticks(World world, GameObject character, Sprite stick, InstrumentPlacement placement, IReadOnlyList<Vector2> strikes)
    {
        Hold(world, character, stick, CharacterPartNames.LeftArm, placement.LeftPaw, InstrumentArt.StickTurn(placement.LeftPaw, strikes[0]));
        Hold(world, character, stick, CharacterPartNames.RightArm, placement.RightPaw, InstrumentArt.StickTurn(placement.RightPaw, strikes[1]));
    }

    /// <summary>Puts <paramref name="sprite"/> in the paw of <paramref name="armName"/> held at <paramref name="at"/>, turned by <paramref name="rotation"/> while the arm holds it there.</summary>
    private static void Hold(World world, GameObject character, Sprite sprite, string armName, Vector2 at, float rotation)
    {
        var arm = character.Transform.Find($"{CharacterPartNames.Body}/{armName}")!;
        // The arm's pivot measured from the feet, the same origin as the point to hold at, so the
        // two can be subtracted. It adds rig offsets only and takes no account of a turned or
        // scaled body.
        var shoulder = CharacterRig.Root.LocalPosition + CharacterRig.Part(armName).LocalPosition;
        float armTurn = CharacterClips.ArmTurnToward(armName, at);
        var held = world.CreateObject(sprite.Name, arm);
        // Turns the reach from shoulder to paw back by the arm's own turn, so that the arm's pose
        // brings it to the wanted point. With an arm turn of 90 degrees and a reach of (0, 1), the
        // local position is (1, 0), which the arm swings back to (0, 1).
        held.Transform.LocalPosition = new Vector3(Vector2.Transform(at - shoulder, Matrix3x2.CreateRotation(-armTurn * MathF.PI / 180f)), 0);
        // The arm adds its turn to the child's, so it is taken off here: a wanted 30 with an arm
        // turn of 90 is stored as -60.
        held.Transform.LocalEulerAngles = new Vector3(0, 0, rotation - armTurn);
        Draw(held, sprite, Held);
    }

    private static void Draw(GameObject obj, Sprite sprite, int order)
    {
        var renderer = obj.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = order;
    }
}
