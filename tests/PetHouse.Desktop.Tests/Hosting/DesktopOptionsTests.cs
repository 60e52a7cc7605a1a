/*
 * Pins down how DesktopOptions.Parse turns an argument list into options, without starting the
 * app. Accepted command lines are mostly compared with a whole expected options value, so an
 * option that changes unasked fails the test as well. Refused ones must throw
 * DesktopOptionsException with a message that names the mistake.
 */
using PetHouse.Desktop.Hosting;

namespace PetHouse.Desktop.Tests.Hosting;

public sealed class DesktopOptionsTests
{
    [Fact]
    public void NoArgumentsRunTheGameAsAPlayerWouldInADefaultWindow()
    {
        var options = DesktopOptions.Parse([]);

        Assert.Equal(new DesktopOptions(), options);
        Assert.Equal((540, 960), (options.WindowWidth, options.WindowHeight));
        // A null frame count means that none was asked for; --screenshot alone fills it in, as a
        // later test shows.
        Assert.Null(options.Frames);
    }

    [Fact]
    public void EveryOptionIsRead()
    {
        var options = DesktopOptions.Parse([
            "--scene", "Gym", "--config-dir", "/tmp/cfg", "--mute", "--fixed-step", "--frames", "12",
            "--screenshot", "/tmp/a.png", "--dump-objects", "/tmp/o.json", "--window-size", "800x600", "--timings",
            "--microphone-monitor", "--hold-frames",
        ]);

        // Options left out of this value, such as ShowHelp and TraceAllocations, must still have
        // their defaults.
        Assert.Equal(new DesktopOptions
        {
            SceneName = "Gym", ConfigDirectory = "/tmp/cfg", Muted = true, FixedStep = true, Frames = 12,
            ScreenshotPath = "/tmp/a.png", DumpObjectsPath = "/tmp/o.json", WindowWidth = 800, WindowHeight = 600, PrintTimings = true,
            MicrophoneMonitor = true, HoldFrames = true,
        }, options);
    }

    [Fact]
    public void ValuesMayAlsoFollowAnEqualsSign()
    {
        // The space in the scene name shows that everything after the equals sign, within the one
        // argument, is the value.
        Assert.Equal(new DesktopOptions { SceneName = "Bath Room", Frames = 3 }, DesktopOptions.Parse(["--scene=Bath Room", "--frames=3"]));
    }

    [Fact]
    public void AScreenshotWithoutAFrameCountTakesTheDefaultCount()
    {
        Assert.Equal(DesktopOptions.DefaultScreenshotFrames, DesktopOptions.Parse(["--screenshot", "x.png"]).Frames);
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("-h")]
    public void HelpIsAskedFor(string arg)
    {
        Assert.True(DesktopOptions.Parse([arg]).ShowHelp);
    }

    [Fact]
    public void TracingAllocationsPrintsTheTimingsToo()
    {
        // One switch sets two properties, so PrintTimings is expected although --timings is not
        // given.
        Assert.Equal(new DesktopOptions { PrintTimings = true, TraceAllocations = true }, DesktopOptions.Parse(["--trace-allocations"]));
    }

    /// <summary>
    /// A switch after --scene is not swallowed as its value, so "--scene --mute" reports a missing
    /// value. "0x600" has the right shape but is refused for its zero width, with the same message
    /// as a malformed size.
    /// </summary>
    [Theory]
    [InlineData(new[] { "--fly" }, "unknown option '--fly'")]
    [InlineData(new[] { "--scene" }, "--scene needs a value")]
    [InlineData(new[] { "--scene", "--mute" }, "--scene needs a value")]
    [InlineData(new[] { "--frames", "0" }, "--frames needs a whole number above 0, not '0'")]
    [InlineData(new[] { "--frames", "-5" }, "--frames needs a whole number above 0, not '-5'")]
    [InlineData(new[] { "--frames", "2.5" }, "--frames needs a whole number above 0, not '2.5'")]
    [InlineData(new[] { "--window-size", "800" }, "--window-size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--window-size", "0x600" }, "--window-size needs WIDTHxHEIGHT")]
    [InlineData(new[] { "--mute=yes" }, "--mute takes no value")]
    [InlineData(new[] { "--trace-allocations=yes" }, "--trace-allocations takes no value")]
    [InlineData(new[] { "Gym" }, "unknown option 'Gym'")]
    public void MistakesAreRefusedWithAMessageThatNamesThem(string[] args, string message)
    {
        var e = Assert.Throws<DesktopOptionsException>(() => DesktopOptions.Parse(args));

        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void TheHelpTextDocumentsEveryOption()
    {
        // The list is written by hand: a new option is checked only once it is added here.
        foreach (var option in new[] { "--scene", "--config-dir", "--mute", "--fixed-step", "--frames", "--screenshot", "--dump-objects", "--window-size", "--timings", "--trace-allocations", "--hold-frames", "--help" })
            Assert.Contains(option, DesktopOptions.HelpText);
    }
}
