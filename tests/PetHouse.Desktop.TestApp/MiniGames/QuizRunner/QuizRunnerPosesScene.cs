using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.MiniGames.QuizRunner.Drawing;
using PetHouse.Game.MiniGames.QuizRunner.Layouts;

namespace PetHouse.Desktop.TestApp.MiniGames.QuizRunner;

/// <summary>The quiz runner's cub in each of its frames along the track, the crate and the barrier beside them, in landscape.</summary>
public sealed class QuizRunnerPosesScene : Scene
{
    /// <summary>Where each frame stands, in world units along the track, in the order of <see cref="Frames"/>.</summary>
    public static readonly float[] Places = [-7.8f, -6.0f, -4.2f, -2.4f, -0.6f, 1.4f, 3.4f, 5.3f, 7.4f];

    public static IReadOnlyList<Sprite> Frames => [.. QuizArt.Run, QuizArt.Jump, QuizArt.Slide, .. QuizArt.Falling, QuizArt.Dead];

    public override ScreenOrientation Orientation => ScreenOrientation.Landscape;

    public override void Build(World world)
    {
        QuizScreen.World(world, scrolling: false);
        for (int i = 0; i < Frames.Count; i++)
            QuizScreen.Sprite(world, "Frame " + i, Frames[i], new Vector3(Places[i], QuizScreen.GroundY, 0), 5);
        QuizScreen.Sprite(world, "Crate", QuizArt.Crate, new Vector3(-3f, 1.2f, 0), 4);
        QuizScreen.Sprite(world, "Barrier", QuizArt.Barrier, new Vector3(3f, 1.5f, 0), 4);
    }
}
