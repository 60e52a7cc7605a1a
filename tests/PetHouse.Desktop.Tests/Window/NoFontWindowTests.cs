/*
 * Starts the app with a fontconfig file that offers no fonts and expects exit code 4 with a hint
 * on what to install. A display is required first, since a run without one ends with code 3
 * instead.
 */
using PetHouse.Desktop.Tests.Infrastructure;

namespace PetHouse.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class NoFontWindowTests
{
    [SkippableFact]
    public void WithoutAnySystemFontTheAppSaysWhatToInstallAndFails()
    {
        var display = WindowTest.RequireDisplay();
        var emptyConfig = Path.Combine(Directory.CreateTempSubdirectory("pethouse-no-fonts-").FullName, "fonts.conf");
        // The file is well-formed but names no font folder, so fontconfig has nowhere to look.
        File.WriteAllText(emptyConfig, "<?xml version=\"1.0\"?>\n<!DOCTYPE fontconfig SYSTEM \"fonts.dtd\">\n<fontconfig></fontconfig>\n");

        // An empty fontconfig set-up hides every font from both SkiaSharp and fc-match.
        var run = TestAppRunner.Run(display, ["--scene", "WindowTestScene", "--frames", "3"], new Dictionary<string, string?> { ["FONTCONFIG_FILE"] = emptyConfig });

        Assert.Equal(4, run.ExitCode);
        Assert.Contains("no sans-serif font found", run.Errors);
        Assert.Contains("apt-get install fontconfig fonts-dejavu-core", run.Errors);
    }
}
