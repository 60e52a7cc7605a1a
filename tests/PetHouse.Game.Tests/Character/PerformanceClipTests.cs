/*
 * Checks the clips of the cub playing instruments and singing: their length against the music,
 * their start and end at rest, and where arms and mouth are in between. Tests take a clip's tempo
 * and playing speed from Pieces and read the cub through Posing, which sets the clip's time and
 * runs a frame of zero seconds. Clip time and heard time differ by the speed, so a beat is
 * multiplied by it before it is used as a sampling step. Sample must come before Sprite, because
 * Sprite reads whatever moment the puppet was last put in.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Character.Clips;

namespace PetHouse.Game.Tests.Character;

public sealed class PerformanceClipTests
{
    /// <summary>
    /// Names and TempoOf read this table too, so a new performance needs its row here before the
    /// other tables can refer to it.
    /// </summary>
    public static TheoryData<string, float, float> Pieces => new()
    {
        // clip, tempo of its music (beats a minute), the speed the handler plays it at.
        { "PlayDrums", 104, 1.5f },
        { "PlaySynthesizer", 120, 1 },
        { "PlayViolin", 100, 1 },
        { "PlayGuitar", 100, 1 },
        { "PlayTrumpet", 120, 1 },
        { "PlayWhistle", 120, 1 },
        { "PlayHarp", 90, 1 },
        { "PlayPiano", 112, 1 },
        { "PlaySaxophone", 110, 1 },
        { "PlayXylophone", 120, 1 },
        { "PlayMixer", 124, 1 },
        { "PlayBalaphone", 116, 1 },
        { "PlayFlute", 112, 1 },
        { "Sing", 120, 1 },
    };

    public static TheoryData<string> Names() => new(Pieces.Select(row => (string)row[0]));

    [Theory]
    [MemberData(nameof(Pieces))]
    public void Each_performance_loops_in_whole_beats_of_its_music(string name, float tempo, float speed)
    {
        var clip = Assert.Single(CharacterClips.All, c => c.Name == name);
        // Clip time divided by speed is the time the player hears: 18 s of drumming at 1.5 would
        // last 12 s.
        float seconds = clip.Length / speed;
        float beats = seconds / (60f / tempo);

        Assert.Equal(WrapMode.Loop, clip.WrapMode);
        // Rounded to two decimals, the beat count must be whole; otherwise each round of the loop
        // would slip further from the music.
        Assert.Equal(MathF.Round(beats), beats, 2);
        Assert.InRange(seconds, 12f, 20f);
        Assert.Contains(clip, CharacterClips.Performances);
    }

    /// <summary>The handler returns to "Idle" after the piece: from anything but rest the cub would jump.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_performance_leaves_rest_and_comes_back_to_it(string name)
    {
        var room = CharacterRoom.Open();
        var pose = Pose(room, name);

        Assert.All(CharacterRig.Parts, part => AssertRest(part, pose.Sample(0f)[part.Name], $"{name} at its start"));
        // Taken a millisecond before the end, since the full length of a loop may wrap round to
        // its start.
        Assert.All(CharacterRig.Parts, part => AssertRest(part, pose.Sample(pose.Length - 1e-3f)[part.Name], $"{name} at its end"));
        // Halfway through, the right arm must be turned, or a clip that never left rest would pass
        // the two checks above.
        Assert.NotEqual(0f, pose.Sample(pose.Length / 2)[CharacterPartNames.RightArm].Turn, 1);
        // Sampled again because the line above left the puppet at the middle of the clip, and
        // Sprite would read the face there.
        pose.Sample(pose.Length - 1e-3f);
        Assert.Same(CharacterArt.FaceSprite(MouthVariant.Smile), pose.Sprite(CharacterPartNames.Mouth));
        Assert.Same(CharacterArt.FaceSprite(EyesVariant.Open), pose.Sprite(CharacterPartNames.Eyes));
    }

    /// <summary>
    /// Holds a row for each entry of Pieces except "Sing", whose arms are checked in the singing
    /// test.
    /// </summary>
    public static TheoryData<string, float, float, float> ArmTurns => new()
    {
        // clip, the turn of the left and the right arm that puts the paws on the instrument (degrees counter-clockwise), how far a stroke takes them off it.
        { "PlayDrums", 42, -42, 20 },
        { "PlaySynthesizer", 42, -42, 8 },
        // The mallets are held out either side of the tummy, the arms hanging nearly straight.
        { "PlayXylophone", -2, 2, 20 },
        { "PlayBalaphone", -2, 2, 20 },
        { "PlayMixer", -3, -52, 12 },
        // The bowing arm swings only so far that the bow stays on the strings.
        { "PlayViolin", -124, -72, 6 },
        { "PlayGuitar", -13, -32, 12 },
        { "PlayTrumpet", 143, 165, 5 },
        { "PlayWhistle", 0, 156, 12 },
        { "PlaySaxophone", 101, -25, 5 },
        { "PlayFlute", 157, 116, 5 },
        { "PlayHarp", 42, -72, 14 },
        // The piano's cub shows its back, shrunk: its arms reach out either side of it to the keys.
        { "PlayPiano", -23, 23, 8 },
    };

    [Theory]
    [MemberData(nameof(ArmTurns))]
    public void On_every_half_beat_the_paws_are_on_the_instrument(string name, float left, float right, float stroke)
    {
        var room = CharacterRoom.Open();
        var pose = Pose(room, name);
        var (tempo, speed) = TempoOf(name);
        // Half a beat in clip seconds: for the drums 60 / 104 × 1.5 / 2, about 0.43 s.
        float halfBeat = 60f / tempo * speed / 2;

        // The first and last beat are left out, as the arms are then on their way from rest or
        // back to it.
        for (float t = halfBeat * 2; t < pose.Length - halfBeat * 2; t += halfBeat)
        {
            var parts = pose.Sample(t);
            // One degree of slack is added to the stroke: the left arm on the drums may be
            // anywhere from 21° to 63°.
            AssertWithin(left, parts[CharacterPartNames.LeftArm].Turn, stroke + 1, $"{name}: left arm at {t:0.00} s");
            AssertWithin(right, parts[CharacterPartNames.RightArm].Turn, stroke + 1, $"{name}: right arm at {t:0.00} s");
        }
    }

    [Theory]
    [InlineData("PlayDrums")]
    [InlineData("PlayXylophone")]
    [InlineData("PlayBalaphone")]
    public void Sticks_strike_on_the_beat_and_lift_between(string name)
    {
        var room = CharacterRoom.Open();
        var pose = Pose(room, name);
        var (tempo, speed) = TempoOf(name);
        float beat = 60f / tempo * speed;

        foreach (var arm in new[] { CharacterPartNames.LeftArm, CharacterPartNames.RightArm })
        {
            var turns = new List<float>();
            // Four beats from the middle of the piece, eight samples to a beat, fine enough to see
            // the stick go down and up within one.
            for (float t = beat * 4; t < beat * 8; t += beat / 8) turns.Add(pose.Sample(t)[arm].Turn);
            // A swing of a stroke, 10 to 20 degrees, and at least one a beat.
            Assert.InRange(turns.Max() - turns.Min(), 10f, 20.5f);
            // Slides over three neighbouring samples and counts a change of direction: 10, 20, 10
            // counts once. The first step must be a real movement, so coming to a hold counts, but
            // staying in it or leaving it does not.
            int strokes = turns.Zip(turns.Skip(1), turns.Skip(2)).Count(w => MathF.Abs(w.Second - w.First) > 1e-3f && MathF.Sign(w.Second - w.First) != MathF.Sign(w.Third - w.Second));
            Assert.True(strokes >= 4, $"{name}: {arm} changes direction {strokes} times in four beats");
        }
    }

    [Theory]
    [InlineData("PlayTrumpet")]
    [InlineData("PlayWhistle")]
    [InlineData("PlaySaxophone")]
    [InlineData("PlayFlute")]
    public void Blowing_puffs_the_cheeks(string name)
    {
        var room = CharacterRoom.Open();
        var pose = Pose(room, name);
        var mouths = Mouths(pose, 0.5f, pose.Length - 0.5f, 97);

        // Of 97 samples at least 83 must show puffed cheeks; the open mouth required below leaves
        // room for breaths.
        Assert.True(mouths.Count(m => m == CharacterArt.FaceSprite(MouthVariant.Puffed)) > mouths.Count * 0.85f, $"{name} blows with puffed cheeks");
        Assert.Contains(CharacterArt.FaceSprite(MouthVariant.OpenO), mouths);
    }

    [Fact]
    public void Singing_opens_the_mouth_on_the_notes_into_the_microphone_with_the_other_arm_spread_and_happy_eyes()
    {
        var room = CharacterRoom.Open();
        var pose = Pose(room, CharacterClips.SingName);
        var singing = new[] { MouthVariant.OpenO, MouthVariant.TalkA, MouthVariant.TalkO }.Select(shape => (Sprite?)CharacterArt.FaceSprite(shape)).ToHashSet();
        var mouths = Mouths(pose, 0.5f, pose.Length - 0.5f, 61);

        // Of 61 samples at least 43 must show a singing mouth, and each of the three shapes has to
        // occur.
        Assert.True(mouths.Count(singing.Contains) > mouths.Count * 0.7f);
        Assert.All(singing, shape => Assert.Contains(shape, mouths));
        // Besides returning the parts, this puts the cub at the middle of the clip, which is the
        // moment the eyes are read at below.
        var parts = pose.Sample(pose.Length / 2);
        Assert.Same(CharacterArt.FaceSprite(EyesVariant.Happy), pose.Sprite(CharacterPartNames.Eyes));
        Assert.InRange(parts[CharacterPartNames.LeftArm].Turn, -115f, -75f);
        // The right paw is raised across the chest to hold the microphone under the mouth.
        Assert.InRange(parts[CharacterPartNames.RightArm].Turn, -130f, -118f);
    }

    [Fact]
    public void Other_clips_are_not_performances()
    {
        // The count matches the rows of Pieces, so a performance added to the library has to be
        // added there and here.
        Assert.Equal(14, CharacterClips.Performances.Count);
        Assert.DoesNotContain(CharacterClips.Dance, CharacterClips.Performances);
        Assert.Equal(CharacterClips.All.Count, CharacterClips.All.Select(c => c.Name).Distinct().Count());
    }

    private static (float Tempo, float Speed) TempoOf(string name)
    {
        var row = Pieces.Single(r => (string)r[0] == name);
        return ((float)row[1], (float)row[2]);
    }

    /// <summary>
    /// Samples are spread evenly with both ends included: the first falls on from, the last on to.
    /// At least two are needed, since one would divide zero by zero and give a time that is not a
    /// number.
    /// </summary>
    private static List<Sprite?> Mouths(Posing pose, float from, float to, int samples)
    {
        var mouths = new List<Sprite?>();
        for (int i = 0; i < samples; i++)
        {
            pose.Sample(from + (to - from) * i / (samples - 1));
            mouths.Add(pose.Sprite(CharacterPartNames.Mouth));
        }
        return mouths;
    }

    /// <summary>
    /// Starts the clip, so that it is the one posing the cub when its time is set; Posing relies on
    /// this.
    /// </summary>
    private static Posing Pose(CharacterRoom room, string clip)
    {
        room.Clips.Play(clip);
        room.Clips[clip].Speed = 1f;
        return new Posing(room, clip);
    }

    private static void AssertRest(RigPart part, PartPose pose, string what)
    {
        Assert.True(Vector3.Distance(new Vector3(part.LocalPosition, 0), pose.Position) < 2e-3f, $"{what}: {part.Name} at {pose.Position}");
        Assert.True(MathF.Abs(pose.Turn) < 0.2f, $"{what}: {part.Name} turned {pose.Turn}°");
        Assert.True(Vector3.Distance(Vector3.One, pose.Scale) < 2e-3f, $"{what}: {part.Name} scaled {pose.Scale}");
    }

    /// <summary>
    /// The plain difference is enough because Sample has wrapped the turn, as long as the allowed
    /// band stays inside ±180°: a turn of 181° would arrive as -179°.
    /// </summary>
    private static void AssertWithin(float expected, float actual, float tolerance, string what) =>
        Assert.True(MathF.Abs(actual - expected) <= tolerance, $"{what}: turned {actual:0.0}°, expected {expected}° ± {tolerance}");

    private readonly record struct PartPose(Vector3 Position, float Turn, Vector3 Scale);

    /// <summary>The cub held at any moment of one clip, frozen there, to read its parts.</summary>
    private sealed class Posing(CharacterRoom room, string clip)
    {
        public float Length => room.Clips[clip].Length;

        public Dictionary<string, PartPose> Sample(float time)
        {
            // Moves the one live puppet to this time. The returned poses are copies and outlast
            // the next call, but Sprite follows the puppet.
            room.Clips[clip].Time = time;
            room.Host.Frame(0f);
            return CharacterRig.Parts.ToDictionary(p => p.Name, p =>
            {
                var t = Part(p.Name).Transform;
                return new PartPose(t.LocalPosition, Wrap(t.LocalEulerAngles.Z), t.LocalScale);
            });
        }

        public Sprite? Sprite(string part) => Part(part).GetComponent<SpriteRenderer>()!.Sprite;

        private GameObject Part(string name) => room.Character.GetComponentsInChildren<SpriteRenderer>().Single(r => r.GameObject.Name == name).GameObject;

        /// <summary>
        /// Brings an angle into -180 up to 180, so turns can be compared with the signed angles of
        /// the table: 318 becomes 858, then 138, then -42.
        /// </summary>
        private static float Wrap(float degrees) => (degrees % 360 + 540) % 360 - 180;
    }
}
