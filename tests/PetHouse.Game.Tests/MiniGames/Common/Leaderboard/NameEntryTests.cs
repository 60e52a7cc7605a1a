/*
 * Tests the NameEntry component, which copies on-screen keyboard typing behind a prefix into a
 * text and supplies a default name. Make builds a small scene with the text, a typing hint and the
 * component; QuizField and RunnerField call it with the two setups in use. The tests open the
 * keyboard, feed it through the host and compare the shown text with what NameOrDefault returns.
 * OpenKeyboard has to come before the typing, which is otherwise ignored.
 */
using System.Numerics;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Common.Leaderboard;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.MiniGames.Common.Leaderboard;

/// <summary>The name field typed through the on-screen keyboard: what it shows, when it stops following, and the default name.</summary>
public class NameEntryTests
{
    private const string Scene = "NameEntryFixture", Other = "NameEntryOther";

    private sealed record Field(HeadlessHost Host, NameEntry Entry)
    {
        public string Shown => Entry.nameText!.Value;
    }

    /// <summary>A field as the quiz's game over has it: "Cowboy" at first, "Cowboy  " before the typing, up to 24 characters followed.</summary>
    private static Field QuizField() => Make("Cowboy", "Cowboy  ", 24, "Unknown  Cowboy");

    /// <summary>A field as the runner's game over has it: empty at first, the typing alone, up to 15 characters followed.</summary>
    private static Field RunnerField() => Make("", "", 15, "Unknown Runner");

    private static Field Make(string initial, string prefix, int followWhileAtMost, string defaultName)
    {
        // The scene builder runs inside Start and assigns this variable, so it is set by the time
        // the record is made.
        NameEntry? entry = null;
        var host = FixtureScene.Start(Scene, world =>
        {
            var canvas = UiParts.Canvas(world, "Canvas", 0).Transform;
            var text = UiParts.Label(world, "Name", canvas, UiParts.Centre, Vector2.Zero, new Vector2(600, 80), 40, Engine.Rendering.Color.Black);
            text.Value = initial;
            var hint = world.CreateUiObject("Hint", canvas);
            entry = world.CreateObject("Name Entry").AddComponent<NameEntry>();
            entry.nameText = text;
            entry.typingHint = hint;
            entry.prefix = prefix;
            entry.followWhileAtMost = followWhileAtMost;
            entry.defaultName = defaultName;
        });
        // An empty second scene gives the last test somewhere to go when it leaves the field's
        // scene.
        host.World.Scenes.Register(Other, () => new FixtureScene(_ => { }));
        return new Field(host, entry!);
    }

    [Fact]
    public void Typing_before_the_keyboard_opens_changes_nothing_and_the_untouched_field_gets_the_default_name()
    {
        var field = QuizField();
        field.Host.Type("Zed").RunFrames(2);
        Assert.Equal("Cowboy", field.Shown);
        // Find does not return the hint until the keyboard has been opened, so null here means
        // that it is still hidden.
        Assert.Null(field.Host.World.Find("Hint"));

        // Asking for the name has a side effect: the default is also written into the visible
        // text, as the next check shows.
        Assert.Equal("Unknown  Cowboy", field.Entry.NameOrDefault());
        Assert.Equal("Unknown  Cowboy", field.Shown);
    }

    [Fact]
    public void An_opened_keyboard_shows_the_prefix_and_the_typing_and_an_empty_typing_is_kept_as_the_prefix()
    {
        var field = QuizField();
        field.Entry.OpenKeyboard();
        field.Host.Frame();
        Assert.Equal("Cowboy  ", field.Shown);
        Assert.NotNull(field.Host.World.Find("Hint"));
        // The two trailing spaces make the difference. Once opened, the field shows the prefix and
        // no longer the initial "Cowboy", so it does not count as untouched and no default is put
        // in.
        Assert.Equal("Cowboy  ", field.Entry.NameOrDefault());

        // "Bo" and "bx" together give "Bobx", and the backspace takes the x away, so deletions are
        // followed as well as letters.
        field.Host.Type("Bo").Type("bx");
        field.Host.PressKey(Key.Backspace);
        Assert.Equal("Cowboy  Bob", field.Shown);
        Assert.Equal("Cowboy  Bob", field.Entry.NameOrDefault());
    }

