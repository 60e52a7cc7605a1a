using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// The instruments the cub plays, each its own sprite so that it can be a prop of its own that a
/// room shows and hides, made on first use and kept. Pivots are where an instrument meets the cub:
/// the ones that stand (drums, synthesizer, piano, harp, xylophone, balaphone, DJ booth, amplifier)
/// at their feet; the violin at its chin rest; the guitar at its sound hole, against the tummy; the
/// trumpet, whistle, saxophone and flute at the lips; the bow at its frog and the sticks where the
/// paw grips them. Each comes with its <see cref="InstrumentPlacement"/> on the cub.
/// </summary>
public static class InstrumentArt
{
    private const float Ppu = Palette.PixelsPerUnit;
    private static readonly List<CachedSprite> All = new();

    private static readonly CachedSprite DrumsArt = Add(DrumKitDrawing.Kit, Pivot(new(DrumKitDrawing.CentreX, DrumKitDrawing.FloorY), DrumKitDrawing.Kit));
    private static readonly CachedSprite DrumStickArt = Add(StickDrawing.DrumStick, Pivot(new(StickDrawing.GripX, StickDrawing.DrumStickHeight / 2f), StickDrawing.DrumStick));
    private static readonly CachedSprite SynthesizerArt = Add(SynthesizerDrawing.Synthesizer, Pivot(new(SynthesizerDrawing.CentreX, SynthesizerDrawing.FloorY), SynthesizerDrawing.Synthesizer));
    private static readonly CachedSprite ViolinArt = Add(ViolinDrawing.Violin, Pivot(ViolinDrawing.ChinRest, ViolinDrawing.Violin));
    private static readonly CachedSprite BowArt = Add(ViolinDrawing.Bow, Pivot(ViolinDrawing.Frog, ViolinDrawing.Bow));
    private static readonly CachedSprite GuitarArt = Add(GuitarDrawing.Guitar, Pivot(GuitarDrawing.SoundHole, GuitarDrawing.Guitar));
    private static readonly CachedSprite GuitarAmpArt = Add(GuitarAmpDrawing.Amp, Pivot(new(GuitarAmpDrawing.CentreX, GuitarAmpDrawing.FloorY), GuitarAmpDrawing.Amp));
    private static readonly CachedSprite TrumpetArt = Add(TrumpetDrawing.Trumpet, Pivot(TrumpetDrawing.MouthpieceTip, TrumpetDrawing.Trumpet));
    private static readonly CachedSprite WhistleArt = Add(WhistleDrawing.Whistle, Pivot(WhistleDrawing.MouthpieceTip, WhistleDrawing.Whistle));
    private static readonly CachedSprite HarpArt = Add(HarpDrawing.Harp, Pivot(new(HarpDrawing.BaseX, HarpDrawing.FloorY), HarpDrawing.Harp));
    private static readonly CachedSprite PianoArt = Add(PianoDrawing.Piano, Pivot(new(PianoDrawing.CentreX, PianoDrawing.FloorY), PianoDrawing.Piano));
    private static readonly CachedSprite SaxophoneArt = Add(SaxophoneDrawing.Saxophone, Pivot(SaxophoneDrawing.MouthpieceTip, SaxophoneDrawing.Saxophone));
    private static readonly CachedSprite XylophoneArt = Add(XylophoneDrawing.Xylophone, Pivot(new(XylophoneDrawing.CentreX, XylophoneDrawing.FloorY), XylophoneDrawing.Xylophone));
    private static readonly CachedSprite XylophoneStickArt = Add(StickDrawing.XylophoneStick, Pivot(new(StickDrawing.GripX, StickDrawing.MalletHeight / 2f), StickDrawing.XylophoneStick));
    private static readonly CachedSprite MixerArt = Add(MixerDrawing.Mixer, Pivot(new(MixerDrawing.CentreX, MixerDrawing.FloorY), MixerDrawing.Mixer));
    private static readonly CachedSprite BalaphoneArt = Add(BalaphoneDrawing.Balaphone, Pivot(new(BalaphoneDrawing.CentreX, BalaphoneDrawing.FloorY), BalaphoneDrawing.Balaphone));
    private static readonly CachedSprite BalaphoneStickArt = Add(StickDrawing.BalaphoneStick, Pivot(new(StickDrawing.GripX, StickDrawing.MalletHeight / 2f), StickDrawing.BalaphoneStick));
    private static readonly CachedSprite FluteArt = Add(FluteDrawing.Flute, Pivot(FluteDrawing.Embouchure, FluteDrawing.Flute));
    private static readonly CachedSprite MicrophoneArt = Add(MicrophoneDrawing.Microphone, Pivot(MicrophoneDrawing.Grip, MicrophoneDrawing.Microphone));

