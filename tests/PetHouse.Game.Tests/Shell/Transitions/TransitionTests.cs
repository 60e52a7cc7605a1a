/*
 * Runs each transition in a headless scene and compares its positions, scales and alpha with
 * values worked out from its formula. Scene adds the camera and then the effect, and Only fetches
 * the effect's component so that a test can read its state between frames. Starting the scene
 * already runs one frame, so first readings are one step of 1/60 s in, and later times count from
 * there. Effects that end by destroying themselves are checked through references taken while they
 * ran.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Ui;
using PetHouse.Game.Builders;
using PetHouse.Game.Shell.Transitions;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Shell.Transitions;

/// <summary>The self-running entrance and exit effects, frame by frame at 60 frames a second, in a scene with the rooms' camera.</summary>
public class TransitionTests
{
    /// <summary>
    /// The camera goes in first, so that an effect added after it has a main camera to measure and
    /// move.
    /// </summary>
    private static HeadlessHost Scene(Action<World> add) => FixtureScene.Start("Transition", world =>
    {
        ShellSceneParts.Camera(world);
        add(world);
    });

    /// <summary>
    /// The result is null once the effect has destroyed itself, so take it right after the start
    /// and keep the reference.
    /// </summary>
    private static T Only<T>(HeadlessHost host) where T : Component => host.World.FindObjectOfType<T>()!;

    [Fact]
    public void A_large_shape_left_at_time_limit_0_runs_10_seconds_shrinking_from_3_to_0_and_holding_there()
    {
        var host = Scene(world => SceneTransitions.LargeShape(world, seconds: 0));
        var shape = Only<LargeShapeTransition>(host);
        // One frame has already shrunk the shape to 3 - 2 ln(10 / (10 - 1/60)), about 2.997, hence
        // the tolerance.
        Assert.Equal(new Vector3(3, 1, 3), shape.Shape!.Transform.LocalScale, new Vector3Comparer(0.02f));

        var scales = new List<float>();
        // Nine seconds of frames go past the moment the scale reaches 0 but stop short of the 10
        // second end, so the hold at 0 is seen while the shape still exists.
        for (int frame = 0; frame < 9 * 60 && !shape.IsDestroyed; frame++)
        {
            host.Frame();
            scales.Add(shape.Shape.Transform.LocalScale.X);
            Assert.Equal(1, shape.Shape.Transform.LocalScale.Y);
            Assert.Equal(shape.Shape.Transform.LocalScale.X, shape.Shape.Transform.LocalScale.Z);
        }
        // Each scale is paired with the next one. Equal neighbours are allowed because of the run
        // of zeros at the end.
        Assert.All(scales.Zip(scales.Skip(1)), pair => Assert.True(pair.Second <= pair.First));
        // 3 - 2 ln(10 / (10 - t)) reaches nothing at 10 (1 - e^-1.5) = 7.77 s, and stays there.
        Assert.InRange(scales.FindIndex(s => s == 0), 7.7 * 60 - 2, 7.8 * 60);
        Assert.Equal(0, scales[^1]);
        Assert.False(shape.IsDestroyed);

        // The start frame, 9 s and 1.05 s add up to just over the 10 s limit.
        host.Advance(1.05f);
        Assert.True(shape.GameObject.IsDestroyed);
        Assert.Null(host.World.Find("Transition - Star"));
    }

    [Fact]
    public void A_slide_from_above_at_speed_0_starts_one_view_up_moves_down_10_units_a_second_and_ends_exactly_where_the_camera_was()
    {
        var host = Scene(world => SceneTransitions.Slide(world, TRASLATION_DIRECTION.UP, speed: 0));
        var camera = host.World.MainCamera!.Transform;
        var slide = Only<TranslationTransitionScript>(host);
        // This is where the camera stood before the slide displaced it; the copy is still at hand
        // when the slide is gone.
        var start = slide.camInitialPos;
        Assert.Equal(10f, slide.Speed);
        Assert.Equal(10f, slide.ScreenSize.Y, 3);
        Assert.Equal(start.Y + 10 - 10f / 60, camera.Position.Y, 3);
        var mask = (RectTransform)slide.mask!.Transform;
        // The mask moves up by the same 1/6 unit that the camera has moved down in the first
        // frame.
        Assert.Equal(10f / 60, mask.AnchoredPosition.Y, 3);

        host.Frame();
        Assert.Equal(start.Y + 10 - 20f / 60, camera.Position.Y, 3);
        // At 1/6 unit a frame, 62 frames would cover about 10.3 units, more than the view's 10.
        // The exact equality below therefore requires the last step to land on the start and not
        // run past it.
        host.Advance(1f);

        Assert.Equal(start, camera.Position);
        Assert.True(slide.GameObject.IsDestroyed);
    }

    /// <summary>
    /// x and y give the side as a multiple of the view's size: LEFT starts at 3 minus one width
    /// with y unchanged.
    /// </summary>
    [Theory]
    [InlineData(TRASLATION_DIRECTION.LEFT, -1, 0)]
    [InlineData(TRASLATION_DIRECTION.RIGHT, 1, 0)]
    [InlineData(TRASLATION_DIRECTION.DOWN, 0, -1)]
    public void A_slide_starts_one_view_away_on_its_side(TRASLATION_DIRECTION from, int x, int y)
    {
        var host = FixtureScene.Start("Transition", world =>
        {
            // The camera stands off the origin before the slide is added, which shows that the
            // offset is taken from its own position.
            ShellSceneParts.Camera(world).Transform.Position = new Vector3(3, 2, -10);
            // At this speed the first frame moves the camera less than 0.00002 units, which
            // vanishes in the two decimals compared.
            SceneTransitions.Slide(world, from, speed: 0.001f);
        });
        var slide = Only<TranslationTransitionScript>(host);
        var camera = host.World.MainCamera!.Transform.Position;
        Assert.Equal(3 + x * slide.ScreenSize.X, camera.X, 2);
        Assert.Equal(2 + y * slide.ScreenSize.Y, camera.Y, 2);
        Assert.Equal(-10, camera.Z);
    }

    [Fact]
    public void Small_shapes_lay_a_12_by_12_grid_2_units_apart_from_the_views_bottom_left_and_running_out_grow_from_nothing()
    {
        var host = Scene(world => SceneTransitions.SmallShapes(world, FADE_TYPE.FADE_OUT, seconds: 2f));
        var tiles = Only<SmallShapeTransition>(host);
        Assert.Equal(144, tiles.cubeList.Count);
        var corner = -tiles.ScreenSize;
        Assert.Equal(corner, ((RectTransform)tiles.cubeList[0].Transform).AnchoredPosition);
        Assert.Equal(corner + new Vector2(2, 0), ((RectTransform)tiles.cubeList[1].Transform).AnchoredPosition);
        // The list runs along x first, so index 12 begins the second row, 2 units up.
        Assert.Equal(corner + new Vector2(0, 2), ((RectTransform)tiles.cubeList[12].Transform).AnchoredPosition);

        // The first frame already grew them by 10 / T x 0.2 x 1/60 from nothing, T being the 2 s less that frame.
        float first = tiles.cubeList[0].Transform.LocalScale.X;
        // With T = 1.9833 s this comes to about 0.0168.
        Assert.Equal(10f / (2f - 1f / 60) * 0.2f / 60, first, 4);
        host.Advance(1f);
        Assert.All(tiles.cubeList, c => Assert.True(c.Transform.LocalScale.X > first && c.Transform.LocalScale.Z == 1));
    }

    /// <summary>
    /// Both directions move by 10 / T x 0.06 x 1/60 a frame, T being the time left. With 1 s that
    /// is about 0.0102 at first, so FADE_IN reads about 0.79 and FADE_OUT 0.0102.
    /// </summary>
    [Theory]
    [InlineData(FADE_TYPE.FADE_IN)]
    [InlineData(FADE_TYPE.FADE_OUT)]
    public void A_fade_clears_from_its_colours_alpha_or_thickens_from_nothing_and_its_value_is_not_held_at_nothing(FADE_TYPE type)
    {
        var host = Scene(world => SceneTransitions.FadeIn(world, new Engine.Rendering.Color(1, 1, 1, 0.8f), type, seconds: 1f));
        var fade = Only<FadeInScript>(host);
        float first = fade.Value;
        host.Advance(0.5f);
        if (type == FADE_TYPE.FADE_IN)
        {
            Assert.InRange(first, 0.7f, 0.8f);
            Assert.True(fade.Value < first);
            host.Advance(0.45f);
            // About 0.97 s have run, so the fade is still alive, and its growing steps have
            // carried the value below 0 without a clamp.
            Assert.True(fade.Value < 0);
        }
        else
        {
            Assert.Equal(10f / (1f - 1f / 60) * 0.06f / 60, first, 4);
            Assert.True(fade.Value > first);
        }
    }

    /// <summary>
    /// The tiles are laid over a live button, and the tap must go through them to reach it.
    /// </summary>
    [Fact]
    public void Nothing_under_a_running_transition_loses_its_presses()
    {
        var pressed = 0;
        var host = Scene(world =>
        {
            var canvas = UiParts.Canvas(world, "Scene", 0);
            UiParts.Button(world, "Button - Play", canvas.Transform, TransitionArt.Tile, UiParts.Centre, Vector2.Zero, 4).OnClick.AddListener(() => pressed++);
            SceneTransitions.SmallShapes(world);
        });
        host.TapObject("Scene/Button - Play");
        Assert.Equal(1, pressed);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors within the tolerance count as equal, so they must share a hash; a constant is
        /// the simple way to keep that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
