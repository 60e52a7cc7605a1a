using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Instruments;
using static PetHouse.Game.Art.Character.CharacterPartNames;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// The performances. The paws go where the instrument's placement wants them and move on the beat
/// of the instrument's own music for the whole piece, which is as long as the music and loops with
/// it (the whistle and the harp play their music once; should a performance outlast it, the cub
/// plays the piece again in silence). Every clip rises from rest in its first step and settles back
/// in its last one, so a loop comes round without a jump and the return to idle after a whole piece
/// finds the cub at rest. The body hardly moves while the paws are on an instrument that stands in
/// the room; the head, the ears, the tail and the feet keep time.
/// </summary>
internal static class PerformanceClips
{
    // The tempo of each instrument's music, in beats a minute.
    private const float DrumsTempo = 104, SynthesizerTempo = 120, ViolinTempo = 100, GuitarTempo = 100, TrumpetTempo = 120,
        WhistleTempo = 120, HarpTempo = 90, PianoTempo = 112, SaxophoneTempo = 110, XylophoneTempo = 120, MixerTempo = 124,
        BalaphoneTempo = 116, FluteTempo = 112, SingTempo = 120;

    /// <summary>The handler turns the cub this far about the vertical to sit it at the piano, and shrinks it.</summary>
    private const float PianoTurn = 135f, PianoShrink = 0.8f;

    /// <summary>Eight bars of four beats, the length of every looping piece.</summary>
    private const int PieceBeats = 32;

    /// <summary>The harp's piece: 172 eighths of a beat at its tempo, and the last chord ringing.</summary>
    private const int HarpBeats = 22;

    /// <summary>How long (clip seconds) the paws take at most to reach the instrument from rest, and to leave it at the end.</summary>
    private const float Rise = 0.3f;

    /// <summary>A stick or mallet raised for the next stroke, degrees above where it strikes.</summary>
    private const float StickLift = 16f;

