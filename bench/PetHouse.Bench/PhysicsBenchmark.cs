using System.Numerics;
using PetHouse.Bench.Busy;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Scenes;

namespace PetHouse.Bench;

/// <summary>
/// The busy scene with physics at work on top, on the headless host: crates and balls resting on a floor, kinematic sweepers
/// crossing trigger zones (contacts begin and end all the time), 2D bodies on a ground with line casts,
/// ray casts every frame. It reports the cost of the physics steps and what they allocate once the
/// scene has settled; the steady state must allocate nothing.
/// </summary>
public sealed class PhysicsBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1500;

    public string Name => "physics";
    public string Description => "3D and 2D bodies, colliders and contact hooks: time a physics step and bytes a frame";

    public void Run(BenchReport report)
    {
        var host = new HeadlessHost(w => w.Scenes.Register("BusyPhysics", () => new BusyPhysicsScene()), rethrow: false) { FrameTime = 0.02f };
        host.LoadScene("BusyPhysics");
        var world = host.World;
        var steps = PhaseMeter.Between<StepMeterStart, StepMeterEnd>(world);
        host.RunFrames(WarmUpFrames);

        steps.Reset();
        var hooks = world.FindObjectOfType<HookCounter>()!;
        int hooksBefore = HookCounter.Total;
        var frames = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));

        var physics3D = world.GetSystem<PhysicsWorld>();
        var physics2D = world.GetSystem<PhysicsWorld2D>();
        report.Note(Name, $"{physics3D.Bodies.Count} 3D bodies, {physics3D.Colliders.Count} 3D colliders, {physics2D.Bodies.Count} 2D bodies, {physics2D.Colliders.Count} 2D colliders; {MeasuredFrames} frames of one physics step after {WarmUpFrames} to settle");
        report.Figure(Name, "physics step cost", steps.SecondsPerRun * 1e6, "µs");
        report.Figure(Name, "bytes allocated per physics step", steps.BytesPerRun, "B");
        report.Figure(Name, "frame cost", frames.SecondsPerRun * 1e6, "µs");
        report.Figure(Name, "bytes allocated per frame", frames.BytesPerRun, "B");
        report.Figure(Name, "contact hooks per step", (double)(HookCounter.Total - hooksBefore) / steps.Runs, "calls");
        report.Figure(Name, "failures", world.FailureCount, "");
        GC.KeepAlive(hooks);
    }

    /// <summary>Opens the measure just before the physics worlds step.</summary>
    private sealed class StepMeterStart : PhaseMeterSystem
    {
        public override int Order => -1000;
        protected internal override void FixedStep(float step) => Meter?.Begin();
    }

    /// <summary>Closes it just after them.</summary>
    private sealed class StepMeterEnd : PhaseMeterSystem
    {
        public override int Order => 1000;
        protected internal override void FixedStep(float step) => Meter?.End();
    }

    /// <summary>Counts the contact hooks it hears, so that the measured steps deliver them for real.</summary>
    private sealed class HookCounter : Component, ICollisionHandler, ITriggerHandler, ICollisionHandler2D, ITriggerHandler2D
    {
        public static int Total { get; private set; }
        void ICollisionHandler.OnCollisionEnter(Collision collision) => Total += collision.ContactCount;
        void ICollisionHandler.OnCollisionStay(Collision collision) => Total += collision.ContactCount;
        void ICollisionHandler.OnCollisionExit(Collision collision) => Total++;
        void ITriggerHandler.OnTriggerEnter(Collider other) => Total++;
        void ITriggerHandler.OnTriggerExit(Collider other) => Total++;
        void ICollisionHandler2D.OnCollisionEnter2D(Collision2D collision) => Total++;
        void ITriggerHandler2D.OnTriggerEnter2D(Collider2D other) => Total++;
        void ITriggerHandler2D.OnTriggerExit2D(Collider2D other) => Total++;
    }

    /// <summary>Sweeps its kinematic object back and forth along x through the trigger zones, repeating exactly every 150 steps.</summary>
    private sealed class Sweeper : Component
    {
        private const int Period = 150;
        private int _step;
        public float Phase { get; set; }
        public float BaseX { get; set; }

        protected internal override void FixedUpdate()
        {
            _step = (_step + 1) % Period;
            var p = Transform.Position;
            Transform.Position = new Vector3(BaseX + 3 * MathF.Sin(2 * MathF.PI * _step / Period + Phase), p.Y, p.Z);
        }
    }

    /// <summary>Casts rays at the touch layer and lines at the ground, as the touch detector and the runner do every frame.</summary>
    private sealed class Prober : Component
    {
        public int Hits { get; private set; }

        protected internal override void Update()
        {
            var physics = World.GetSystem<PhysicsWorld>();
            var camera = World.MainCamera!;
            for (int i = 0; i < 10; i++)
                if (physics.Raycast(camera.ScreenPointToRay(new Vector2(54 * i + 20, 518)), out _, 100, 1 << LayerMask.TouchLayer)) Hits++;
            var physics2D = World.GetSystem<PhysicsWorld2D>();
            for (int i = 0; i < 10; i++)
                if (physics2D.Linecast(new Vector2(i - 5, 30.5f), new Vector2(i - 5, 29.8f), 1 << BusyPhysicsScene.GroundLayer)) Hits++;
        }
    }

    private sealed class BusyPhysicsScene : Scene
    {
        public const int GroundLayer = 9;
        /// <summary>How far in front of the busy scene's camera the 3D objects stand.</summary>
        private const float Depth = 20;

        public override void Build(World world)
        {
            new BusyScene().Build(world);
            world.CreateObject("Prober").AddComponent<Prober>();

            var floor = world.CreateObject("Floor");
            floor.Transform.Position = new Vector3(0, -0.5f, Depth);
            floor.AddComponent<BoxCollider>().Size = new Vector3(60, 1, 20);
            floor.AddComponent<HookCounter>();

            // 120 crates and balls resting on the floor: a stay hook for each, every step.
            for (int i = 0; i < 120; i++)
            {
                var crate = world.CreateObject($"Crate {i}");
                crate.Layer = LayerMask.TouchLayer;
                crate.Transform.Position = new Vector3(-24 + (i % 20) * 2.5f, 1 + (i % 7) * 0.5f, Depth - 6 + (i / 20) * 2.2f);
                if (i % 3 == 0) crate.AddComponent<SphereCollider>().Radius = 0.5f;
                else crate.AddComponent<BoxCollider>().Size = new Vector3(0.8f, 0.8f, 0.8f);
                crate.AddComponent<Rigidbody>().Drag = 0.1f;
                crate.AddComponent<HookCounter>();
            }

            // 40 kinematic sweepers through 40 trigger zones: enters and exits all the time.
            for (int i = 0; i < 40; i++)
            {
                var zone = world.CreateObject($"Zone {i}");
                zone.Transform.Position = new Vector3(-24 + i * 1.2f, 8, Depth + 6);
                var trigger = zone.AddComponent<BoxCollider>();
                trigger.IsTrigger = true;
                trigger.Size = new Vector3(0.6f, 2, 2);

                var sweeper = world.CreateObject($"Sweeper {i}");
                sweeper.Transform.Position = new Vector3(-24 + i * 1.2f, 8, Depth + 6);
                sweeper.AddComponent<SphereCollider>().Radius = 0.3f;
                sweeper.AddComponent<Rigidbody>().IsKinematic = true;
                var motion = sweeper.AddComponent<Sweeper>();
                motion.BaseX = -24 + i * 1.2f;
                motion.Phase = i * 0.37f;
                sweeper.AddComponent<HookCounter>();
            }

            var ground = world.CreateObject("Ground");
            ground.Layer = GroundLayer;
            ground.Transform.Position = new Vector3(0, 29, 0);
            ground.AddComponent<BoxCollider2D>().Size = new Vector2(60, 2);

            // 40 runners on the 2D ground, and their pick-up triggers falling past them.
            for (int i = 0; i < 40; i++)
            {
                var runner = world.CreateObject($"Runner {i}");
                runner.Transform.Position = new Vector3(-25 + i * 1.25f, 31 + (i % 5) * 0.4f, 0);
                runner.AddComponent<BoxCollider2D>().Size = new Vector2(0.8f, 0.8f);
                runner.AddComponent<Rigidbody2D>();
                runner.AddComponent<HookCounter>();
            }
            for (int i = 0; i < 10; i++)
            {
                var item = world.CreateObject($"Item {i}");
                item.Transform.Position = new Vector3(-20 + i * 4, 33, 0);
                var trigger = item.AddComponent<CircleCollider2D>();
                trigger.IsTrigger = true;
                var body = item.AddComponent<Rigidbody2D>();
                body.IsKinematic = true;
                var motion = item.AddComponent<Sweeper>();
                motion.BaseX = -20 + i * 4;
                motion.Phase = i;
            }
        }
    }
}
