/*
 * Calls the manager's interstitial methods over and over and turns what a call showed into one
 * character, so a whole cycle can be compared as a string. Call picks a mini game's method from
 * MiniGameCalls and passes it to Record, which compares the length of ShownAds before and after
 * and, if asked, closes the ad so that its slot is filled again. The counters live in the settings
 * under AdCounterKeys, one per mini game, and move on whether or not an ad shows; play and the
 * hub's exit keep no counter.
 */
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Tests.Ads;

/// <summary>The mini games' counted interstitials, the fixed play and exit ones, and the fallback from a slot to ironSource.</summary>
public class InterstitialCounterTests
{
    private static readonly Dictionary<int, Action<AdvertisementsManager>> MiniGameCalls = new()
    {
        [1] = m => m.ShowMiniGame1Interstitial(),
        [2] = m => m.ShowMiniGame2Interstitial(),
        [3] = m => m.ShowMiniGame3Interstitial(),
        [4] = m => m.ShowMiniGame4Interstitial(),
        [5] = m => m.ShowMiniGame5Interstitial(),
    };

    /// <summary>Per call with every ad ready: "-" nothing shown, "I" ironSource, a digit the AdMob slot; then the counter left behind.</summary>
    public static TheoryData<int, string, int> Cycles => new()
    {
        { 1, "I I 3 I I 3 I I 3 I", 10 },
        { 2, "- I - I - 4 - I - I - 4 -", 1 },
        { 3, "- I - I - 5 - I", 2 },
        { 4, "- - I - - 1 - - I", 3 },
        { 5, "- - I - - I - 2 - - I", 3 },
    };