    // Paws held forward and in, a third of the way up from hanging: over the keys, or with sticks pointing down at the heads.
    private static readonly Vector2 LeftPawForward = Units(-43, 229), RightPawForward = Units(43, 229);

    // Paws hanging a little out from the tummy, holding mallets over an instrument standing in front of the cub.
    private static readonly Vector2 LeftPawOut = Units(-158, 213), RightPawOut = Units(158, 213);

    // Where the lips are, for the instruments that are blown.
    private static readonly Vector2 Lips = Units(0, 500);

    public static Sprite Drums => DrumsArt.Sprite;

    /// <summary>One drumstick, lying along +x from the butt to its bead tip; the room has two, tagged "DrumStick".</summary>
    public static Sprite DrumStick => DrumStickArt.Sprite;

    public static Sprite Synthesizer => SynthesizerArt.Sprite;
    public static Sprite Violin => ViolinArt.Sprite;

    /// <summary>The violin's bow ("Gudalo"), lying along +x from its frog.</summary>
    public static Sprite ViolinBow => BowArt.Sprite;

    public static Sprite Guitar => GuitarArt.Sprite;
    public static Sprite GuitarAmp => GuitarAmpArt.Sprite;
    public static Sprite Trumpet => TrumpetArt.Sprite;
    public static Sprite Whistle => WhistleArt.Sprite;
    public static Sprite Harp => HarpArt.Sprite;
    public static Sprite Piano => PianoArt.Sprite;
    public static Sprite Saxophone => SaxophoneArt.Sprite;
    public static Sprite Xylophone => XylophoneArt.Sprite;

    /// <summary>One felt mallet for the xylophone, along +x from the butt to its head; the room has two, tagged "XylophoneStick".</summary>
    public static Sprite XylophoneStick => XylophoneStickArt.Sprite;

    /// <summary>The DJ booth with its two turntables and the mixer.</summary>
    public static Sprite Mixer => MixerArt.Sprite;

    public static Sprite Balaphone => BalaphoneArt.Sprite;

    /// <summary>One balaphone mallet with its dark rubber head; the room has two, tagged "BalaphoneStick".</summary>
    public static Sprite BalaphoneStick => BalaphoneStickArt.Sprite;

    public static Sprite Flute => FluteArt.Sprite;

    /// <summary>The hand microphone the cub sings into, along +x from its butt to its head.</summary>
    public static Sprite Microphone => MicrophoneArt.Sprite;

    /// <summary>The kit stands where the cub stands, in front of it; the paws hold the sticks up over the snare and the floor tom.</summary>
    public static InstrumentPlacement DrumsPlacement { get; } = new(Vector2.Zero, 0, LeftPawForward, RightPawForward);

    /// <summary>Where the drumsticks' tips land, from the cub's feet: snare and floor tom first (left and right paw), then the toms, the hi-hat and the crash.</summary>
    public static IReadOnlyList<Vector2> DrumStrikes { get; } =
    [
        OnStanding(DrumKitDrawing.SnareHead, DrumKitDrawing.CentreX, DrumKitDrawing.FloorY),
        OnStanding(DrumKitDrawing.FloorTomHead, DrumKitDrawing.CentreX, DrumKitDrawing.FloorY),
        OnStanding(DrumKitDrawing.LeftTomHead, DrumKitDrawing.CentreX, DrumKitDrawing.FloorY),
        OnStanding(DrumKitDrawing.RightTomHead, DrumKitDrawing.CentreX, DrumKitDrawing.FloorY),
        OnStanding(DrumKitDrawing.HiHat, DrumKitDrawing.CentreX, DrumKitDrawing.FloorY),
        OnStanding(DrumKitDrawing.Crash, DrumKitDrawing.CentreX, DrumKitDrawing.FloorY),
    ];

    /// <summary>The keyboard stands in front of the cub with the paws on its keys.</summary>
    public static InstrumentPlacement SynthesizerPlacement { get; } = new(Vector2.Zero, 0, LeftPawForward, RightPawForward);

    /// <summary>Chin rest on the left shoulder under the chin, neck out to the left; the left paw holds the neck, the right one the bow.</summary>
    public static InstrumentPlacement ViolinPlacement { get; } = new(Units(-50, 405), 70, Units(-221, 467), Units(-5, 290));

