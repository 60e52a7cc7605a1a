using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>Without a display the window cannot open: the app says so and fails, instead of drawing where nobody sees.</summary>
public sealed class NoDisplayTests
{
    [Fact]
    public void WithoutAnyDisplayTheAppExplainsAndFails()
    {
        var run = TestAppRunner.Run(null, ["--scene", "WindowTestScene", "--frames", "3"]);

        Assert.Equal(3, run.ExitCode);
        Assert.Contains("no display", run.Errors);
    }

    [Fact]
    public void WithADisplayThatIsNotThereTheAppExplainsAndFails()
    {
        int number = Enumerable.Range(400, 100).First(n => !File.Exists($"/tmp/.X11-unix/X{n}"));

        var run = TestAppRunner.Run($":{number}", ["--scene", "WindowTestScene", "--frames", "3"]);

        Assert.Equal(3, run.ExitCode);
        Assert.Contains($"could not open a window on display ':{number}'", run.Errors);
    }
}
