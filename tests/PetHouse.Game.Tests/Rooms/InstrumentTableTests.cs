/*
 * Checks the Instruments table and the classes that expose its rows under named members. Some
 * tests read the table alone or use reflection to match each row's word against property, method
 * and constant names, so renaming one side without the other fails here. The others start a small
 * fixture room with two instruments and follow the table into real buttons, locks and prices,
 * including a purchase.
 */
using PetHouse.Engine.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Rooms;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>The one table of the fourteen instruments, and the named members of the room manager, the handler and the touch detector that read it.</summary>
public class InstrumentTableTests
{
    public static TheoryData<string> Words => new(Instruments.All.Select(i => i.Name));

    /// <summary>
    /// Single throws when a word is missing or doubled, so a test never runs on the wrong row.
    /// </summary>
    private static Instrument Row(string word) => Instruments.All.Single(i => i.Name == word);

    /// <summary>A room offering only the drums and the flute, with the drums' price changed by the scene.</summary>
    private static Engine.Hosting.HeadlessHost TwoInstrumentRoom() => FixtureScene.Start("TwoInstruments", world =>
    {
        // The flags and the price are set inside the callback that builds the scene, before the
        // started room is handed to a test.
        var room = RoomSceneBuilder.Begin(world, Scenes.MAIN_ROOM).RoomManager;
        room.DoIHaveDrums = true;
        room.DoIHaveFlute = true;
        room.animationDrumsCost = 450;
    }, coins: 1000);

    [Fact]
    public void The_table_holds_fourteen_distinct_rows_each_at_its_own_place_and_found_by_its_key()
    {
        Assert.Equal(14, Instruments.All.Count);
        // Index must equal the position in the list, so inserting or moving a row means
        // renumbering those after it.
        for (int i = 0; i < Instruments.All.Count; i++) Assert.Equal(i, Instruments.All[i].Index);
        Assert.Equal(14, Instruments.All.Select(i => i.Key).Distinct().Count());
        Assert.All(Instruments.All, i => Assert.Same(i, Instruments.Find(i.Key)));
        // The gym's key can be bought too, but it is no instrument, so the lookup gives null
        // instead of throwing.
        Assert.Null(Instruments.Find(Scenes.GYM_ROOM));
        Assert.Equal([Instruments.Sing], Instruments.All.Where(i => i.Props.Count == 0));
        // A row without props has neither Spawn nor Hide; a row with props has at least one of
        // them.
        Assert.All(Instruments.All, i => Assert.Equal(i.Props.Count == 0, i.Spawn is null && i.Hide is null));
    }

    [Theory]
    [MemberData(nameof(Words))]
    public void Each_row_names_the_members_the_room_manager_the_handler_and_the_touch_detector_keep_for_it(string word)
    {
        var row = Row(word);
        // Singing breaks the naming pattern: its flag is DoISing, where the violin's is
        // DoIHaveViolin.
        string offered = row == Instruments.Sing ? "DoISing" : $"DoIHave{word}";
        Assert.NotNull(typeof(RoomUIManager).GetProperty(offered));
        Assert.NotNull(typeof(RoomUIManager).GetProperty($"animation{word}Cost"));
        Assert.NotNull(typeof(RoomUIManager).GetProperty($"btnAnimation{word}"));
        Assert.NotNull(typeof(RoomUIManager).GetProperty($"animation{word}Lock"));
        Assert.NotNull(typeof(DetectActions).GetProperty($"music{word}Lenght"));
        // Play, Spawn and Hide return delegates. Only the name of the method behind each is read,
        // so bare objects without a scene are enough.
        Assert.Equal(row == Instruments.Sing ? "Sing" : $"Play{word}", row.Play(new AnimationHandler()).Method.Name);
        if (row.Spawn is { } spawn) Assert.Equal($"Spawn{word}", spawn(new DetectActions()).Method.Name);
        if (row.Hide is { } hide) Assert.Equal($"Hide{word}", hide(new DetectActions()).Method.Name);
        // The constant's name is built from the word in capitals: Violin gives ANIMATION_VIOLIN,
        // whose value must be the row's key.
        Assert.Equal(row.Key, typeof(Constants).GetField("ANIMATION_" + word.ToUpperInvariant())!.GetValue(null));
    }

    [Fact]
    public void A_room_keeps_the_buttons_and_locks_of_what_it_offers_under_their_names_and_nothing_for_the_rest()
    {
        var host = TwoInstrumentRoom();
        var room = RoomUIManager.instance!;
        var group = host.World.Find("EpicBasicButtonCanvas/Charachter Animations")!.Transform;

        Assert.Same(group.Find("Button - Animation Drums")!.GameObject, room.btnAnimationDrums);
        Assert.Same(group.Find("Button - Animation Flute")!.GameObject, room.btnAnimationFlute);
        Assert.Same(group.Find("Button - Animation Drums/Lock Indicator")!.GameObject, room.animationDrumsLock);
        // What the room does not offer stays null, so users of these members must allow for it.
        Assert.Null(room.btnAnimationSing);
        Assert.Null(room.animationSingLock);
        Assert.Null(room.btnAnimationViolin);
        // The handler refers to the same button object as the room manager, not to one of its own.
        Assert.Same(room.btnAnimationDrums, AnimationHandler._instance!.drumsbutton);
        Assert.Null(AnimationHandler._instance.singButton);
    }

    [Fact]
    public void A_scenes_price_for_an_instrument_is_the_one_offered_and_spent()
    {
        var host = TwoInstrumentRoom();

        host.TapObject("EpicBasicButtonCanvas/Charachter Animations/Button - Animation Drums");
        Assert.Equal("Do you want to buy the Drums for 450 coins?", host.World.Find(RoomGame.PopupMessagePath)!.GetComponent<Text>()!.Value);
        host.TapObject("PopupCanvas/PopupPanel/Card/OkCancelGroup/Button - OK");

        // 1000 coins less the scene's 450 leaves 550, so the changed price is what was charged as
        // well as what was shown.
        Assert.Equal(550, Wallet.Coins(host.World.Settings));
        Assert.False(RoomUIManager.instance!.animationDrumsLock!.ActiveSelf);
        // Only the drums' price was changed: the flute keeps 300, and singing still has its 200
        // although this room does not offer it.
        Assert.Equal(300, RoomUIManager.instance.animationFluteCost);
        Assert.Equal(200, RoomUIManager.instance.animationSingCost);
    }
}
