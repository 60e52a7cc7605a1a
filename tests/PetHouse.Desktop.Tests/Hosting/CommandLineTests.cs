/*
 * Runs the real app as a separate process and checks its exit code and printed text. The display
 * is null in both tests, so DISPLAY is removed from the app's environment and these answers must
 * come without a window.
 */
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Hosting;

/// <summary>The app's command line as a user meets it: help, and mistakes answered before any window opens.</summary>
public sealed class CommandLineTests
{
    [Fact]
    public void HelpListsTheOptionsAndSucceeds()
    {
        var run = TestAppRunner.Run(null, ["--help"]);

        Assert.Equal(0, run.ExitCode);
        foreach (var option in new[] { "--scene", "--config-dir", "--mute", "--fixed-step", "--screenshot", "--frames", "--dump-objects", "--window-size" })
            Assert.Contains(option, run.Output);
    }

    /// <summary>
    /// The last message stops before the list of scenes, so adding or renaming a scene does not
    /// break the case.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--frames", "none" }, "--frames needs a whole number")]
    [InlineData(new[] { "--colour" }, "unknown option '--colour'")]
    [InlineData(new[] { "--scene", "Nowhere" }, "no scene named 'Nowhere'; the scenes are: ")]
    public void AMistakeIsExplainedAndFailsWithoutOpeningAWindow(string[] args, string message)
    {
        var run = TestAppRunner.Run(null, args);

        Assert.Equal(2, run.ExitCode);
        Assert.Contains(message, run.Errors);
    }
}