    public static PuppetClip PlayDrums()
    {
        var piece = Piece.At(DrumsTempo, PieceBeats, CharacterClips.PlayDrumsSpeed);
        float eighth = piece.Beat / 2;
        // Backbeat on the snare with the left paw, steady eighths on the floor tom with the right.
        return Sticks(CharacterClips.PlayDrumsName, piece, InstrumentArt.DrumsPlacement,
                [12, StickLift, 0, StickLift, 12, StickLift, 0, StickLift], [0, StickLift, 0, StickLift * 0.6f])
            .Bob(piece, 0.05f, 4f)
            .Turn(RightLeg, Playing(piece, eighth, 0, 0, 9, 0, 0, 0, 9, 0, 9))
            .Turn(Tail, Playing(piece, piece.Beat, 0, 18, -8))
            .BothEars(Playing(piece, piece.Beat, 0, 0, 10))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 2, MouthVariant.Laugh, MouthVariant.Smile);
    }

    public static PuppetClip PlaySynthesizer()
    {
        var piece = Piece.At(SynthesizerTempo, PieceBeats);
        var placement = InstrumentArt.SynthesizerPlacement;
        float eighth = piece.Beat / 2;
        // Chords with the left paw on the beats, the arpeggio with the right one hopping along the keys.
        return new PuppetClip(CharacterClips.PlaySynthesizerName, piece.Length, WrapMode.Loop)
            .Turn(LeftArm, Playing(piece, eighth, Reach(Side.Left, placement), 0, 4, 0, 4, 0, 4, 0, 4, -3, 2, -3, 2, 0, 4, 0, 4))
            .Turn(RightArm, Playing(piece, eighth, Reach(Side.Right, placement), 0, -5, 3, -5, 6, -2, 3, -5))
            .Shift(Head, Lifts(Playing(piece, eighth, 0, 0, -0.04f)))
            .Turn(Head, Playing(piece, piece.Beat * 2, 0, 6, -6))
            .Turn(Tail, Playing(piece, piece.Beat * 2, 0, 15, -5))
            .BothEars(Playing(piece, piece.Beat, 0, 0, 8))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 4, MouthVariant.Smile, MouthVariant.OpenO, MouthVariant.Smile, MouthVariant.Smirk);
    }

    public static PuppetClip PlayViolin()
    {
        var piece = Piece.At(ViolinTempo, PieceBeats);
        var placement = InstrumentArt.ViolinPlacement;
        // A bow stroke every two beats, down and up: the bowing arm swings only so far that the hair stays
        // on the strings, the left paw trembling on the string for the vibrato.
        return new PuppetClip(CharacterClips.PlayViolinName, piece.Length, WrapMode.Loop)
            .Turn(LeftArm, Playing(piece, piece.Beat / 4, Reach(Side.Left, placement), 0, 1.5f, 0, -1.5f))
            .Turn(RightArm, Playing(piece, piece.Beat * 2, Reach(Side.Right, placement), -5, 5))
            .Turn(Head, Playing(piece, piece.Beat * 2, 6, 0, 3))
            .Turn(Tail, Playing(piece, piece.Beat * 2, 0, 12, -6))
            .BothEars(Playing(piece, piece.Beat * 2, 0, 0, 6))
            .Wearing(piece, EyesVariant.Closed)
            .Mouthing(piece, piece.Beat * 4, MouthVariant.Smile);
    }

    public static PuppetClip PlayGuitar()
    {
        var piece = Piece.At(GuitarTempo, PieceBeats);
        var placement = InstrumentArt.GuitarPlacement;
        float eighth = piece.Beat / 2;
        // Down and up strokes across the sound hole on the eighths; the fretting paw slides to the next chord each bar.
        return new PuppetClip(CharacterClips.PlayGuitarName, piece.Length, WrapMode.Loop)
            .Turn(RightArm, Playing(piece, eighth, Reach(Side.Right, placement), 10, -10))
            .Turn(LeftArm, Playing(piece, piece.Beat * 4, Reach(Side.Left, placement), 0, 4, -3, 2))
            .Bob(piece, 0.04f, 3f)
            .Turn(LeftLeg, KeyPoses.Raised(Side.Left, Playing(piece, piece.Beat / 2, 0, 0, 8)))
            .Turn(Tail, Playing(piece, piece.Beat, 0, 15, -5))
            .BothEars(Playing(piece, piece.Beat, 0, 0, 8))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 2, MouthVariant.Smile, MouthVariant.Laugh);
    }

    /// <summary>Puffed cheeks behind the mouthpiece, fingers on the valves.</summary>
    public static PuppetClip PlayTrumpet()
    {
        var piece = Piece.At(TrumpetTempo, PieceBeats);
        var placement = InstrumentArt.TrumpetPlacement;
        return Blowing(CharacterClips.PlayTrumpetName, piece)
            .Turn(LeftArm, Playing(piece, piece.Beat, Reach(Side.Left, placement), 0, 1.5f))
            .Turn(RightArm, Playing(piece, piece.Beat / 2, Reach(Side.Right, placement), 0, -3, 2, -3))
            .Turn(Tail, Playing(piece, piece.Beat, 0, 15, -5))
            .BothLegs(Playing(piece, piece.Beat, 0, 0, 4))
            .Wearing(piece, EyesVariant.Closed);
    }

    /// <summary>A jaunty tune once through, whistle at the lips in the right paw, the left arm swinging, the feet marching.</summary>
    public static PuppetClip PlayWhistle()
    {
        var piece = Piece.At(WhistleTempo, PieceBeats);
        var placement = InstrumentArt.WhistlePlacement;
        return Blowing(CharacterClips.PlayWhistleName, piece)
            .Turn(LeftArm, Playing(piece, piece.Beat, Reach(Side.Left, placement), -10, 10))
            .Turn(RightArm, Playing(piece, piece.Beat, Reach(Side.Right, placement), 0, 1))
            .Turn(LeftLeg, KeyPoses.Raised(Side.Left, Playing(piece, piece.Beat, 0, 10, 0)))
            .Turn(RightLeg, KeyPoses.Raised(Side.Right, Playing(piece, piece.Beat, 0, 0, 10)))
            .Turn(Tail, Playing(piece, piece.Beat, 0, 18, -10))
            .Wearing(piece, EyesVariant.Happy);
    }

    /// <summary>
    /// The harp's piece once through: a sweep up the strings, plucking a bar of arpeggio at a time
    /// with both paws, a sweep down and a last rolled chord, swaying gently with the harp at its chin.
    /// The cub steps back to the left into its place at the harp first.
    /// </summary>
    public static PuppetClip PlayHarp()
    {
        var piece = Piece.At(HarpTempo, HarpBeats);
        var placement = InstrumentArt.HarpPlacement;
        float left = Reach(Side.Left, placement), right = Reach(Side.Right, placement), beat = piece.Beat;
        var leftKeys = new List<(float, float)> { (0f, 0f), (beat, left - 12), (beat * 2.5f, left + 8) };
        var rightKeys = new List<(float, float)> { (0f, 0f), (beat, right - 10), (beat * 2.5f, right + 10) };
        for (float t = beat * 3; t < beat * 19; t += beat / 2)
        {
            bool on = (int)MathF.Round(t / (beat / 2)) % 2 == 0;
            leftKeys.Add((t, left + (on ? 0 : 6)));
            rightKeys.Add((t, right + (on ? -6 : 0)));
        }
        leftKeys.AddRange([(beat * 19, left + 8), (beat * 20.2f, left - 12), (beat * 21.2f, left), (piece.Length, 0f)]);
        rightKeys.AddRange([(beat * 19, right + 10), (beat * 20.2f, right - 10), (beat * 21.2f, right), (piece.Length, 0f)]);
        float step = InstrumentArt.HarpStep;
        return new PuppetClip(CharacterClips.PlayHarpName, piece.Length, WrapMode.Loop)
            .Shift(Body, (0f, 0f, 0f), (Rise, step, 0f), (piece.Length - Rise, step, 0f), (piece.Length, 0f, 0f))
            .Turn(LeftArm, leftKeys.ToArray())
            .Turn(RightArm, rightKeys.ToArray())
            .Turn(Head, Playing(piece, beat * 2, 0, 3, -3))
            .Turn(Tail, Playing(piece, beat * 2, 0, 12, -4))
            .BothEars(Playing(piece, beat * 2, 0, 0, 5))
            .Wearing(piece, EyesVariant.Closed);
    }

    /// <summary>
    /// Seen from behind at the keyboard, turned three quarters away: the paws out either side of the
    /// back on the keys, pressing in turn along them, the head nodding and the body rocking to the beat.
    /// </summary>
    public static PuppetClip PlayPiano()
    {
        var piece = Piece.At(PianoTempo, PieceBeats);
        float eighth = piece.Beat / 2;
        return new PuppetClip(CharacterClips.PlayPianoName, piece.Length, WrapMode.Loop)
            .Turn(LeftArm, Playing(piece, piece.Beat, PianoReach(Side.Left), 0, 4, -3, 4))
            .Turn(RightArm, Playing(piece, eighth, PianoReach(Side.Right), 0, -4, 3, -2, 5, -4, 2, -3))
            .Shift(LeftArm, Lifts(Playing(piece, eighth, 0, 0, 0.05f, 0.02f, 0.05f)))
            .Shift(RightArm, Lifts(Playing(piece, eighth, 0, 0.05f, 0)))
            .Bob(piece, 0.04f, 5f)
            .Turn(Tail, Playing(piece, piece.Beat * 2, 0, 14, -4))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 4, MouthVariant.Smile, MouthVariant.OpenO);
    }

    /// <summary>Cheeks puffed round the mouthpiece, fingers rippling over the keys, knees swaying with the swing.</summary>
    public static PuppetClip PlaySaxophone()
    {
        var piece = Piece.At(SaxophoneTempo, PieceBeats);
        var placement = InstrumentArt.SaxophonePlacement;
        return Blowing(CharacterClips.PlaySaxophoneName, piece)
            .Turn(LeftArm, Playing(piece, piece.Beat / 2, Reach(Side.Left, placement), 0, 3, -2, 3))
            .Turn(RightArm, Playing(piece, piece.Beat / 2, Reach(Side.Right, placement), 0, -3, 0, 2))
            .BothLegs(Playing(piece, piece.Beat, 0, 0, 6))
            .Turn(Tail, Playing(piece, piece.Beat, 0, 20, -6))
            .Wearing(piece, EyesVariant.Closed);
    }

    public static PuppetClip PlayXylophone()
    {
        var piece = Piece.At(XylophoneTempo, PieceBeats);
        // Mallets in turn on the eighths, both together on the first beat of each bar.
        return Sticks(CharacterClips.PlayXylophoneName, piece, InstrumentArt.XylophonePlacement,
                [0, StickLift, 0, StickLift, StickLift, 0, StickLift, 0], [0, StickLift, StickLift, 0, StickLift, 0, StickLift, 0])
            .Bob(piece, 0.04f, 4f)
            .Turn(Tail, Playing(piece, piece.Beat, 0, 16, -6))
            .BothEars(Playing(piece, piece.Beat, 0, 0, 8))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 2, MouthVariant.Smile, MouthVariant.OpenO);
    }

    /// <summary>At the booth: the head nodding hard on every beat, the left paw scratching the record, the right riding the faders.</summary>
    public static PuppetClip PlayMixer()
    {
        var piece = Piece.At(MixerTempo, PieceBeats);
        var placement = InstrumentArt.MixerPlacement;
        float sixteenth = piece.Beat / 4;
        return new PuppetClip(CharacterClips.PlayMixerName, piece.Length, WrapMode.Loop)
            .Turn(LeftArm, Playing(piece, sixteenth, Reach(Side.Left, placement), 0, 10, 0, 10, 0, 10, -4, 10, 0, 0, 0, 0, 0, 0, 0, 0))
            .Turn(RightArm, Playing(piece, piece.Beat * 2, Reach(Side.Right, placement), 0, 5, -4, 5))
            .Shift(Head, Lifts(Playing(piece, piece.Beat / 2, 0, -0.08f, 0)))
            .Turn(Head, Playing(piece, piece.Beat, 0, 4, 0, -4))
            .Stretch(Body, Squashes(Playing(piece, piece.Beat / 2, 0, -0.02f, 0)))
            .BothLegs(Playing(piece, piece.Beat / 2, 0, 5, 0))
            .Turn(Tail, Playing(piece, piece.Beat / 2, 0, 16, -6))
            .BothEars(Playing(piece, piece.Beat / 2, 0, 12, 0))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 2, MouthVariant.Smirk, MouthVariant.Smile);
    }

    public static PuppetClip PlayBalaphone()
    {
        var piece = Piece.At(BalaphoneTempo, PieceBeats);
        // A rolling pattern: the right mallet runs the eighths, the left one answers off the beat.
        return Sticks(CharacterClips.PlayBalaphoneName, piece, InstrumentArt.BalaphonePlacement,
                [StickLift, 0, StickLift, 0, StickLift, StickLift, 0, StickLift], [0, StickLift])
            .Bob(piece, 0.04f, 3f)
            .BothLegs(Playing(piece, piece.Beat, 0, 0, 5))
            .Turn(Tail, Playing(piece, piece.Beat, 0, 14, -8))
            .BothEars(Playing(piece, piece.Beat, 0, 0, 8))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat * 2, MouthVariant.Smile, MouthVariant.Laugh);
    }

    /// <summary>Across the lips: fingers lifting and closing the holes, swaying gently with the tune.</summary>
    public static PuppetClip PlayFlute()
    {
        var piece = Piece.At(FluteTempo, PieceBeats);
        var placement = InstrumentArt.FlutePlacement;
        return Blowing(CharacterClips.PlayFluteName, piece)
            .Turn(LeftArm, Playing(piece, piece.Beat / 2, Reach(Side.Left, placement), 0, 2, -2, 2))
            .Turn(RightArm, Playing(piece, piece.Beat / 2, Reach(Side.Right, placement), 0, -2.5f, 1.5f, -2.5f))
            .BothLegs(Playing(piece, piece.Beat * 2, 0, 0, 5))
            .Turn(Tail, Playing(piece, piece.Beat * 2, 0, 14, -6))
            .Wearing(piece, EyesVariant.Closed);
    }

    /// <summary>
    /// Singing the melody on its vowels, a note a beat, into the microphone in the right paw, the left
    /// arm flung wide and waving with the tune, swaying side to side, eyes happy.
    /// </summary>
    public static PuppetClip Sing()
    {
        var piece = Piece.At(SingTempo, PieceBeats);
        float sway = piece.Beat * 2;
        return new PuppetClip(CharacterClips.SingName, piece.Length, WrapMode.Loop)
            .Turn(LeftArm, KeyPoses.Raised(Side.Left, Playing(piece, piece.Beat, 0, 80, 100, 85, 110)))
            .Turn(RightArm, Playing(piece, piece.Beat, Reach(Side.Right, InstrumentArt.MicrophonePlacement), 0, 1.5f, 0, -1.5f))
            .Turn(Body, Playing(piece, sway, 0, 5, -5))
            .Turn(Head, Playing(piece, sway, 0, -4, 6, 4, -6))
            .Shift(Body, Lifts(Playing(piece, piece.Beat, 0, 0, 0.06f)))
            .BothLegs(Playing(piece, sway, 0, 0, 6))
            .Turn(Tail, Playing(piece, sway, 0, 18, -10))
            .BothEars(Playing(piece, piece.Beat, 0, 0, -8))
            .Wearing(piece, EyesVariant.Happy)
            .Mouthing(piece, piece.Beat, MouthVariant.OpenO, MouthVariant.TalkA, MouthVariant.TalkO, MouthVariant.TalkA,
                MouthVariant.OpenO, MouthVariant.TalkO, MouthVariant.TalkA, MouthVariant.Smile);
    }

    /// <summary>A stick or mallet in each paw over the instrument, raised and struck in the patterns given per eighth of a beat.</summary>
    private static PuppetClip Sticks(string name, Piece piece, InstrumentPlacement placement, float[] leftLifts, float[] rightLifts)
    {
        float eighth = piece.Beat / 2;
        // Held forward with the paws close together, a paw lifts its stick up and out (clockwise on the
        // left, counter-clockwise on the right) and brings it down and in onto the head or the bar.
        return new PuppetClip(name, piece.Length, WrapMode.Loop)
            .Turn(LeftArm, Playing(piece, eighth, Reach(Side.Left, placement), leftLifts.Select(lift => -lift).ToArray()))
            .Turn(RightArm, Playing(piece, eighth, Reach(Side.Right, placement), rightLifts))
            .Shift(LeftArm, Lifts(Playing(piece, eighth, 0, leftLifts.Select(Raising).ToArray())))
            .Shift(RightArm, Lifts(Playing(piece, eighth, 0, rightLifts.Select(Raising).ToArray())));
    }

    /// <summary>How far the shoulder rises with a stick lifted that far: the paw comes up with the swing.</summary>
    private static float Raising(float lift) => lift / StickLift * 0.06f;

    /// <summary>
    /// Blowing into an instrument at the lips: puffed cheeks swelling on each beat, a quick breath at
    /// the end of every phrase of eight beats; the head barely nods so the lips stay on the mouthpiece.
    /// </summary>
    private static PuppetClip Blowing(string name, Piece piece)
    {
        var mouth = new List<(float, MouthVariant)> { (0f, MouthVariant.Smile), (piece.Beat / 2, MouthVariant.Puffed) };
        for (int phrase = 1; phrase * 8 < piece.Beats; phrase++)
        {
            float breath = phrase * 8 * piece.Beat;
            mouth.Add((breath - piece.Beat / 2, MouthVariant.OpenO));
            mouth.Add((breath, MouthVariant.Puffed));
        }
        mouth.Add((piece.Length - piece.Beat / 2, MouthVariant.Smile));
        return new PuppetClip(name, piece.Length, WrapMode.Loop)
            .Mouth(mouth.ToArray())
            .Stretch(Blush, Squashes(Playing(piece, piece.Beat / 2, 0.25f, 0.08f, -0.08f)))
            .Stretch(Head, Playing(piece, piece.Beat / 2, 0.025f, 0.01f, -0.01f).Select(k => (k.Time, 1f + k.Value, 1f)).ToArray())
            .Turn(Head, Playing(piece, piece.Beat, 0, 1.5f, -1.5f))
            .BothEars(Playing(piece, piece.Beat, 0, 0, 8));
    }

    /// <summary>Nodding on every beat: the head dips <paramref name="drop"/> and tilts to alternate sides.</summary>
    private static PuppetClip Bob(this PuppetClip clip, Piece piece, float drop, float tilt) => clip
        .Shift(Head, Lifts(Playing(piece, piece.Beat / 2, 0, -drop, 0)))
        .Turn(Head, Playing(piece, piece.Beat, 0, tilt, 0, -tilt));

    /// <summary>The eyes take <paramref name="eyes"/> from half a beat in until half a beat before the end.</summary>
    private static PuppetClip Wearing(this PuppetClip clip, Piece piece, EyesVariant eyes) =>
        clip.Eyes((0f, EyesVariant.Open), (piece.Beat / 2, eyes), (piece.Length - piece.Beat / 2, EyesVariant.Open));

    /// <summary>The mouth takes the shapes in turn every <paramref name="step"/>, smiling at the start and for the last half beat.</summary>
    private static PuppetClip Mouthing(this PuppetClip clip, Piece piece, float step, params MouthVariant[] shapes)
    {
        int count = (int)MathF.Round(piece.Length / step);
        var keys = new List<(float, MouthVariant)> { (0f, MouthVariant.Smile) };
        for (int i = 1; i < count; i++) keys.Add((i * step, shapes[i % shapes.Length]));
        if (piece.Length - piece.Beat / 2 > (count - 1) * step) keys.Add((piece.Length - piece.Beat / 2, MouthVariant.Smile));
        return clip.Mouth(keys.ToArray());
    }

    /// <summary>
    /// Keys every <paramref name="step"/> through the piece: from rest (0) at its start to
    /// <paramref name="pose"/> plus the pattern's values in turn (the first value falls on the start,
    /// so keys from the first step take the second), and back to rest at its end.
    /// </summary>
    private static (float Time, float Value)[] Playing(Piece piece, float step, float pose, params float[] pattern)
    {
        int count = (int)MathF.Round(piece.Length / step);
        var keys = new List<(float, float)> { (0f, 0f) };
        // Slow patterns still take up their pose briskly, and leave it as late.
        bool brisk = step > Rise * 1.5f;
        if (brisk) keys.Add((Rise, pose + pattern[0]));
        for (int i = 1; i < count; i++) keys.Add((i * step, pose + pattern[i % pattern.Length]));
        if (brisk) keys.Add((piece.Length - Rise, pose + pattern[count % pattern.Length]));
        keys.Add((piece.Length, 0f));
        return keys.ToArray();
    }

    /// <summary>Values as shifts straight up or down.</summary>
    private static (float Time, float X, float Y)[] Lifts((float Time, float Value)[] keys) => keys.Select(k => (k.Time, 0f, k.Value)).ToArray();

    /// <summary>Values as stretches from rest size, taller as they widen half as much.</summary>
    private static (float Time, float X, float Y)[] Squashes((float Time, float Value)[] keys) =>
        keys.Select(k => (k.Time, 1f + k.Value * 0.5f, 1f + k.Value)).ToArray();

    private static float Reach(Side side, InstrumentPlacement placement) =>
        KeyPoses.ArmTurnToward(side, side == Side.Left ? placement.LeftPaw : placement.RightPaw);

    /// <summary>
    /// The arm turns for the piano's paw spots, which are given as the room sees the turned, shrunk cub.
    /// Turned its back three quarters to the player, the puppet is seen from behind, so its left arm
    /// shows on the room's right, and with its shoulders closed in towards the middle by the turn; each
    /// arm aims from where its shoulder is seen.
    /// </summary>
    private static float PianoReach(Side side)
    {
        var placement = InstrumentArt.PianoPlacement;
        var spot = side == Side.Left ? placement.RightPaw : placement.LeftPaw;
        float across = MathF.Abs(MathF.Cos(PianoTurn * MathF.PI / 180f));
        float shoulder = CharacterRig.Part(side == Side.Left ? LeftArm : RightArm).LocalPosition.X;
        var seenFromBehind = new Vector2(-spot.X / PianoShrink + shoulder * (1 - across), spot.Y / PianoShrink);
        return KeyPoses.ArmTurnToward(side, seenFromBehind);
    }

    /// <summary>A piece of music as a clip sees it: how long a beat lasts in clip time, and how many beats it has.</summary>
    private readonly record struct Piece(float Beat, int Beats)
    {
        public float Length => Beat * Beats;

        /// <summary>A piece at <paramref name="tempo"/> beats a minute, for a clip the handler plays at <paramref name="speed"/>.</summary>
        public static Piece At(float tempo, int beats, float speed = 1f) => new(60f / tempo * speed, beats);
    }
}
