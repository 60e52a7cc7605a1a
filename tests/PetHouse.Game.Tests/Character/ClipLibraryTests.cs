/*
 * Checks the clip library by playing its clips on the cub and reading the parts' poses and face
 * sprites back. The theory data is drawn from CharacterClips.All by wrap mode, so a clip added to
 * the library comes under the start, end or loop rules without a change here. A typical test plays
 * a clip, sets its speed or time, runs host frames and then compares PoseOf with the rig's rest
 * pose or with an earlier pose. Play has to come before the frames, because the pose is read from
 * the live puppet.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Character.Clips;

namespace PetHouse.Game.Tests.Character;

public sealed class ClipLibraryTests
{
    public static TheoryData<string> OneShots => Names(c => c.WrapMode == WrapMode.Once);
    public static TheoryData<string> Loops => Names(c => c.WrapMode == WrapMode.Loop);

    /// <summary>
    /// Rows carry the clip's name rather than the clip, and each test looks the clip up again in
    /// the player of its own room.
    /// </summary>
    private static TheoryData<string> Names(Func<AnimationClip, bool> which)
    {
        var data = new TheoryData<string>();
        foreach (var clip in CharacterClips.All.Where(which)) data.Add(clip.Name);
        return data;
    }

    [Fact]
    public void The_library_holds_one_clip_per_name_with_idle_first()
    {
        // Equal counts mean no name occurs twice, which matters because clips are found and played
        // by name.
        Assert.Equal(CharacterClips.All.Count, CharacterClips.All.Select(c => c.Name).Distinct().Count());
        Assert.Equal(CharacterClips.IdleName, CharacterClips.All[0].Name);
        Assert.Equal(WrapMode.Loop, CharacterClips.Idle.WrapMode);
        Assert.All(CharacterClips.TalkNames, name => Assert.Equal(WrapMode.Loop, CharacterClips.Find(name)!.WrapMode));
    }

    /// <summary>The handler drops back to "Idle" when a reaction ends: a reaction that did not end at rest would jump.</summary>
    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_reaction_ends_on_the_rest_pose(string clip)
    {
        var room = CharacterRoom.Open();
        room.Clips.Play(clip);
        // At speed 1 the host seconds advanced below equal clip seconds; at 0.5 the same advance
        // would end halfway through the clip.
        room.Clips[clip].Speed = 1f;
        // The extra 0.05 s carries the clip past its end, so that it has stopped when the pose is
        // read.
        room.Host.Advance(room.Clips[clip].Length + 0.05f);
        Assert.False(room.Clips.IsPlaying(clip));
        AssertAtRest(room.Character);
    }

    [Theory]
    [MemberData(nameof(OneShots))]
    public void A_reaction_starts_from_the_rest_pose(string clip)
    {
        var room = CharacterRoom.Open();
        room.Clips.Play(clip);
        // The face is left out because a reaction may change eyes or mouth from its first moment,
        // while a part out of place would show as a jump.
        AssertAtRest(room.Character, faceToo: false);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_comes_round_to_where_it_began(string clip)
    {
        var room = CharacterRoom.Open();
        room.Clips.Play(clip);
        room.Clips[clip].Speed = 1f;
        var start = PoseOf(room.Character);
        // One millisecond short of the end: at the full length a loop may wrap to zero, and the
        // start would be compared with itself.
        room.Clips[clip].Time = room.Clips[clip].Length - 1e-3f;
        // A frame of zero seconds applies the pose for the time just set without moving the clip
        // on.
        room.Host.Frame(0f);
        var end = PoseOf(room.Character);
        Assert.All(start.Keys, part => AssertNear(start[part], end[part], $"{part} at the end of {clip}"));
    }

    [Fact]
    public void A_clip_that_follows_another_resets_what_the_first_one_moved()
    {
        var room = CharacterRoom.Open();
        room.Clips.Play(CharacterClips.DanceName);
        // Half a second in, the dance has parts away from rest; those that the head hit does not
        // move itself must still be put back.
        room.Host.Advance(0.5f);
        room.Clips.Play(CharacterClips.HeadHitName);
        room.Host.Advance(CharacterClips.HeadHit.Length + 0.05f);
        AssertAtRest(room.Character);
    }

    /// <summary>
    /// Sleep and LookAround have two rows each because their face changes within the clip, so the
    /// moment matters as much as the name.
    /// </summary>
    [Theory]
    [InlineData("HeadHit", 0.3f, EyesVariant.Squeezed, MouthVariant.Ouch)]
    [InlineData("HeadFall", 1.5f, EyesVariant.Dazed, MouthVariant.OpenO)]
    [InlineData("Tickle", 0.3f, EyesVariant.Happy, MouthVariant.Laugh)]
    [InlineData("SlapLeft", 0.3f, EyesVariant.Squeezed, MouthVariant.Ouch)]
    [InlineData("SlapRight", 0.3f, EyesVariant.Squeezed, MouthVariant.Ouch)]
    [InlineData("Fart", 1f, EyesVariant.Sleepy, MouthVariant.Smirk)]
    [InlineData("Sleep", 1f, EyesVariant.Closed, MouthVariant.Smile)]
    [InlineData("Sleep", 2.5f, EyesVariant.Closed, MouthVariant.Snore)]
    [InlineData("Listen", 1f, EyesVariant.LookUp, MouthVariant.Smile)]
    [InlineData("LookAround", 0.8f, EyesVariant.LookLeft, MouthVariant.Smile)]
    [InlineData("LookAround", 2f, EyesVariant.LookRight, MouthVariant.Smile)]
    public void A_clip_wears_the_face_of_what_it_shows(string clip, float at, EyesVariant eyes, MouthVariant mouth)
    {
        var room = CharacterRoom.Open();
        room.Clips.Play(clip);
        room.Clips[clip].Speed = 1f;
        room.Clips[clip].Time = at;
        room.Host.Frame(0f);
        // Same compares sprite references, so FaceSprite must hand out one shared sprite for each
        // variant.
        Assert.Same(CharacterArt.FaceSprite(eyes), SpriteOf(room.Character, CharacterPartNames.Eyes));
        Assert.Same(CharacterArt.FaceSprite(mouth), SpriteOf(room.Character, CharacterPartNames.Mouth));
    }

    [Theory]
    [InlineData("Talk1")]
    [InlineData("Talk2")]
    [InlineData("Talk3")]
    public void A_talking_clip_runs_through_the_talking_mouths(string clip)
    {
        var room = CharacterRoom.Open();
        room.Clips.Play(clip);
        var seen = new HashSet<Sprite?>();
        for (int i = 0; i < 120; i++)
        {
            // At speed 1, 120 frames of a 120th of the length add up to one whole round, so each
            // mouth shape held for longer than a step is seen.
            room.Host.Frame(room.Clips[clip].Length / 120f);
            seen.Add(SpriteOf(room.Character, CharacterPartNames.Mouth));
        }
        foreach (var shape in new[] { MouthVariant.TalkA, MouthVariant.TalkE, MouthVariant.TalkO, MouthVariant.Smile })
            Assert.Contains(CharacterArt.FaceSprite(shape), seen);
    }

    [Fact]
    public void The_idle_blinks_once_a_breath()
    {
        var room = CharacterRoom.Open();
        int closedFrames = 0;
        for (int i = 0; i < 240; i++)
        {
            room.Host.Frame();
            if (SpriteOf(room.Character, CharacterPartNames.Eyes) == CharacterArt.FaceSprite(EyesVariant.Closed)) closedFrames++;
        }
        // At least two closed frames prove that a blink happened; at most twelve of the 240, or 5
        // %, keep the eyes from staying shut.
        Assert.InRange(closedFrames, 2, 12);
    }

    [Fact]
    public void A_part_keyed_twice_in_one_clip_is_refused()
    {
        // The first Turn for the head must succeed; the second is refused for naming the same
        // part, although its angle differs.
        var clip = new PuppetClip("Twice", 1f, WrapMode.Once).Turn(CharacterPartNames.Head, (0f, 0f));
        Assert.Throws<InvalidOperationException>(() => clip.Turn(CharacterPartNames.Head, (0f, 5f)));
    }

    private readonly record struct PartPose(Vector3 Position, float Turn, Vector3 Scale);

    /// <summary>
    /// Reads local values, so a part counts as moved when it moves against its parent, not when the
    /// parent carries it along.
    /// </summary>
    private static Dictionary<string, PartPose> PoseOf(GameObject character) =>
        CharacterRig.Parts.ToDictionary(p => p.Name, p =>
        {
            var t = PartOf(character, p.Name).Transform;
            return new PartPose(t.LocalPosition, t.LocalEulerAngles.Z, t.LocalScale);
        });

    private static void AssertAtRest(GameObject character, bool faceToo = true)
    {
        var pose = PoseOf(character);
        // Rest is the rig's own position for the part, no turn and a scale of one.
        foreach (var part in CharacterRig.Parts)
            AssertNear(new PartPose(new Vector3(part.LocalPosition, 0), 0f, Vector3.One), pose[part.Name], part.Name);
        if (!faceToo) return;
        Assert.Same(CharacterArt.FaceSprite(EyesVariant.Open), SpriteOf(character, CharacterPartNames.Eyes));
        Assert.Same(CharacterArt.FaceSprite(MouthVariant.Smile), SpriteOf(character, CharacterPartNames.Mouth));
    }

    private static void AssertNear(PartPose expected, PartPose actual, string what)
    {
        const float Tolerance = 2e-3f;
        Assert.True(Vector3.Distance(expected.Position, actual.Position) < Tolerance, $"{what}: position {actual.Position}, expected {expected.Position}");
        // The difference is wrapped, not the angles: expected 0° against an actual 359.9° gives
        // -359.9, which wraps to 0.1 and passes.
        Assert.True(MathF.Abs(Wrap(expected.Turn - actual.Turn)) < 0.2f, $"{what}: turned {actual.Turn}°, expected {expected.Turn}°");
        Assert.True(Vector3.Distance(expected.Scale, actual.Scale) < Tolerance, $"{what}: scale {actual.Scale}, expected {expected.Scale}");
    }

    /// <summary>
    /// Brings an angle into the range from -180 up to, but not including, 180: 270 becomes 810,
    /// then 90, then -90. Adding 540 keeps the second remainder positive, since % in C# keeps the
    /// sign of its left side.
    /// </summary>
    private static float Wrap(float degrees) => (degrees % 360 + 540) % 360 - 180;

    /// <summary>
    /// Throws when the name is missing or occurs twice among the renderers, so a test cannot
    /// silently read the wrong part.
    /// </summary>
    private static GameObject PartOf(GameObject character, string name) =>
        character.GetComponentsInChildren<SpriteRenderer>().Single(r => r.GameObject.Name == name).GameObject;

    private static Sprite? SpriteOf(GameObject character, string part) => PartOf(character, part).GetComponent<SpriteRenderer>()!.Sprite;
}
