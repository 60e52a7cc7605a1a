using PetHouse.Desktop.Hosting;
using PetHouse.Engine.Core;
using PetHouse.Engine.Settings;
using PetHouse.Game;
using PetHouse.Game.Ads;
using PetHouse.Game.Art.Icon;
using PetHouse.Game.Builders;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Helpers;
using PetHouse.Game.Sound;

namespace PetHouse;

/// <summary>The game in a desktop window: the game's scenes and templates, handed with the command line to the desktop host.</summary>
public static class Program
{
    // Window managers scale the icon down for the taskbar; one large picture serves every size.
    private const int WindowIconSize = 128;

    public static int Main(string[] args)
    {
        NativeHeap.KeepSmall();
        var icon = AppIcon.Create(WindowIconSize);
        // Every bank of the game keeps its clips there, and the start-up its profile; without a home folder they are made afresh at every start.
        if (CacheDirectory.Resolve(Environment.GetEnvironmentVariable) is { } cache)
        {
            StartupProfile.Start(cache);
            SoundBank.DefaultCache = SoundCache.ForThisBuild(Path.Combine(cache, "sounds"));
        }
        // After the profile has started, so that what the warm-up compiles is compiled ahead next time too.
        StartupWarmUp.Start(icon);
        GameFlag[] flags =
        [
            new("--no-ads", "show no advertisements (also the setting \"Ads.Disabled\" = 1)", () => AdsOptions.NoAds = true),
            new("--reset-permissions", "forget the answer about the microphone and files, and ask again", () => ShellOptions.ResetPermissions = true),
            new("--developer", "a developer's wallet of 10000 coins and buttons for 100 more and the skin screen in every room", () => DeveloperTools.Enabled = true),
        ];
        ShellOptions.DesktopNotifications = true;
        // Named rather than left to the build order, so that the window's library starts while the game sets itself up.
        return DesktopHost.Launch(args, Configure, SplashScene.SceneName, flags, icon);
    }

    private static void Configure(World world)
    {
        GameSetup.Configure(world);
        SceneChangeCollector.Register(world);
    }
}
