/*
 * Runs a ScreenFader on a small fixture scene and compares its cover with arithmetic done frame by
 * frame. Start builds the canvas, the image and the fader, and the first frame has already run
 * when it returns. The expected values rest on a frame of 1/60 s: at fade speed 2 each frame
 * covers 2/60 = 1/30 of the distance left.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Shell;
using PetHouse.Game.Tests.Foundation;

namespace PetHouse.Game.Tests.Shell;

/// <summary>The fader's cover: a fixed share of the way to clear or black every frame, off once nearly clear, a load after a second.</summary>
public class ScreenFaderTests
{
    private const float Frame = 1f / 60f;

    private static (HeadlessHost Host, ScreenFader Fader) Start(Color cover, float fadeSpeed = 2f)
    {
        // Filled in by the scene callback, which must have run before FixtureScene.Start returns
        // for the result to be usable.
        ScreenFader? fader = null;
        var host = FixtureScene.Start("FaderFixture", world =>
        {
            var canvas = world.CreateUiObject("FaderCanvas");
            canvas.AddComponent<Canvas>();
            var obj = world.CreateUiObject("ScreenFader", canvas.Transform);
            obj.AddComponent<Image>().Color = cover;
            fader = obj.AddComponent<ScreenFader>();
            fader.fadeSpeed = fadeSpeed;
        });
        return (host, fader!);
    }

    [Fact]
    public void The_cover_stretches_over_the_screen_and_never_takes_the_pointer()
    {
        var (host, fader) = Start(Color.Black);
        var image = fader.GetComponent<Image>()!;

        Assert.False(image.RaycastTarget);
        var rect = image.RectTransform.ScreenRect;
        Assert.Equal(new RectF(0, 0, host.World.Screen.Width, host.World.Screen.Height), rect);
    }

    [Fact]
    public void At_fade_speed_two_each_frame_clears_a_thirtieth_of_what_is_left_until_the_cover_goes_off_at_five_hundredths()
    {
        var (host, fader) = Start(Color.Black);
        // One frame has passed inside Start, so black has already gone from 1 to 29/30, about
        // 0.967.
        float expected = 1f - 1f / 30f;
        Assert.Equal(expected, fader.CoverColor.A, 4);

        // Stops while the next step would still bring the cover to 0.05 or less. After 88 frames
        // 0.0506 is left and after 89 it would be 0.0489, so the frame after the loop is the one
        // that snaps to clear.
        while (expected * (29f / 30f) > 0.05f)
        {
            host.Frame();
            expected *= 29f / 30f;
            Assert.Equal(expected, fader.CoverColor.A, 3);
            Assert.True(fader.CoverVisible);
            Assert.True(fader.fadeToClearFlag);
        }

        host.Frame();
        Assert.Equal(Color.Clear, fader.CoverColor);
        Assert.False(fader.CoverVisible);
        Assert.False(fader.fadeToClearFlag);
    }

    [Fact]
    public void A_fade_to_black_darkens_by_the_same_share_and_settles_on_opaque_black_at_ninety_five_hundredths()
    {
        var (host, fader) = Start(Color.Clear);
        // Ends the opening fade to clear, which would otherwise pull against the fade to black.
        fader.fadeToClearFlag = false;
        fader.StartCoroutine(fader.FadeOut);

        host.Frame();
        Assert.Equal(1f / 30f, fader.CoverColor.A, 4);
        host.RunUntil(() => !fader.fadeToBlackFlag, 200);

        Assert.Equal(Color.Black, fader.CoverColor);
        Assert.True(fader.CoverVisible);
    }

    [Theory]
    [InlineData(2f)]
    [InlineData(0.1f)]
    public void A_fade_to_a_new_scene_loads_it_after_one_second_whatever_the_cover_reached(float fadeSpeed)
    {
        var (host, fader) = Start(Color.Clear, fadeSpeed);
        host.Frame();
        fader.StartCoroutine(() => fader.FadeToNewScene(Game.Foundation.Scenes.BATH_ROOM));

        // Stops a frame short of the second, then goes a frame past it. At speed 0.1 a frame
        // covers only 1/600, so the cover is still below a tenth of black when the load comes, and
        // the load can't depend on it.
        host.Advance(1f - Frame);
        Assert.Equal("FaderFixture", host.World.Scenes.ActiveSceneName);
        host.Advance(2 * Frame);
        Assert.Equal(Game.Foundation.Scenes.BATH_ROOM, host.World.Scenes.ActiveSceneName);
    }
}
