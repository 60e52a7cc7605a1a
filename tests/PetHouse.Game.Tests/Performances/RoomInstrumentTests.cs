/*
 * Checks how performances are spread over the rooms and how their props are attached to the cub.
 * Each test opens a RoomGame for a scene and inspects it at rest, without starting a performance.
 * The props are read from the DetectActions on the character, and from the world's objects by name
 * or tag, and compared with PerformanceCase, InstrumentProps and InstrumentArt. The later tests
 * cover geometry: the places of the buttons in their columns, and the spot and angle of a gripped
 * prop once its arm is turned towards it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Instruments;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.Performances;

/// <summary>Which room offers which performance, and the props the cub finds in each room when it is created.</summary>
public class RoomInstrumentTests
{
    private static readonly string[] Rooms = [Scenes.MAIN_ROOM, Scenes.BATH_ROOM, Scenes.BED_ROOM, Scenes.PLAYGROUND_ROOM, Scenes.GYM_ROOM];

    public static TheoryData<string> RoomNames => new(Rooms);

    [Fact]
    public void Every_performance_is_offered_in_some_room_and_none_in_the_bedroom()
    {
        // Collects the offered keys over the rooms. A set is needed because the same performance
        // may be offered in several of them.
        var offeredSomewhere = new HashSet<string>();
        foreach (var scene in Rooms)
        {
            var room = new RoomGame(scene).Room;
            var offered = PerformanceCase.All.Where(p => room.Offers(p.Key)).Select(p => p.Key).ToList();
            // The bedroom must offer nothing; the other rooms each offer between three and seven
            // performances.
            if (scene == Scenes.BED_ROOM) Assert.Empty(offered);
            else Assert.InRange(offered.Count, 3, 7);
            offeredSomewhere.UnionWith(offered);
        }
        // Both sides are sorted, so only the content counts. A performance offered nowhere would
        // be missing on the right.
        Assert.Equal(PerformanceCase.All.Select(p => p.Key).Order(), offeredSomewhere.Order());
    }

    [Theory]
    [MemberData(nameof(RoomNames))]
    public void The_cub_finds_the_props_of_what_its_room_offers_hidden_and_nothing_else(string scene)
    {
        var game = new RoomGame(scene);
        var detect = game.Room.myCharacter!.GetComponent<DetectActions>()!;

        foreach (var performance in PerformanceCase.All.Where(p => p.Props.Length > 0))
        {
            // The property name is the first prop's name with a small first letter: "Violin" is
            // looked up as violin. A prop without such a property makes this line throw, which
            // also fails the test.
            var main = (GameObject?)typeof(DetectActions).GetProperty(char.ToLowerInvariant(performance.Props[0][0]) + performance.Props[0][1..])!.GetValue(detect);
            if (!game.Room.Offers(performance.Key))
            {
                // A prop of something the room does not offer must be null, not merely hidden.
                Assert.Null(main);
                continue;
            }
            Assert.NotNull(main);
            Assert.Equal(performance.Props[0], main.Name);
            Assert.False(main.ActiveSelf, main.Name);
        }
        // Looks at the whole world and not just the cub's references, so a visible prop that
        // DetectActions never found is caught too.
        Assert.False(game.World.Objects.Any(o => !o.IsDestroyed && o.ActiveInHierarchy && IsInstrumentProp(o)), "an instrument prop shows at rest");
    }

    /// <summary>
    /// Props are known by name, while the loose sticks are known by their tag.
    /// </summary>
    private static bool IsInstrumentProp(GameObject obj) =>
        PerformanceCase.All.SelectMany(p => p.Props).Contains(obj.Name) || obj.Tag is InstrumentProps.DrumStickTag or InstrumentProps.XylophoneStickTag or InstrumentProps.BalaphoneStickTag;

    [Theory]
    [InlineData(InstrumentProps.DrumStickTag)]
    [InlineData(InstrumentProps.XylophoneStickTag)]
    [InlineData(InstrumentProps.BalaphoneStickTag)]
    public void In_the_playground_each_stick_list_holds_the_two_tagged_sticks_in_the_scene_order_hidden(string tag)
    {
        var game = new RoomGame(Scenes.PLAYGROUND_ROOM);
        var detect = game.Room.myCharacter!.GetComponent<DetectActions>()!;
        var sticks = tag switch
        {
            InstrumentProps.DrumStickTag => detect.drumSticks,
            InstrumentProps.XylophoneStickTag => detect.xylophoneSticks,
            _ => detect.balaphoneSticks,
        };
        // Objects are taken in the world's own order, and the comparison below is element by
        // element, so the stick list must follow that order as well.
        var tagged = game.World.Objects.Where(o => !o.IsDestroyed && o.Tag == tag).ToList();

        Assert.NotNull(sticks);
        Assert.Equal(2, sticks.Length);
        Assert.Equal(tagged, sticks);
        Assert.All(sticks, stick => Assert.False(stick!.ActiveSelf));
    }

    [Fact]
    public void A_room_without_separate_sticks_has_no_stick_lists()
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        var detect = game.Room.myCharacter!.GetComponent<DetectActions>()!;

        // The lists are null here and not empty, so code that uses them has to allow for null.
        Assert.Null(detect.drumSticks);
        Assert.Null(detect.xylophoneSticks);
        Assert.Null(detect.balaphoneSticks);
    }

    [Theory]
    [InlineData("Violin", "Body")]
    [InlineData("Gudalo", "RightArm")]
    [InlineData("Guitar", "Body")]
    [InlineData("Flute", "Body")]
    public void What_the_cub_holds_rides_on_the_puppet_part_that_holds_it(string prop, string part)
    {
        var game = new RoomGame(Scenes.MAIN_ROOM);
        var character = game.Room.myCharacter!;
        // Single also demands that exactly one live object has this name; a duplicate prop would
        // throw.
        var held = game.World.Objects.Single(o => o.Name == prop && !o.IsDestroyed);

        Assert.Equal(part, held.Transform.Parent!.GameObject.Name);
        // With the character as its root, the prop follows when the cub is moved, turned or
        // scaled.
        Assert.Same(character.Transform, held.Transform.Root);
    }

    [Theory]
    [InlineData(InstrumentProps.DrumStickTag, "LeftArm", "RightArm")]
    [InlineData(InstrumentProps.XylophoneStickTag, "LeftArm", "RightArm")]
    public void The_sticks_go_one_in_each_paw(string tag, string first, string second)
    {
        var game = new RoomGame(Scenes.PLAYGROUND_ROOM);
        var sticks = game.World.Objects.Where(o => !o.IsDestroyed && o.Tag == tag).ToList();

        // The order matters: the first stick in the world belongs to the left arm and the second
        // to the right.
        Assert.Equal([first, second], sticks.Select(s => s.Transform.Parent!.GameObject.Name));
    }

    [Theory]
    [InlineData(Scenes.MAIN_ROOM)]
    [InlineData(Scenes.GYM_ROOM)]
    [InlineData(Scenes.PLAYGROUND_ROOM)]
    public void A_rooms_performance_buttons_close_up_in_the_first_places_of_the_columns(string scene)
    {
        // The bedroom offers no performance, so its hidden buttons serve as the reference for the
        // full list of places.
        var places = PlacesOfPerformanceButtons(new RoomGame(Scenes.BED_ROOM), shownOnly: false);
        var shown = PlacesOfPerformanceButtons(new RoomGame(scene), shownOnly: true);

        // A room showing four buttons must fill the first four places in catalogue order, with no
        // gap where a button is hidden.
        Assert.Equal(places.Take(shown.Count), shown);
    }

    /// <summary>
    /// Returns the buttons' anchored positions in the order of ShopCatalogue.Performances. With
    /// shownOnly false the inactive buttons count too, which the bedroom reference needs.
    /// </summary>
    private static List<Vector2> PlacesOfPerformanceButtons(RoomGame game, bool shownOnly)
    {
        var group = game.World.Find("EpicBasicButtonCanvas/Charachter Animations")!.Transform;
        return ShopCatalogue.Performances
            .Select(p => group.Find($"Button - Animation {p.Button}")!)
            .Where(b => !shownOnly || b.GameObject.ActiveSelf)
            .Select(b => ((Engine.Ui.RectTransform)b).AnchoredPosition)
            .ToList();
    }

    /// <summary>
    /// The number picks one of the objects that match the tag or name, in world order; for sticks,
    /// 0 goes with the left paw and 1 with the right.
    /// </summary>
    public static TheoryData<string, string, int> GrippedProps => new()
    {
        { Scenes.PLAYGROUND_ROOM, InstrumentProps.DrumStickTag, 0 },
        { Scenes.PLAYGROUND_ROOM, InstrumentProps.DrumStickTag, 1 },
        { Scenes.PLAYGROUND_ROOM, InstrumentProps.XylophoneStickTag, 1 },
        { Scenes.PLAYGROUND_ROOM, InstrumentProps.BalaphoneStickTag, 0 },
        { Scenes.MAIN_ROOM, "Gudalo", 0 },
    };

    /// <summary>With the arm turned as the clips turn it to reach the paw spot, what the paw grips is at that spot, pointing where it should.</summary>
    [Theory]
    [MemberData(nameof(GrippedProps))]
    public void A_gripped_prop_sits_at_its_paw_spot_when_the_arm_reaches_for_it(string scene, string tagOrName, int index)
    {
        var game = new RoomGame(scene);
        var character = game.Room.myCharacter!;
        // The clip player is stopped so that a running clip does not overwrite the arm angle set
        // below.
        character.GetComponent<Engine.Animation.ClipPlayer>()!.Stop();
        var gripped = game.World.Objects.Where(o => !o.IsDestroyed && (o.Tag == tagOrName || o.Name == tagOrName)).ElementAt(index);
        // Sticks take their paw spot and turn from the instrument's placement and strike points;
        // the remaining case, the bow, has its own pivot and rotation.
        var (paw, turn) = tagOrName switch
        {
            InstrumentProps.DrumStickTag => Stick(InstrumentArt.DrumsPlacement, InstrumentArt.DrumStrikes, index),
            InstrumentProps.XylophoneStickTag => Stick(InstrumentArt.XylophonePlacement, InstrumentArt.XylophoneStrikes, index),
            InstrumentProps.BalaphoneStickTag => Stick(InstrumentArt.BalaphonePlacement, InstrumentArt.BalaphoneStrikes, index),
            _ => (InstrumentArt.ViolinBowPlacement.Pivot, InstrumentArt.ViolinBowPlacement.Rotation),
        };
        var arm = gripped.Transform.Parent!;
        arm.LocalEulerAngles = new Vector3(0, 0, CharacterClips.ArmTurnToward(arm.GameObject.Name, paw));
        var body = arm.Parent!;
        // Paw spots are measured from outside the body, while at is in the body's own space, so
        // the joint's position is subtracted. A paw at X 1.0 with the joint at 0.2 would be
        // expected at 0.8.
        var bodyJoint = CharacterRig.Root.LocalPosition;

        var at = body.InverseTransformPoint(gripped.Transform.Position);
        Assert.Equal(paw.X - bodyJoint.X, at.X, 0.01f);
        Assert.Equal(paw.Y - bodyJoint.Y, at.Y, 0.01f);
        // The prop is a child of the arm, so its angle relative to the body is the sum of the two
        // Z angles.
        float angle = arm.LocalEulerAngles.Z + gripped.Transform.LocalEulerAngles.Z;
        // The remainder folds whole turns away: 350 against -10 differs by 360, which gives 0 and
        // counts as equal.
        Assert.Equal(0f, MathF.IEEERemainder(angle - turn, 360f), 0.1f);
    }

    /// <summary>
    /// Gives the spot where a paw grips its stick, and the turn that points the stick from there to
    /// the strike point of the same index.
    /// </summary>
    private static (Vector2 Paw, float Turn) Stick(InstrumentPlacement placement, IReadOnlyList<Vector2> strikes, int index)
    {
        var paw = index == 0 ? placement.LeftPaw : placement.RightPaw;
        return (paw, InstrumentArt.StickTurn(paw, strikes[index]));
    }

    [Fact]
    public void In_the_bedroom_the_cub_finds_no_instrument_and_the_handler_has_no_performance_button()
    {
        var game = new RoomGame(Scenes.BED_ROOM);
        // The handler is reached through a static instance, so it is read only after the room has
        // been opened.
        var handler = AnimationHandler._instance!;

        Assert.All(new[] { handler.drumsbutton, handler.violinButton, handler.pianoButton, handler.singButton, handler.mixerButton }, Assert.Null);
        Assert.Null(game.Room.myCharacter!.GetComponent<DetectActions>()!.drums);
    }
}
