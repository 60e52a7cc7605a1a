/*
 * Checks where a pointer press ends up when a canvas lies over the world, using a headless host
 * and simulated input. Make builds a button on a canvas and a world object that the hit test
 * returns for any point, so the world object receives whatever the interface lets through. The
 * tests press at OnButton or OffButton, run frames so that the input is handled, and then read
 * Clicks for the button and Hooks for the world object. Two further tests use the same fixture to
 * look at the draw list and at the button's screen rectangle.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tests.Support;
using PetHouse.Engine.Ui;

namespace PetHouse.Engine.Tests.Ui;

public class EventRoutingTests
{
    /// <summary>Answers every pointer hit test with one object, standing in for a collider under the whole screen.</summary>
    private sealed class EverywhereTarget : EngineSystem, IPointerTargetProvider
    {
        /// <summary>
        /// Null, meaning no hit, until Make assigns it once the scene has been built.
        /// </summary>
        public GameObject? Target;
        public GameObject? HitTest(Vector2 screenPoint) => Target;
    }

    private sealed class Touchable : Component
    {
        /// <summary>
        /// Kept in call order, so a test can compare the whole sequence and not just which hooks
        /// ran.
        /// </summary>
        public readonly List<string> Hooks = new();
        protected internal override void OnMouseDown() => Hooks.Add("down");
        protected internal override void OnMouseDrag() => Hooks.Add("drag");
        protected internal override void OnMouseUp() => Hooks.Add("up");
        protected internal override void OnMouseUpAsButton() => Hooks.Add("click");
    }

    private sealed class Fixture
    {
        public required HeadlessHost Host;
        public required Touchable World;
        public required Button Button;
        public required Image ButtonImage;
        public int Clicks;
        /// <summary>
        /// Worked out from the current screen rectangle at each read: (220, 455) with size 100 x 50
        /// gives (270, 480). OffButton at (20, 20) lies well outside that.
        /// </summary>
        public Vector2 OnButton => Button.GetComponent<Graphic>()!.RectTransform.ScreenRect.Center;
        public Vector2 OffButton => new(20, 20);
    }

    /// <summary>A touchable object behind everything and a 200 x 100 button in the middle of a canvas.</summary>
    private static Fixture Make()
    {
        // Both are filled in by the scene lambda, and the code after WithScene relies on that
        // having happened.
        Touchable touchable = null!;
        Button button = null!;
        var host = Hosts.WithScene(world =>
        {
            touchable = world.CreateObject("Character").AddComponent<Touchable>();
            var canvas = world.CreateUiObject("Canvas");
            canvas.AddComponent<Canvas>();
            var b = world.CreateUiObject("Button - OK", canvas.Transform);
            b.RectTransform!.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            b.AddComponent<Image>();
            button = b.AddComponent<Button>();
        });
        host.World.GetSystem<EverywhereTarget>().Target = touchable.GameObject;
        var fixture = new Fixture { Host = host, World = touchable, Button = button, ButtonImage = button.GetComponent<Image>()! };
        // The listener captures the fixture, so the fixture has to exist before the listener is
        // added.
        button.OnClick.AddListener(() => fixture.Clicks++);
        host.Frame();
        return fixture;
    }

    [Fact]
    public void APressOnTheInterfaceGoesToTheButtonAndNotToTheWorldBehindIt()
    {
        var f = Make();
        f.Host.Tap(f.OnButton);
        Assert.Equal(1, f.Clicks);
        Assert.Empty(f.World.Hooks);
    }

    [Fact]
    public void PressingAButtonAgainAndAgainAllocatesNothingOnceItHasBeenPressed()
    {
        var f = Make();
        // Read once, so that looking up the component and its rectangle stays out of the measured
        // loop.
        var on = f.OnButton;
        // Past the runtime's promotion of the hot methods after their first thirty calls, which may allocate on the calling thread.
        for (int i = 0; i < 40; i++) f.Host.Tap(on);

        // The counter covers the calling thread alone, so the measurement holds for work the taps
        // do on this thread.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 10; i++) f.Host.Tap(on);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The 40 warm-up taps and the 10 measured ones all have to click; otherwise zero bytes
        // could simply mean that the taps did nothing.
        Assert.Equal(50, f.Clicks);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void APressBesideTheInterfaceReachesTheColliderWithItsHooks()
    {
        var f = Make();
        // The three held frames give down, drag, drag, and the frame after the release gives up
        // and click. The click needs the release to land on the pressed object, which holds here
        // because the target answers everywhere.
        f.Host.Press(f.OffButton).RunFrames(3).Release().Frame();
        Assert.Equal(new[] { "down", "drag", "drag", "up", "click" }, f.World.Hooks);
        Assert.Equal(0, f.Clicks);
    }

    [Fact]
    public void PollingThePointerIsNeverBlockedByTheInterface()
    {
        var f = Make();
        // The pointer is not released, so both checks look at the very frame in which the press
        // arrived.
        f.Host.Press(f.OnButton).Frame();
        Assert.True(f.Host.World.Input.GetMouseButtonDown(0));
        Assert.True(f.Host.World.EventSystem.IsPointerOverGameObject());
    }

    [Fact]
    public void AButtonThatIsNotInteractableSwallowsThePressWithoutClickingAndShowsDisabled()
    {
        var f = Make();
        f.Button.Interactable = false;
        f.Host.Tap(f.OnButton);
        Assert.Equal(0, f.Clicks);
        // No click together with no hooks shows that the press was absorbed by the button and not
        // passed on to the world object.
        Assert.Empty(f.World.Hooks);
        Assert.Equal(f.Button.DisabledColor, f.ButtonImage.StateTint);
    }

    [Fact]
    public void ReleasingAwayFromTheButtonDoesNotClick()
    {
        var f = Make();
        // The frame after Press lets the button take the press first. The move and the release are
        // then both handled in the next frame, with the pointer already off the button.
        f.Host.Press(f.OnButton).Frame().MovePointer(f.OffButton).Release().Frame();
        Assert.Equal(0, f.Clicks);
    }

    [Fact]
    public void AGraphicThatDoesNotCatchThePointerLetsThePressThrough()
    {
        var f = Make();
        // The image stays visible and the button stays interactable; only its part in hit testing
        // is switched off.
        f.ButtonImage.RaycastTarget = false;
        f.Host.Tap(f.OnButton);
        Assert.Equal(0, f.Clicks);
        Assert.Contains("down", f.World.Hooks);
    }

    [Fact]
    public void AnOverrideSpriteIsDrawnInsteadOfTheSprite()
    {
        var f = Make();
        var normal = Sprite.FromTexture(Texture.Solid("normal", Color.Red));
        var highlight = Sprite.FromTexture(Texture.Solid("highlight", Color.Green));
        f.ButtonImage.Sprite = normal;
        f.Host.Frame();
        // Shows that the plain sprite does reach the draw list, without which its absence further
        // down would prove nothing.
        Assert.Contains(f.Host.World.DrawList.Commands.ToArray(), c => c.Texture == normal.Texture);
        f.ButtonImage.OverrideSprite = highlight;
        f.Host.Frame();
        var drawn = f.Host.World.DrawList.Commands.ToArray();
        Assert.Contains(drawn, c => c.Texture == highlight.Texture);
        Assert.DoesNotContain(drawn, c => c.Texture == normal.Texture);
    }

    [Fact]
    public void TheTopmostCanvasTakesThePress()
    {
        var f = Make();
        var world = f.Host.World;
        var cover = world.CreateUiObject("Cover");
        // Ranks above the first canvas, whose sorting order is left at its default.
        cover.AddComponent<Canvas>().SortingOrder = 10;
        var panel = world.CreateUiObject("Panel", cover.Transform);
        panel.RectTransform!.Stretch();
        panel.AddComponent<Image>();
        f.Host.Tap(f.OnButton);
        Assert.Equal(0, f.Clicks);
        // Tapping the same point again with the cover inactive shows that the cover alone was
        // holding the press back.
        cover.SetActive(false);
        f.Host.Tap(f.OnButton);
        Assert.Equal(1, f.Clicks);
    }

    [Fact]
    public void TheButtonIsLaidOutInTheMiddleOfTheScaledCanvas()
    {
        var f = Make();
        var rect = f.ButtonImage.RectTransform.ScreenRect;
        // 1080 x 1920 reference on a 540 x 960 screen: half scale.
        Assert.Equal(new RectF(220, 455, 100, 50), rect);
    }
}
