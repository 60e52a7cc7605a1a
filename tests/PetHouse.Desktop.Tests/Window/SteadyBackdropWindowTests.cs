using System.Numerics;
using PetHouse.Desktop.TestApp.Window;
using PetHouse.Desktop.Tests.Infrastructure;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Window;

/// <summary>
/// The window keeps the steady draws as a picture: at frame 100 of the steady backdrop scene the
/// squares that moved or turned colour since a picture was first kept show as they are now, the
/// square that moves every frame shows where it is, under the still square it has run into since
/// that square was kept; also with bars beside the game area.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SteadyBackdropWindowTests
{
    private const int Frames = 100;

    [SkippableTheory]
    [InlineData("540x960")]
    [InlineData("800x960")]
    public void AKeptBackdropNeverShowsWhatHasChangedSince(string windowSize)
    {
        var folder = Directory.CreateTempSubdirectory("pethouse-steady-").FullName;
        var screenshot = Path.Combine(folder, "shot.png");
        var run = TestAppRunner.Run(WindowTest.RequireDisplay(),
            ["--scene", nameof(SteadyBackdropScene), "--fixed-step", "--frames", Frames.ToString(), "--screenshot", screenshot, "--window-size", windowSize]);
        Assert.True(run.ExitCode == 0, run.ToString());
        var picture = Picture.Load(screenshot);
        Assert.Equal((540, 960), (picture.Width, picture.Height));

        var places = new (string What, Vector2 At, Color Expected)[]
        {
            ("where the mover stood before it jumped", SteadyBackdropScene.MoverFirstAt, SteadyBackdropScene.Backdrop),
            ("where the mover jumped to", SteadyBackdropScene.MoverThenAt, SteadyBackdropScene.MoverColor),
            ("the recoloured square", SteadyBackdropScene.RecolouredAt, SteadyBackdropScene.NewColor),
            ("the runner", SteadyBackdropScene.RunnerStartsAt + new Vector2(Frames * SteadyBackdropScene.RunnerStep, 0), SteadyBackdropScene.RunnerColor),
            ("where the runner started", SteadyBackdropScene.RunnerStartsAt - new Vector2(0.7f, 0), SteadyBackdropScene.Backdrop),
            ("the backdrop between them", new Vector2(1.5f, -1.5f), SteadyBackdropScene.Backdrop),
            ("the bridge over the runner", SteadyBackdropScene.BridgeAt - new Vector2(0.4f, 0), SteadyBackdropScene.BridgeColor),
            ("the bridge beyond the runner", SteadyBackdropScene.BridgeAt + new Vector2(0.3f, 0), SteadyBackdropScene.BridgeColor),
        };
        foreach (var (what, at, expected) in places)
        {
            int x = (int)(270 + at.X * 96), y = (int)(480 - at.Y * 96);
            Assert.True(picture.Shows(x, y, expected, tolerance: 2), $"{what}: {picture.Describe(x, y)}, expected {expected}");
        }
    }
}
