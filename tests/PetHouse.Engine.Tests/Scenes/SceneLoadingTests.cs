/*
 * Checks how scenes replace one another and what lives on across the change. TwoScenes starts a
 * headless host in "First"; a later request only takes effect when a frame runs, so each test asks
 * for a scene, advances the host and then looks at the active scene and its objects. Background
 * loads follow the same path but can be held back by their operation object. The last test covers
 * a separate matter, how objects are found by name, path and tag.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Scenes;

public class SceneLoadingTests
{
    /// <summary>Two scenes, "First" and "Second", each with an object named after it.</summary>
    private static HeadlessHost TwoScenes(Action<World>? firstExtra = null) =>
        new HeadlessHost(w =>
        {
            w.Scenes.Register("First", () => new DelegateScene(world =>
            {
                world.CreateObject("InFirst");
                firstExtra?.Invoke(world);
            }));
            w.Scenes.Register("Second", () => new DelegateScene(world => world.CreateObject("InSecond")));
        }).LoadScene("First");

    [Fact]
    public void ALoadAskedForDuringAFrameTakesEffectAtItsEndAndTheRestOfTheFrameStillRuns()
    {
        var host = TwoScenes(world =>
        {
            var loader = world.CreateObject("Loader").AddComponent<Probe>();
            loader.OnUpdate = p =>
            {
                p.World.Scenes.LoadScene("Second");
                // A write after the request still happens, and the old scene is still there.
                p.World.Settings.SetInt("written after load", p.World.Find("InFirst") is null ? 0 : 1);
            };
        });
        host.Frame();
        Assert.Equal("Second", host.World.Scenes.ActiveSceneName);
        Assert.Equal(1, host.World.Settings.GetInt("written after load"));
        Assert.Null(host.World.Find("InFirst"));
        Assert.NotNull(host.World.Find("InSecond"));
    }

    /// <summary>
    /// Both requests fall before the same frame, so the second replaces the first and "Second" is
    /// not left showing.
    /// </summary>
    [Fact]
    public void TheLastRequestOfAFrameWins()
    {
        var host = TwoScenes();
        host.World.Scenes.LoadScene("Second");
        host.World.Scenes.LoadScene("First");
        host.Frame();
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
    }

    [Fact]
    public void ObjectsMarkedToSurviveKeepTheirStateAndTheirScheduledCalls()
    {
        var journal = new List<string>();
        var host = TwoScenes();
        var keeper = Probe.Make(host.World, "Keeper", journal);
        host.World.DontDestroyOnLoad(keeper.GameObject);
        // The child is not marked itself; it must survive because its parent does.
        var child = host.World.CreateObject("Child", keeper.Transform);
        keeper.Invoke(keeper.Mark, 0.5f);
        host.World.Scenes.LoadScene("Second");
        // The 0.6 seconds take in both the scene change and the call due at 0.5, so the call has
        // to fire after its original scene is gone.
        host.Advance(0.6f);
        Assert.False(keeper.IsDestroyed);
        Assert.False(child.IsDestroyed);
        Assert.Contains("Keeper:Mark", journal);
        Assert.DoesNotContain("Keeper:OnDestroy", journal);
    }

    [Fact]
    public void ABackgroundLoadIsHeldUntilActivationIsAllowed()
    {
        var host = TwoScenes();
        var operation = host.World.Scenes.LoadSceneAsync("Second");
        operation.AllowSceneActivation = false;
        host.RunFrames(5);
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
        // A held load waits at 0.9 however many frames pass; IsDone turns true only once the scene
        // is really shown.
        Assert.Equal(0.9f, operation.Progress);
        Assert.False(operation.IsDone);
        operation.AllowSceneActivation = true;
        host.Frame();
        Assert.Equal("Second", host.World.Scenes.ActiveSceneName);
        Assert.True(operation.IsDone);
    }

    [Fact]
    public void AHeldBackgroundLoadIsDroppedWhenAnotherSceneIsShown()
    {
        var host = TwoScenes();
        var held = host.World.Scenes.LoadSceneAsync("Second");
        held.AllowSceneActivation = false;
        host.Frame();
        // Loading "First" again counts as showing another scene even though it is already active,
        // and that drops the held load.
        host.World.Scenes.LoadScene("First");
        host.Frame();
        held.AllowSceneActivation = true;
        host.RunFrames(2);
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
        // Allowing activation afterwards has no effect: the operation stays unfinished and the
        // scene does not change.
        Assert.False(held.IsDone);
    }

    /// <summary>
    /// A failed request is reported through the host's error list and not by an exception, and the
    /// objects of the running scene are left alone.
    /// </summary>
    [Theory]
    [InlineData("NoSuchScene")]
    [InlineData("")]
    public void AnUnknownSceneIsLoggedAndTheCurrentSceneGoesOn(string name)
    {
        var host = TwoScenes();
        host.World.Scenes.LoadScene(name);
        host.Frame();
        Assert.Equal("First", host.World.Scenes.ActiveSceneName);
        Assert.NotNull(host.World.Find("InFirst"));
        Assert.Contains(host.Errors, e => e.Contains("not registered"));
    }

    [Fact]
    public void ScenesLoadByBuildIndexAndReload()
    {
        var host = TwoScenes();
        // Index 1 is "Second", the scene registered after "First".
        host.World.Scenes.LoadScene(1);
        host.Frame();
        Assert.Equal("Second", host.World.Scenes.ActiveSceneName);
        var before = host.World.Find("InSecond");
        host.World.Scenes.ReloadActiveScene();
        host.Frame();
        // The old reference is kept to show that a reload destroys the objects and builds new
        // ones, even though the scene's name stays the same.
        Assert.True(before!.IsDestroyed);
        Assert.NotSame(before, host.World.Find("InSecond"));
    }

    [Fact]
    public void FindSeesActiveObjectsOnlyButAPathOfChildrenSeesInactiveOnes()
    {
        var host = Hosts.WithScene(world =>
        {
            var canvas = world.CreateObject("Canvas");
            var panel = world.CreateObject("Panel", canvas.Transform);
            world.CreateObject("Button - OK", panel.Transform).Tag = "Respawn";
            // Only the panel is switched off, yet the button below it counts as inactive too.
            panel.SetActive(false);
        });
        Assert.Null(host.World.Find("Button - OK"));
        Assert.Null(host.World.FindWithTag("Respawn"));
        // A full path does not help here: the search from the world skips inactive objects,
        // whereas the search from a transform goes down through them.
        Assert.Null(host.World.Find("Canvas/Panel/Button - OK"));
        var canvas = host.World.Find("Canvas")!;
        Assert.NotNull(canvas.Transform.Find("Panel/Button - OK"));
        // Switching on the panel is enough for the button to be found by path and by tag.
        canvas.Transform.Find("Panel")!.GameObject.SetActive(true);
        Assert.NotNull(host.World.Find("Canvas/Panel/Button - OK"));
        Assert.Equal("Button - OK", host.World.FindWithTag("Respawn")!.Name);
    }
}