    /// <summary>
    /// The length is that of the whole shown text, and the field follows as long as it is at most
    /// the limit, so it ends one past it. For the quiz, 8 prefix characters and 16 letters make 24,
    /// which still follows; the 17th letter makes 25 and stops it. The runner stops at 16 in the
    /// same way. With 15 letters it is still following, so the backspace leaves 14.
    /// </summary>
    [Theory]
    [InlineData(true, "abcdefghijklmnopqrst", "Cowboy  abcdefghijklmnopq")]
    [InlineData(false, "abcdefghijklmnopqrst", "abcdefghijklmnop")]
    [InlineData(false, "abcdefghijklmno", "abcdefghijklmn")]
    public void The_field_follows_until_it_is_past_its_length_then_keeps_what_it_has(bool quiz, string typed, string expected)
    {
        var field = quiz ? QuizField() : RunnerField();
        field.Entry.OpenKeyboard();
        // Letters go in one at a time, so the field crosses its limit by a single letter and not
        // by a whole pasted text.
        foreach (char letter in typed) field.Host.Type(letter.ToString());
        field.Host.PressKey(Key.Backspace);
        Assert.Equal(expected, field.Shown);
    }

    [Fact]
    public void The_name_read_before_the_field_has_followed_this_frames_typing_has_the_last_letter()
    {
        var field = RunnerField();
        field.Entry.OpenKeyboard();
        // Type lets the field catch up to "Zo". The assignment that follows runs no frame, so the
        // name can have its last letter only if it is read from the keyboard and not from the
        // shown text.
        field.Host.Type("Zo");
        // The last letter and Enter come in one frame, and the game over reads the name before the field's step.
        field.Host.World.Input.Keyboard.Text = "Zoe";

        Assert.Equal("Zoe", field.Entry.EnteredName);
        Assert.Equal("Zoe", field.Entry.NameOrDefault());
    }

    /// <summary>
    /// The runner's prefix is empty, so deleting the x leaves nothing and the default applies. The
    /// quiz field in the same state would keep its prefix. Backspace alone does not finish the
    /// keyboard; Enter does.
    /// </summary>
    [Fact]
    public void A_runner_field_left_empty_takes_the_default_name_when_the_player_presses_enter()
    {
        var field = RunnerField();
        field.Entry.OpenKeyboard();
        field.Host.Type("x");
        field.Host.PressKey(Key.Backspace);
        Assert.False(field.Entry.KeyboardDone);
        field.Host.PressKey(Key.Enter);

        Assert.True(field.Entry.KeyboardDone);
        Assert.Equal("Unknown Runner", field.Entry.NameOrDefault());
    }

    [Fact]
    public void A_field_that_stopped_following_ignores_the_keyboard_and_leaving_the_scene_frees_the_back_key()
    {
        var field = QuizField();
        field.Entry.OpenKeyboard();
        field.Host.Type("Al");
        // Stopping both freezes the shown text and hides the keyboard, so the letters typed next
        // go nowhere.
        field.Entry.StopFollowing();
        field.Host.Type("ice");
        Assert.Equal("Cowboy  Al", field.Shown);
        Assert.False(field.Host.World.Input.Keyboard.Visible);

        // The keyboard is opened again so that it is up while the scene is being left; this time
        // nobody calls StopFollowing.
        field.Entry.OpenKeyboard();
        field.Host.World.Scenes.LoadScene(Other);
        field.Host.Frame();
        Assert.False(field.Host.World.Input.Keyboard.Visible);
        // The back press reaches the game's input only because the keyboard has gone and no longer
        // takes it.
        field.Host.PressBack();
        Assert.True(field.Host.World.Input.BackKeyDown);
    }
}
