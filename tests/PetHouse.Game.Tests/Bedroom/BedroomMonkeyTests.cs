using PetHouse.Engine.Hosting;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Foundation;
using PetHouse.Game.Tests.Monkey;
using Xunit.Abstractions;

namespace PetHouse.Game.Tests.Bedroom;

/// <summary>
/// Random play in the bedroom at each stage of its night, with ads on and off: each round puts the cub to
/// sleep, waits a different while (charging, the coin up, the TV counting) and lets the monkey loose there.
/// </summary>
public class BedroomMonkeyTests(ITestOutputHelper output)
{
    private const int Rounds = 6, FramesARound = 900;
    private static readonly float[] NightSeconds = [3f, 21.5f, 22.5f];
    private static readonly MonkeyHabits Habits = new(PressBelow: 0.1, OnButtonBelow: 0.6, ReleaseBelow: 0.3, DragBelow: 0.7, BackAbove: 0.998);

    public static TheoryData<int, bool> Runs => new()
    {
        { 11, false }, { 12, false }, { 13, false },
        { 11, true }, { 12, true }, { 13, true },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void Random_play_through_the_night_never_fails_nor_overspends(int seed, bool adsOff)
    {
        var host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            world.Settings.SetInt(Constants.MY_COINS, 300);
            if (adsOff) world.Settings.SetInt(AdSettings.DisabledKey, 1);
        }, rethrow: false);

        for (int round = 0; round < Rounds; round++)
        {
            host.World.Time.TimeScale = 1;
            host.LoadScene(Scenes.BED_ROOM).Frame();
            host.TapObject(BedroomGame.LightSwitch);
            if (round % 2 == 1) host.TapObject(BedroomGame.Tv);
            host.Advance(NightSeconds[round % NightSeconds.Length]);
            MonkeyDriver.Play(host, seed * 100 + round, FramesARound, Habits, output);
        }
    }
}
