/*
 * Runs small scenes on a headless host and checks the order in which components receive their
 * lifecycle calls. Each Probe writes "name:step" into a journal list that the test shares between
 * its probes, and hooks such as OnAwake, OnStart and OnUpdate let a test act in the middle of a
 * step. A scene is built first, then Frame, RunFrames or Advance drives it, and the journal is
 * compared with the expected sequence. Tests that care only about later calls clear the journal
 * first.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Tests.Support;

namespace PetHouse.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void SceneObjectsAwakeAfterTheWholeSceneIsBuiltThenStartBeforeTheirFirstUpdate()
    {
        var journal = new List<string>();
        var host = new Engine.Hosting.HeadlessHost(w => w.Scenes.Register("S", () => new DelegateScene(world =>
        {
            // Journal is set after AddComponent returns, which loses no entry because Awake waits
            // until the scene is built.
            world.CreateObject("A").AddComponent<Probe>().Journal = journal;
            // Nothing has woken yet: the scene is still being built.
            journal.Add("built A");
            world.CreateObject("B").AddComponent<Probe>().Journal = journal;
        })));
        host.World.Scenes.SceneLoaded += _ => journal.Add("scene loaded");
        host.LoadScene("S");
        host.Frame();

        // Awake and OnEnable run as a pair for each object, while Start, Update and LateUpdate
        // each pass over both objects before the next step begins.
        Assert.Equal(new[]
        {
            "built A", "A:Awake", "A:OnEnable", "B:Awake", "B:OnEnable", "scene loaded",
            "A:Start", "B:Start", "A:Update", "B:Update", "A:LateUpdate", "B:LateUpdate",
            "A:Resume", "B:Resume",
        }, journal);
    }

    [Fact]
    public void AnObjectMadeDuringSetUpIsAwakeInsideTheCallThatMadeIt()
    {
        var journal = new List<string>();
        var host = Hosts.WithScene(world =>
        {
            world.Resources.RegisterTemplate("Child", w =>
            {
                // The expected "Made:Awake" shows that waking happens after this template returns,
                // when the journal is set, yet before Instantiate returns to its caller.
                var made = w.CreateObject("Made");
                made.AddComponent<Probe>().Journal = journal;
                return made;
            });
            var manager = world.CreateObject("Manager").AddComponent<Probe>();
            manager.Journal = journal;
            manager.OnStart = p =>
            {
                p.World.Instantiate("Child");
                journal.Add("after instantiate");
            };
        });
        host.Frame();

        // Dropping the names that contain "Update" leaves the set-up calls, and Take(7) cuts off
        // what follows "Made:Start".
        var order = journal.Where(j => !j.Contains("Update")).ToList();
        Assert.Equal(new[] { "Manager:Awake", "Manager:OnEnable", "Manager:Start", "Made:Awake", "Made:OnEnable", "after instantiate", "Made:Start" }, order.Take(7));
        Assert.True(order.IndexOf("Made:Start") < journal.IndexOf("Manager:Update"), "the made object starts in the same drain, before the first per-frame step");
    }

    [Fact]
    public void ObjectsMadeDuringUpdateStartAtTheBeginningOfTheNextFrame()
    {
        var journal = new List<string>();
        var host = Hosts.WithScene(world =>
        {
            var maker = world.CreateObject("Maker").AddComponent<Probe>();
            maker.Journal = journal;
            maker.OnUpdate = p =>
            {
                // The first frame has FrameCount 1; without this check another "Late" object would
                // be made in each later frame.
                if (p.Time.FrameCount != 1) return;
                Probe.Make(p.World, "Late", journal);
            };
        });
        host.Frame();
        Assert.Contains("Late:Awake", journal);
        Assert.DoesNotContain("Late:Start", journal);
        Assert.DoesNotContain("Late:Update", journal);
        host.Frame();
        // "Maker:Update" is in the journal twice by now. LastIndexOf picks the second frame's
        // entry, which the new object's Start must precede.
        Assert.True(journal.IndexOf("Late:Start") < journal.LastIndexOf("Maker:Update"));
    }

    [Fact]
    public void InactiveObjectsGetNothingUntilActivatedAndDisabledComponentsGetOnlyTheirCreationStep()
    {
        var journal = new List<string>();
        Probe hidden = null!, disabled = null!;
        var host = Hosts.WithScene(world =>
        {
            var obj = world.CreateObject("Hidden");
            hidden = obj.AddComponent<Probe>();
            hidden.Journal = journal;
            // Switched off while the scene is still being built, the object has not woken yet, so
            // even its Awake is held back.
            obj.SetActive(false);
            disabled = world.CreateObject("Disabled").AddComponent<Probe>();
            disabled.Journal = journal;
            disabled.Enabled = false;
        });
        host.RunFrames(2);
        Assert.DoesNotContain(journal, j => j.StartsWith("Hidden"));
        // A disabled component on an active object still gets Awake, but neither OnEnable nor
        // Start.
        Assert.Equal(new[] { "Disabled:Awake" }, journal.Where(j => j.StartsWith("Disabled")));

        // Activation wakes the object inside the SetActive call, so both entries are there before
        // another frame runs; Start waits for the next frame.
        hidden.GameObject.SetActive(true);
        Assert.Equal(new[] { "Hidden:Awake", "Hidden:OnEnable" }, journal.Where(j => j.StartsWith("Hidden")));
        disabled.Enabled = true;
        host.Frame();
        Assert.Contains("Disabled:Start", journal);
        Assert.Contains("Hidden:Start", journal);
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheFrameAfterTheLateSteps()
    {
        var journal = new List<string>();
        Probe victim = null!;
        var host = Hosts.WithScene(world =>
        {
            victim = world.CreateObject("Victim").AddComponent<Probe>();
            victim.Journal = journal;
            var killer = world.CreateObject("Killer").AddComponent<Probe>();
            killer.Journal = journal;
            killer.OnUpdate = p =>
            {
                // Destroy only marks the object here: it still gets its LateUpdate in this frame,
                // and OnDisable and OnDestroy come after the late steps of both objects.
                if (p.Time.FrameCount == 2) p.World.Destroy(victim.GameObject);
            };
        });
        host.Frame();
        journal.Clear();
        host.Frame();

        Assert.True(victim.GameObject.IsDestroyed);
        Assert.Equal(new[] { "Victim:LateUpdate", "Killer:LateUpdate", "Victim:OnDisable", "Victim:OnDestroy" },
            journal.SkipWhile(j => j != "Victim:LateUpdate").ToArray());
        Assert.Null(host.World.Find("Victim"));
    }

    [Fact]
    public void DelayedDestroyCountsScaledTime()
    {
        GameObject target = null!;
        var host = Hosts.WithScene(world => target = world.CreateObject("Target"));
        // The 0.5 s delay ignores the 2 s spent at time scale zero. After that 0.45 s is still
        // short of it, and 0.1 s more makes 0.55 s, which passes it.
        host.World.Destroy(target, 0.5f);
        host.World.Time.TimeScale = 0;
        host.Advance(2f);
        Assert.False(target.IsDestroyed);
        host.World.Time.TimeScale = 1;
        host.Advance(0.45f);
        Assert.False(target.IsDestroyed);
        host.Advance(0.1f);
        Assert.True(target.IsDestroyed);
    }

    [Fact]
    public void AFailingComponentIsLoggedWithItsPathAndTheFrameGoesOn()
    {
        var journal = new List<string>();
        // With rethrow set to false the host records the exception instead of passing it to the
        // test, so the rest of the frame can be observed.
        var host = new Engine.Hosting.HeadlessHost(w => w.Scenes.Register("S", () => new DelegateScene(world =>
        {
            var parent = world.CreateObject("Room");
            var bad = world.CreateObject("Bad", parent.Transform).AddComponent<Probe>();
            bad.Journal = journal;
            bad.OnUpdate = _ => throw new InvalidOperationException("boom");
            world.CreateObject("Good").AddComponent<Probe>().Journal = journal;
        })), rethrow: false);
        host.LoadScene("S").RunFrames(2);

        // One failure for each of the two frames: a component that throws is not switched off and
        // is called again in the next frame.
        Assert.Equal(2, host.World.FailureCount);
        Assert.Contains(host.Errors, e => e.Contains("Room/Bad") && e.Contains("Probe") && e.Contains("boom"));
        Assert.Equal(2, journal.Count(j => j == "Good:Update"));
    }

    [Fact]
    public void FocusChangesReachComponentsAsPauseAndResumeAtTheNextFrame()
    {
        var journal = new List<string>();
        var host = Hosts.WithScene(world => world.CreateObject("P").AddComponent<Probe>().Journal = journal);
        host.Frame();
        Assert.Equal(1, journal.Count(j => j == "P:Resume"));
        // The focus change alone delivers nothing; "P:Pause" appears only once the next frame
        // runs.
        host.SetFocus(false);
        Assert.DoesNotContain("P:Pause", journal);
        host.Frame();
        host.SetFocus(true).Frame();
        Assert.Equal(new[] { "P:Resume", "P:Pause", "P:Resume" }, journal.Where(j => j.EndsWith("Pause") || j.EndsWith("Resume")));
    }

    [Fact]
    public void PhysicsStepsFollowScaledTime()
    {
        var journal = new List<string>();
        var host = Hosts.WithScene(world => world.CreateObject("P").AddComponent<Probe>().Journal = journal);
        // The 0.1 s frame divides into five physics steps, so one step is about 0.02 s.
        host.Frame(0.1f);
        Assert.Equal(5, journal.Count(j => j == "P:FixedUpdate"));
        journal.Clear();
        // At time scale zero no time is added for physics, so no step falls due, while Update
        // still runs once with a DeltaTime of zero.
        host.World.Time.TimeScale = 0;
        host.Frame(0.1f);
        Assert.Equal(0, journal.Count(j => j == "P:FixedUpdate"));
        Assert.Equal(1, journal.Count(j => j == "P:Update"));
        Assert.Equal(0f, host.World.Time.DeltaTime);
    }

    /// <summary>
    /// Activating B from A's Awake nests one tree walk inside another. The inner walk must finish B
    /// and B1 and then let the outer one go on with A, A1 and A2, with no entry lost or repeated.
    /// </summary>
    [Fact]
    public void Switching_a_tree_on_inside_another_trees_switch_wakes_each_once_and_later_switches_repeat_exactly()
    {
        var journal = new List<string>();
        GameObject a = null!, b = null!;
        var host = Hosts.WithScene(world =>
        {
            a = Probe.Make(world, "A", journal).GameObject;
            Probe.Make(world, "A1", journal).Transform.SetParent(a.Transform);
            Probe.Make(world, "A2", journal).Transform.SetParent(a.Transform);
            b = Probe.Make(world, "B", journal).GameObject;
            Probe.Make(world, "B1", journal).Transform.SetParent(b.Transform);
            a.SetActive(false);
            b.SetActive(false);
        });
        host.Frame();
        // The hook is set after the first frame, which is early enough because the inactive A has
        // not had its Awake yet.
        a.GetComponent<Probe>()!.OnAwake = _ => b.SetActive(true);
        journal.Clear();

        a.SetActive(true);
        Assert.Equal(new[] { "A:Awake", "B:Awake", "B:OnEnable", "B1:Awake", "B1:OnEnable", "A:OnEnable", "A1:Awake", "A1:OnEnable", "A2:Awake", "A2:OnEnable" }, journal);
        // Awake runs once in a component's life, so these rounds show only OnDisable and OnEnable,
        // parent before children, and B is not touched again.
        for (int round = 0; round < 3; round++)
        {
            journal.Clear();
            a.SetActive(false);
            a.SetActive(true);
            Assert.Equal(new[] { "A:OnDisable", "A1:OnDisable", "A2:OnDisable", "A:OnEnable", "A1:OnEnable", "A2:OnEnable" }, journal);
        }
    }
}

