/*
 * Runs a landscape scene in the real window for ten frames, then checks the screenshot and the
 * object list it leaves behind.
 */
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

[Collection(WindowCollection.Name)]
public sealed class LandscapeWindowTests
{
    [SkippableFact]
    public void ALandscapeSceneTurnsTheWindowTo16By9()
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-landscape-").FullName;
        var shot = Path.Combine(folder, "shot.png");
        var dumpPath = Path.Combine(folder, "objects.json");

        // No window size is passed, so the 960x540 checked below has to come from the run itself.
        var run = TestAppRunner.Run(WindowTest.RequireDisplay(),
            ["--scene", "LandscapeTestScene", "--fixed-step", "--frames", "10", "--screenshot", shot, "--dump-objects", dumpPath]);

        // Checked before the files are read, so a failed run reports its own output rather than a
        // missing picture.
        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = Picture.Load(shot);
        Assert.Equal((960, 540), (picture.Width, picture.Height));
        Assert.True(picture.Shows(480, 270, Color.Red), picture.Describe(480, 270));
        Assert.True(picture.Shows(20, 20, LandscapeTestScene.Background), picture.Describe(20, 20));
        // The area starts at 0,0 and equals the picture's size, so no letterbox bars remain;
        // 960/540 is 16:9.
        Assert.Equal(new RectF(0, 0, 960, 540), ObjectDump.Load(dumpPath).GameArea);
    }
}