    /// <summary>The bow's frog in the right paw, the hair across the strings between the bridge and the fingerboard.</summary>
    public static InstrumentPlacement ViolinBowPlacement { get; } = new(Units(-5, 290), BowAcrossTheStrings(Units(-5, 290)), Units(-221, 467), Units(-5, 290));

    /// <summary>
    /// Sound hole against the tummy, slung across it with the neck rising to the left as a player holds
    /// it: the right paw strums over the strings by the hole, the left one frets up the neck.
    /// </summary>
    public static InstrumentPlacement GuitarPlacement { get; } = new(Units(55, 215), -20, AtArmsLength(Side.Left, Units(-150, 300)), AtArmsLength(Side.Right, Units(70, 222)));

    /// <summary>The amplifier stands on the floor to the cub's right.</summary>
    public static Vector2 GuitarAmpStand { get; } = new(1.5f, 0);

    /// <summary>At the lips, bell up a little to the right; the right paw on the valves, the left one under the lead pipe.</summary>
    public static InstrumentPlacement TrumpetPlacement { get; } = new(Lips, 10, Units(-3, 462), Units(128, 516));

    /// <summary>Its mouthpiece between the lips, pointing out to the right and a touch down; the right paw holds it by its ring, the left arm hangs.</summary>
    public static InstrumentPlacement WhistlePlacement { get; } = new(Lips + Units(-14, -4), -8, Units(-153, 212), Units(150, 515));

    /// <summary>
    /// How far the cub steps back to the left at the harp (its clip shifts the puppet), so that the handler's
    /// move towards the harp does not put its foot on what lies on the floor to the right.
    /// </summary>
    public const float HarpStep = -0.6f;

    /// <summary>
    /// The cub stands in front of the strings, which it plucks with both paws, the harp's neck at its chin;
    /// the pivot is from the cub after the harp has moved it and the cub has stepped back, so the harp
    /// stands a little left of the cub's resting spot. The harp goes in front of the cub's body and head and behind its arms.
    /// </summary>
    public static InstrumentPlacement HarpPlacement { get; } = new(Units(-100, 0) + new Vector2(HarpStep, 0), 0, Units(-43, 229), Units(-13, 285));

    /// <summary>
    /// The piano stands behind the cub, centred on its feet. The piano turns the cub's back three
    /// quarters to the player and shrinks it to 0.8, so these paw spots are in the room's units from
    /// the cub's feet as the turned cub is seen: a paw on the keys either side of its back.
    /// </summary>
    public static InstrumentPlacement PianoPlacement { get; } = new(Vector2.Zero, 0, Units(-165, 170), Units(165, 170));

    /// <summary>At the lips, hanging down in front of the right of the tummy; the left paw on the upper keys, the right one on the lower keys by the bend.</summary>
    public static InstrumentPlacement SaxophonePlacement { get; } = new(Lips, -5, Units(34, 358), Units(86, 212));

    /// <summary>
    /// The xylophone stands on the floor in front of the cub, so lower in the picture than its feet,
    /// with its bars just under the paws; the paws hold the mallets out either side of the tummy.
    /// </summary>
    public static InstrumentPlacement XylophonePlacement { get; } = new(Units(0, -70), 0, LeftPawOut, RightPawOut);

    /// <summary>Where the mallets' heads land, from the cub's feet: each mallet points down and in from its paw onto a bar of its own half.</summary>
    public static IReadOnlyList<Vector2> XylophoneStrikes { get; } =
    [
        OnStanding(XylophoneDrawing.Bar(2), XylophoneDrawing.CentreX, XylophoneDrawing.FloorY) + XylophonePlacement.Pivot,
        OnStanding(XylophoneDrawing.Bar(5), XylophoneDrawing.CentreX, XylophoneDrawing.FloorY) + XylophonePlacement.Pivot,
        OnStanding(XylophoneDrawing.Bar(3), XylophoneDrawing.CentreX, XylophoneDrawing.FloorY) + XylophonePlacement.Pivot,
        OnStanding(XylophoneDrawing.Bar(4), XylophoneDrawing.CentreX, XylophoneDrawing.FloorY) + XylophonePlacement.Pivot,
    ];

    /// <summary>The booth stands in front of the cub: the left paw scratches the left record, the right one rides the faders.</summary>
    public static InstrumentPlacement MixerPlacement { get; } = new(Vector2.Zero, 0, Units(-161, 214), Units(22, 243));

    /// <summary>The balaphone stands on the floor in front of the cub, its bars just under the paws, which hold the mallets out either side.</summary>
    public static InstrumentPlacement BalaphonePlacement { get; } = new(Units(0, -40), 0, LeftPawOut, RightPawOut);

