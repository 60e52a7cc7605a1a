/*
 * Checks the runner's sprites as plain data, without starting a world or a scene: names across
 * both art lists, sizes against the layout and the course, and one common frame for the cub's
 * stills.
 */
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Runner.Art;

namespace PetHouse.Game.Tests.MiniGames.Runner;

/// <summary>The run's pictures fit the world they are laid out in.</summary>
public class RunnerArtTests
{
    [Fact]
    public void Every_face_has_a_name_of_its_own()
    {
        // The two lists are joined first, so a name used once in each of them fails as well.
        var names = RunnerArt.All.Concat(RunnerUiArt.All).Select(s => s.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        Assert.All(names, name => Assert.StartsWith("runner-", name, StringComparison.Ordinal));
    }

    [Fact]
    public void The_scrolling_layers_cover_the_view_and_the_track_and_obstacles_are_their_courses_sizes()
    {
        // Wider is allowed, narrower is not; the hundredth of a unit only absorbs float rounding.
        foreach (var layer in new[] { RunnerArt.Sky, RunnerArt.Clouds, RunnerArt.Mountains, RunnerArt.Hills, RunnerArt.Bushes, RunnerArt.Pit })
            Assert.True(layer.Size.X >= RunnerLayout.ViewWidth - 0.01f, $"{layer.Name} is {layer.Size.X} wide, the view {RunnerLayout.ViewWidth}");
        Assert.True(RunnerArt.Sky.Size.Y >= RunnerLayout.CameraSize * 2 - 0.01f, "the sky fills the view's height");
        Assert.Equal(RunnerLayout.TileWidth, RunnerArt.Ground.Size.X, 2);
        Assert.Equal(Course.CrateSide, RunnerArt.Crate.Size.X, 2);
        Assert.Equal(Course.RollerDiameter, RunnerArt.Barrel.Size.X, 2);
    }

    [Fact]
    public void The_cubs_stills_share_one_frame_with_the_feet_at_the_same_point()
    {
        // Each still is held to the first running picture, because a differing size or pivot would
        // make the cub jump when its sprite is swapped.
        var stills = RunnerArt.Run.Concat([RunnerArt.Jump, RunnerArt.Fall, RunnerArt.Crash]).ToList();
        Assert.All(stills, still =>
        {
            Assert.Equal(RunnerArt.Run[0].Size, still.Size);
            Assert.Equal(RunnerArt.Run[0].Pivot, still.Pivot);
        });
        Assert.InRange(RunnerArt.Run[0].Pivot.Y, 0, 0.1f);
    }
}
