using PetHouse.Engine.Hosting;
using PetHouse.Game.Ads;
using PetHouse.Game.Ads.CrossPromotion;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Ads.CrossPromotion;

/// <summary>Random play over the rooms with the cross-promotion cycling, on our own library, with ads on and off.</summary>
public class CrossPromotionMonkeyTests(ITestOutputHelper output)
{
    private const int Rounds = 8, FramesARound = 1000;
    private static readonly string[] Rooms = [Scenes.MAIN_ROOM, Scenes.BATH_ROOM, Scenes.BED_ROOM, Scenes.GYM_ROOM, Scenes.PLAYGROUND_ROOM];
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.08, OnButtonBelow: 0.6, ReleaseBelow: 0.3, DragBelow: 0.7, BackAbove: 0.996);

    /// <summary>Our library, counting the promotions it is asked for.</summary>
    private sealed class CountingPromotions(DesktopCrossPromotion library) : ICrossInterstitialAd
    {
        public int Asked { get; private set; }

        public void Init(string listAddress, string backupListAddress) => library.Init(listAddress, backupListAddress);

        public void ShowCrossAd(long adID)
        {
            Asked++;
            library.ShowCrossAd(adID);
        }
    }

    private static void CloseCards(HeadlessHost host)
    {
        foreach (var card in host.World.Objects.Where(o => !o.IsDestroyed && o.GetComponent<AdCard>() is not null).ToList()) card.GetComponent<AdCard>()!.Close();
    }

    public static TheoryData<int, bool> Runs => new()
    {
        { 7, false }, { 2, false }, { 3, false },
        { 7, true }, { 2, true }, { 3, true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_with_the_button_cycling_and_its_promotions_opened_never_fails(int seed, bool adsOff)
    {
        CountingPromotions? promotions = null;
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(Constants.MY_COINS, 2300);
            world.Settings.SetInt(AdSettings.CrossPromotionKey, 1);
            if (adsOff) world.Settings.SetInt(AdSettings.DisabledKey, 1);
            var library = new DesktopCrossPromotion(world);
            var system = world.GetSystem<CrossPromotionLibrary>();
            system.ButtonImageDictionary = library;
            system.CrossInterstitialAd = promotions = new CountingPromotions(library);
        }, rethrow: false);
        var seen = new HashSet<string>();
        // The monkey soon wanders into the mini games; each round starts it in a room again, with a promotion
        // opened from the button when there is one, and lets it play on from there.
        for (int round = 0; round < Rounds; round++)
        {
            // A round may end on a paused mini game or under an open card, which the player would leave by its own buttons.
            CloseCards(host);
            host.World.Time.TimeScale = 1;
            host.LoadScene(Rooms[round % Rooms.Length]).Frame();
            host.Advance(AdvertisementsManager.CrossPromotionFirstPollDelay + AdvertisementsManager.CrossPromotionCycleSeconds);
            // An interstitial the last round asked for may have come up over the room meanwhile.
            CloseCards(host);
            host.Frame();
            bool shown = host.World.Find("CrossPromoButton") is not null;
            Assert.Equal(!adsOff, shown);
            if (shown) host.TapObject("CrossPromoButton");
            seen.UnionWith(MonkeyDriver.Play(host, seed * 100 + round, FramesARound, Habits, output));
        }

        Assert.Contains(Scenes.MINI_GAMES_SCENE, seen);
        output.WriteLine($"promotions asked for: {promotions!.Asked}");
        // Not every round's tap gets through: a card or popup the monkey's play left coming may cover the
        // button when it is tapped, and which round that happens in varies. Some promotion must have opened.
        if (adsOff) Assert.Equal(0, promotions.Asked);
        else Assert.True(promotions.Asked > 0, "no tap on the cross-promotion button opened a promotion");
    }
}