    /// <summary>Where the mallets' heads land, from the cub's feet: each mallet points down and in from its paw onto a bar of its own half.</summary>
    public static IReadOnlyList<Vector2> BalaphoneStrikes { get; } =
    [
        OnStanding(BalaphoneDrawing.Bar(2), BalaphoneDrawing.CentreX, BalaphoneDrawing.FloorY) + BalaphonePlacement.Pivot,
        OnStanding(BalaphoneDrawing.Bar(6), BalaphoneDrawing.CentreX, BalaphoneDrawing.FloorY) + BalaphonePlacement.Pivot,
        OnStanding(BalaphoneDrawing.Bar(3), BalaphoneDrawing.CentreX, BalaphoneDrawing.FloorY) + BalaphonePlacement.Pivot,
        OnStanding(BalaphoneDrawing.Bar(5), BalaphoneDrawing.CentreX, BalaphoneDrawing.FloorY) + BalaphonePlacement.Pivot,
    ];

    /// <summary>Across the lips, out to the right and a little down; the left paw holds the head joint, the right one the foot joint.</summary>
    public static InstrumentPlacement FlutePlacement { get; } = new(Lips, -10, Units(-31, 488), Units(240, 457));

    /// <summary>Singing: the right paw holds the microphone up in front of the chin, its head just under the mouth.</summary>
    public static InstrumentPlacement MicrophonePlacement { get; } = SingingInto(AtArmsLength(Side.Right, Units(-23, 420)), Units(12, 478));

    private static InstrumentPlacement SingingInto(Vector2 paw, Vector2 mouth) => new(paw, StickTurn(paw, mouth), Units(-153, 212), paw);

    /// <summary>The turn (degrees, counter-clockwise) that points a stick held at <paramref name="paw"/> at <paramref name="strike"/>.</summary>
    public static float StickTurn(Vector2 paw, Vector2 strike) => MathF.Atan2(strike.Y - paw.Y, strike.X - paw.X) * 180 / MathF.PI;

    /// <summary>Every instrument drawing, for previews and checks.</summary>
    public static IEnumerable<VectorDrawing> Drawings => All.Select(entry => entry.Drawing);

    internal static IReadOnlyList<CachedSprite> Entries => All;

    private static CachedSprite Add(VectorDrawing drawing, Vector2 pivot)
    {
        var entry = new CachedSprite(drawing, pivot);
        All.Add(entry);
        return entry;
    }

    /// <summary>A pivot from a point of a drawing (pixels, y down) to the sprite's 0..1, y up.</summary>
    private static Vector2 Pivot(Vector2 point, VectorDrawing drawing) => new(point.X / drawing.Width, 1 - point.Y / drawing.Height);

    /// <summary>
    /// The paw spot an arm reaches when it points from its shoulder towards <paramref name="toward"/>: the
    /// arm is as long as it is, so a spot nearer or further than that would leave the paw off what it holds.
    /// </summary>
    private static Vector2 AtArmsLength(Side side, Vector2 toward)
    {
        var shoulder = Units(CharacterLayout.Mirrored(CharacterLayout.RightShoulder, side).X, CharacterLayout.RightShoulder.Y);
        return shoulder + Vector2.Normalize(toward - shoulder) * (CharacterLayout.ArmReach / Ppu);
    }

    /// <summary>The bow's turn that lays its hair, from the frog at <paramref name="frog"/>, over the strings between the violin's bridge and its fingerboard.</summary>
    private static float BowAcrossTheStrings(Vector2 frog)
    {
        var onTheViolin = new Vector2(ViolinDrawing.CentreX - ViolinDrawing.ChinRest.X, ViolinDrawing.ChinRest.Y - (ViolinDrawing.Bridge.Y - 16)) / Ppu;
        var strings = ViolinPlacement.Pivot + Vector2.Transform(onTheViolin, Matrix3x2.CreateRotation(ViolinPlacement.Rotation * MathF.PI / 180f));
        return StickTurn(frog, strings);
    }

    /// <summary>Art pixels from the cub's feet (y up) to world units.</summary>
    private static Vector2 Units(float x, float y) => new(x / Ppu, y / Ppu);

    /// <summary>A point of a standing instrument's drawing, in world units from its pivot at (<paramref name="pivotX"/>, <paramref name="floorY"/>), which stands at the cub's feet.</summary>
    private static Vector2 OnStanding(Vector2 point, float pivotX, float floorY) => Units(point.X - pivotX, floorY - point.Y);
}
