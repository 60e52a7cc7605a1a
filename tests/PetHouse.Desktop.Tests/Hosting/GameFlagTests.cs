/*
 * Checks that switches supplied by the game work alongside the window's own options in
 * DesktopHost.Launch. Both tests swap a console stream, which the whole process shares, and put it
 * back in a finally block so that a failure cannot leave later output going astray.
 */
using PetHouse.Desktop.Hosting;

namespace PetHouse.Desktop.Tests.Hosting;

public class GameFlagTests
{
    [Fact]
    public void AGameFlagIsAppliedAndListedWhileTheWindowsOptionsStillParse()
    {
        bool applied = false;
        // The callback sets the captured variable, which is how the test sees that the flag was
        // applied.
        var flags = new[] { new GameFlag("--no-ads", "show no advertisements", () => applied = true) };
        var output = new StringWriter();
        var previous = Console.Out;
        Console.SetOut(output);
        int exit;
        try
        {
            exit = DesktopHost.Launch(["--no-ads", "--help"], _ => { }, null, flags);
        }
        finally
        {
            Console.SetOut(previous);
        }
        Assert.Equal(DesktopHost.ExitOk, exit);
        Assert.True(applied);
        Assert.Contains("--no-ads", output.ToString());
        Assert.Contains("--fixed-step", output.ToString());
    }

    [Fact]
    public void AnUnknownSwitchIsStillRefused()
    {
        var flags = new[] { new GameFlag("--no-ads", "show no advertisements", () => { }) };
        var previous = Console.Error;
        Console.SetError(TextWriter.Null);
        try
        {
            // The argument shares only its first seven characters with the registered flag, so a
            // near match must not count.
            Assert.Equal(DesktopHost.ExitBadCommandLine, DesktopHost.Launch(["--no-adverts"], _ => { }, null, flags));
        }
        finally
        {
            Console.SetError(previous);
        }
    }
}