    /// <summary>
    /// Mini game 2 repeats after 6 calls, so 13 calls leave 13 - 12 = 1; mini game 3 leaves 8 - 6 =
    /// 2, mini game 4 leaves 9 - 6 = 3, and mini game 5, with a cycle of 8, leaves 11 - 8 = 3. Mini
    /// game 1 does not restart: its counter stands at 10 after 10 calls, and its slot comes on
    /// multiples of 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cycles))]
    public void Each_mini_game_counts_its_calls_and_shows_on_its_own_counts(int miniGame, string expected, int counterAfter)
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);

        var results = expected.Split(' ').Select(_ => Call(game, miniGame, closeWhatShowed: true)).ToArray();

        Assert.Equal(expected, string.Join(' ', results));
        // Mini games are numbered from 1 and the keys from index 0, hence the - 1.
        Assert.Equal(counterAfter, game.World.Settings.GetInt(AdvertisementsManager.AdCounterKeys[miniGame - 1]));
    }

    /// <summary>The call that tries an AdMob slot first, by its number in the cycle, and that slot.</summary>
    public static TheoryData<int, int, int> SlotCalls => new()
    {
        { 1, 3, 3 },
        { 2, 6, 4 },
        { 3, 6, 5 },
        { 4, 6, 1 },
        { 5, 8, 2 },
    };

    [Theory]
    [MemberData(nameof(SlotCalls))]
    public void A_slot_that_is_not_loaded_falls_back_to_ironSource_and_the_cycle_still_restarts(int miniGame, int call, int slot)
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        // With the slot unloaded and ironSource not ready, the calls before the one under test
        // show nothing and only move the counter.
        game.Slot(slot).Loaded = false;
        game.IronSource.InterstitialReady = false;
        for (int i = 1; i < call; i++) Call(game, miniGame, closeWhatShowed: true);

        game.IronSource.InterstitialReady = true;
        Assert.Equal("I", Call(game, miniGame, closeWhatShowed: false));
        // The fallback ends the cycle just as the slot would: the counter is back at 0, except in
        // mini game 1, where it stays at 3.
        Assert.Equal(miniGame == 1 ? call : 0, game.World.Settings.GetInt(AdvertisementsManager.AdCounterKeys[miniGame - 1]));
    }

    [Theory]
    [MemberData(nameof(SlotCalls))]
    public void With_neither_ad_ready_nothing_shows_and_the_overlay_stays_down(int miniGame, int call, int slot)
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        game.Slot(slot).Loaded = false;
        game.IronSource.InterstitialReady = false;

        // Runs up to and including the slot's call, so both the calls that go straight to
        // ironSource and the one that tries the slot first are covered.
        var results = Enumerable.Range(1, call).Select(_ => Call(game, miniGame, closeWhatShowed: false)).ToArray();

        Assert.All(results, r => Assert.Equal("-", r));
        Assert.Equal(0f, game.OverlayAlpha);
        Assert.False(game.Overlay.RaycastTarget);
    }

    /// <summary>
    /// The counter is stepped before it is compared, and only exact values match. Mini game 3
    /// stored at 6 goes to 7 on the first call, misses the restart at 6 and ends at 16 after ten
    /// calls.
    /// </summary>
    [Theory]
    [InlineData(2, 9)]
    [InlineData(3, 6)]
    [InlineData(4, 6)]
    [InlineData(5, 8)]
    [InlineData(5, 40)]
    public void A_counter_stored_past_its_cycle_never_matches_again_and_keeps_growing(int miniGame, int stored)
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        game.World.Settings.SetInt(AdvertisementsManager.AdCounterKeys[miniGame - 1], stored);

        var results = Enumerable.Range(0, 10).Select(_ => Call(game, miniGame, closeWhatShowed: true)).ToArray();

        Assert.All(results, r => Assert.Equal("-", r));
        Assert.Equal(stored + 10, game.World.Settings.GetInt(AdvertisementsManager.AdCounterKeys[miniGame - 1]));
    }

    [Fact]
    public void Mini_game_1_without_ironSource_shows_only_on_every_third_call()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        game.IronSource.InterstitialReady = false;

        // The query is lazy, so the nine calls run inside string.Join, once.
        var results = Enumerable.Range(0, 9).Select(_ => Call(game, 1, closeWhatShowed: true));

        Assert.Equal("- - 3 - - 3 - - 3", string.Join(' ', results));
    }

    [Fact]
    public void The_counters_are_written_without_a_save()
    {
        // A fresh directory, so the file holds nothing from an earlier run.
        var file = Path.Combine(Directory.CreateTempSubdirectory("pethouse-ads-").FullName, "settings.json");
        var game = new AdsGame(Scenes.MAIN_ROOM, settingsFile: file);

        foreach (var call in MiniGameCalls.Values) call(game.Manager);

        // A second store on the same file sees only what was saved, while the game's own store
        // already holds 1 for each mini game.
        var saved = new SettingsStore(new Log((_, _) => { }), file);
        Assert.All(AdvertisementsManager.AdCounterKeys, key =>
        {
            Assert.Equal(1, game.World.Settings.GetInt(key));
            Assert.False(saved.HasKey(key));
        });
    }

    /// <summary>Play uses slot 1 and the hub's exit slot 2, on every call, each falling back to ironSource.</summary>
    public static TheoryData<string, bool, bool, string> FixedEvents => new()
    {
        { "play", true, true, "1" },
        { "play", false, true, "I" },
        { "play", false, false, "-" },
        { "exit", true, true, "2" },
        { "exit", false, true, "I" },
        { "exit", false, false, "-" },
    };

    [Theory]
    [MemberData(nameof(FixedEvents))]
    public void Play_and_the_hubs_exit_show_from_their_slot_else_from_ironSource(string gameEvent, bool slotLoaded, bool ironSourceReady, string expected)
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);
        int slot = gameEvent == "play" ? 1 : 2;
        game.Slot(slot).Loaded = slotLoaded;
        game.IronSource.InterstitialReady = ironSourceReady;
        Action<AdvertisementsManager> show = gameEvent == "play" ? m => m.ShowPlayInterstitial() : m => m.ShowMiniGamesExitInterstitial();

        // Closing what showed lets the slot load a new ad, so a loaded slot wins all three times;
        // an unloaded slot is not shown, hence not replaced, and ironSource is asked all three
        // times.
        var results = Enumerable.Range(0, 3).Select(_ => Record(game, () => show(game.Manager), closeWhatShowed: true)).ToArray();

        Assert.All(results, r => Assert.Equal(expected, r));
        Assert.All(AdvertisementsManager.AdCounterKeys, key => Assert.False(game.World.Settings.HasKey(key)));
    }

    [Fact]
    public void The_title_scenes_play_hook_shows_the_play_interstitial()
    {
        var game = new AdsGame(Scenes.MAIN_ROOM);

        Game.Shell.PlayInterstitial.Show(game.World);

        Assert.Equal([AdsGame.SlotId(1)], game.ShownAds);
    }

    private static string Call(AdsGame game, int miniGame, bool closeWhatShowed) =>
        Record(game, () => MiniGameCalls[miniGame](game.Manager), closeWhatShowed);

    /// <summary>Makes the call and says what it showed; closing it lets the slot load a fresh ad for the next call.</summary>
    private static string Record(AdsGame game, Action call, bool closeWhatShowed)
    {
        int before = game.ShownAds.Count;
        call();
        game.Frame();
        if (game.ShownAds.Count == before) return "-";
        // One call may show one ad at most; a slot and ironSource both showing for the same call
        // would fail here.
        Assert.Equal(before + 1, game.ShownAds.Count);
        var shown = game.ShownAds[before];
        if (closeWhatShowed)
        {
            // Destroyed objects stay in the AdMob list after their slot is refilled, so the search
            // takes the last live one with that id.
            if (shown == FakeIronSource.InterstitialName) game.IronSource.CloseInterstitial();
            else game.AdMob.Interstitials.Last(i => i.AdUnitId == shown && !i.Destroyed).Close();
            game.Frame();
        }
        // A slot's id ends in its number, so the last character is the digit that the expected
        // strings use.
        return shown == FakeIronSource.InterstitialName ? "I" : shown[^1].ToString();
    }
}
