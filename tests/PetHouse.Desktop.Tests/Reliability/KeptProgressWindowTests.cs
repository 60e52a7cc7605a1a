/*
 * Starts the game in the main room from a folder with coins, buys the gym by real input, ends the
 * process in one of several ways and then checks that the gym was kept. KeptGame holds the process
 * and makes that check, so the tests differ in how the game ends and in what they ask of its exit.
 * The process must be gone before the check, or a game still running could affect the result.
 */
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Game.Foundation;

namespace PetHouse.Desktop.Tests.Reliability;

/// <summary>
/// What the player bought in the real window survives however the game ends: a kill a second later,
/// the system's quit signals, the display going away, the window destroyed by another program.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class KeptProgressWindowTests
{
    [SkippableFact]
    public void A_purchase_survives_a_kill_9_a_second_later()
    {
        var display = WindowTest.RequireDisplay();
        using var game = KeptGame.Start(display, KeptGame.FolderWithCoins(), "--scene", Scenes.MAIN_ROOM);
        game.BuyTheGym(XInput.Require(display));

        // Signal 9 cannot be caught, so the game gets no chance to save on its way out; this
        // second is its time to have saved by itself.
        Thread.Sleep(TimeSpan.FromSeconds(1));
        game.App.Signal(9);
        game.App.WaitForExit();

        game.AssertTheGymIsKept();
    }

    public static TheoryData<string, int> QuitSignals => new()
    {
        { "SIGTERM", 15 },
        { "SIGINT", 2 },
        { "SIGHUP", 1 },
    };

    [SkippableTheory]
    [MemberData(nameof(QuitSignals))]
    public void A_quit_signal_right_after_a_purchase_saves_it_and_ends_the_game_cleanly(string name, int signal)
    {
        var display = WindowTest.RequireDisplay();
        using var game = KeptGame.Start(display, KeptGame.FolderWithCoins(), "--scene", Scenes.MAIN_ROOM);
        game.BuyTheGym(XInput.Require(display));

        // No pause comes first: these signals can be caught, and saving is expected as part of the
        // ending.
        game.App.Signal(signal);
        var run = game.App.WaitForExit();

        Assert.True(run.ExitCode == 0, run.ToString());
        Assert.Contains($"asked to end by {name}", run.Errors);
        game.AssertTheGymIsKept();
    }

    [SkippableFact]
    public void Losing_the_display_saves_before_the_game_ends()
    {
        // Called only for its skip or failure; the display it returns is not used.
        WindowTest.RequireDisplay();
        // The test takes its display away, so it needs a server of its own rather than the one
        // other tests draw on.
        var server = XvfbServer.Start(out var reason) ?? throw new InvalidOperationException(reason);
        using var game = KeptGame.Start(server.Name, KeptGame.FolderWithCoins(), "--scene", Scenes.MAIN_ROOM);
        game.BuyTheGym(XInput.Require(server.Name));

        server.Dispose();
        var run = game.App.WaitForExit();

        Assert.Contains("connection to the display was lost", run.Errors);
        game.AssertTheGymIsKept();
    }

    [SkippableFact]
    public void A_window_destroyed_by_another_program_saves_before_the_game_ends()
    {
        var display = WindowTest.RequireDisplay();
        var input = XInput.Require(display);
        using var game = KeptGame.Start(display, KeptGame.FolderWithCoins(), "--scene", Scenes.MAIN_ROOM);
        game.BuyTheGym(input);

        input.DestroyWindow(input.FindWindow("PetHouse"));
        var run = game.App.WaitForExit();

        Assert.Contains("saving and quitting", run.Errors);
        game.AssertTheGymIsKept();
    }
}
