/*
 * Starts the whole game headlessly in a chosen scene with advertising registered, and gives tests
 * short ways to reach the manager, the fakes and the fade overlay. The constructor configures the
 * world, registers the networks, loads the scene and runs one frame, so a test begins with a
 * running scene. Advance, Frame and Load return the same object, so steps can be chained.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Tests.Ads;

/// <summary>The game with advertising on fake networks (or on our desktop network), started in a scene.</summary>
public sealed class AdsGame
{
    public AdsGame(string scene, bool desktopNetworks = false, Action<World>? before = null, string? settingsFile = null)
    {
        AdMob = new FakeAdMob();
        // Shares AdMob's list of shown ads, which keeps one common order across both networks;
        // AdMob therefore has to be created first.
        IronSource = new FakeIronSource(AdMob.Shown);
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            // Runs after the game's setup but before advertising is registered, so settings
            // written here are already in place by then.
            before?.Invoke(world);
            // With the desktop networks the fakes still exist but are not registered.
            if (desktopNetworks) AdsSetup.Register(world);
            else AdsSetup.Register(world, AdMob, IronSource);
        }, settingsFile);
        Host.LoadScene(scene).Frame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public FakeAdMob AdMob { get; }
    public FakeIronSource IronSource { get; }
    public AdvertisementsManager Manager => AdvertisementsManager.instance ?? throw new InvalidOperationException("no advertising manager");
    public string Scene => World.Scenes.ActiveSceneName;

    public Image Overlay => Manager.imageFade!;
    public float OverlayAlpha => Overlay.Color.A;
    public float LoadingTextAlpha => Manager.textLoading!.Color.A;

    /// <summary>What the networks showed, in order: ad unit ids of AdMob's slots and the ironSource names.</summary>
    public IReadOnlyList<string> ShownAds => AdMob.Shown;

    /// <summary>
    /// Slots count from 1, so slot 1 reads index 0 and slot 0 is out of range.
    /// </summary>
    public static string SlotId(int slot) => AdvertisementsManagerBuilder.AdMobInterstitialIds[slot - 1];

    public FakeInterstitial Slot(int slot) => AdMob.Slot(SlotId(slot));

    public AdsGame Advance(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    public AdsGame Frame()
    {
        Host.Frame();
        return this;
    }

    public AdsGame Load(string scene)
    {
        World.Scenes.LoadScene(scene);
        Host.Frame();
        return this;
    }
}
