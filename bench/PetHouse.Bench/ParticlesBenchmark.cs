/*
 * Adds emitters, puppets, toys and flip-books to the busy scene and meters the result in two ways
 * at once. One PhaseMeter is shared by two systems whose Order puts them around the animation
 * systems, so it sums only that phase; a second one wraps the whole batch of frames. Run attaches
 * the first meter, warms the scene up, resets that meter and only then measures, so both describe
 * the same steady stretch.
 */
using System.Numerics;
using PetHouse.Bench.Busy;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Tweens;

namespace PetHouse.Bench;

/// <summary>
/// The busy scene with the animation engine at work on top: 20 particle emitters (bursts and rates,
/// world and local space, gravity, colour over life), 12 puppets on clip players with looping clips and
/// events, 6 state animators switching states on triggers, 6 flip-books and long tweens. It reports the
/// cost of the animation phase and of whole frames, and what they allocate once the scene runs steadily.
/// </summary>
public sealed class ParticlesBenchmark : IBenchmark
{
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 3000;

    public string Name => "particles";
    public string Description => "the busy scene with emitters, clip players, animators, flip-books and tweens: animation phase and frame";

    public void Run(BenchReport report)
    {
        var host = new HeadlessHost(w => w.Scenes.Register(nameof(AnimatedBusyScene), () => new AnimatedBusyScene()), rethrow: false);
        host.LoadScene(nameof(AnimatedBusyScene));
        var world = host.World;
        // Attaching the meter adds its two systems to the world, so from here on the warm-up
        // frames are being summed as well.
        var animation = PhaseMeter.Between<AnimateMeterStart, AnimateMeterEnd>(world);
        host.RunFrames(WarmUpFrames);

        // Drops the time, bytes and run count gathered during the warm-up, which would otherwise
        // weigh on the averages.
        animation.Reset();
        var frames = PhaseMeter.Measure(MeasuredFrames, () => host.RunFrames(MeasuredFrames));

        int particles = world.FindObjectsOfType<ParticleSystem>().Sum(p => p.ParticleCount);
        report.Note(Name, $"busy scene plus {AnimatedBusyScene.EmitterCount} emitters ({particles} live particles at the end), {AnimatedBusyScene.PuppetCount} clip players, {AnimatedBusyScene.AnimatorCount} state animators, {AnimatedBusyScene.FlipBookCount} flip-books, {world.GetSystem<TweenSystem>().Count} tweens; {world.DrawList.Count} draw commands a frame");
        report.Figure(Name, "animation phase cost", animation.SecondsPerRun * 1e6, "µs");
        report.Figure(Name, "bytes allocated per animation phase", animation.BytesPerRun, "B");
        report.Figure(Name, "frame cost", frames.SecondsPerRun * 1e6, "µs");
        report.Figure(Name, "bytes allocated per frame", frames.BytesPerRun, "B");
        // The count has been rising since the first warm-up frame, so it is divided by 300 + 3000
        // frames: 6600 events would read as 2 calls a frame.
        report.Figure(Name, "clip events per frame", (double)EventSink.Count / (WarmUpFrames + MeasuredFrames), "calls");
        report.Figure(Name, "failures", world.FailureCount, "");
        if (world.FailureCount > 0) report.Note(Name, $"last failure: {world.LastFailure}");
    }

    /// <summary>The busy scene's sprites and interface, with the animated objects added.</summary>
    private sealed class AnimatedBusyScene : Scene
    {
        public const int EmitterCount = 20;
        public const int PuppetCount = 12;
        public const int AnimatorCount = 6;
        public const int FlipBookCount = 6;

        public override void Build(World world)
        {
            // Builds the busy scene into this same world first, so the animated objects add to its
            // load.
            new BusyScene().Build(world);
            var dot = Sprite.FromDrawing(new VectorDrawing("bench-dot", 32, 32, c => c.Fill(VectorPath.Circle(16, 16, 14), Color.White)), 100);
            for (int i = 0; i < EmitterCount; i++) AddEmitter(world, i, dot);

            // One clip serves all the puppets. Its paths start at the object that holds the
            // player, so they must match the child names AddPuppet creates. The rotate, move,
            // scale and alpha tracks end on their starting values, so the loop wraps without a
            // jump. Each pass raises two events, one as a typed call and one by name, to exercise
            // both routes.
            var sway = AnimationClip.Build("Sway", 1.2f).Loop()
                .Rotate("Body", (0, 0), (0.3f, 8), (0.9f, -8), (1.2f, 0))
                .Move("Body/Head", (0, 0, 0.4f), (0.6f, 0.05f, 0.45f), (1.2f, 0, 0.4f))
                .Scale("Body", (0, 1), (0.6f, 1.05f), (1.2f, 1))
                .Alpha("Body/Head", (0, 1), (0.6f, 0.8f), (1.2f, 1))
                .Sprite("Body/Head", (0, dot), (0.6f, dot))
                .Event<EventSink>(0.3f, s => s.Step())
                .Event(0.9f, "Step")
                .Build();
            for (int i = 0; i < PuppetCount; i++) AddPuppet(world, i, sway, dot);
            for (int i = 0; i < AnimatorCount; i++) AddAnimated(world, i, dot);
        }

        private static void AddEmitter(World world, int i, Sprite dot)
        {
            var obj = world.CreateObject($"Emitter {i}");
            // Five emitters to a row: emitter 7 is in column 2 of row 1, at x = -2.5 + 2.5 = 0 and
            // y = -3 + 2 = -1.
            obj.Transform.LocalPosition = new Vector3(-2.5f + i % 5 * 1.25f, -3 + i / 5 * 2f, 0);
            var particles = obj.AddComponent<ParticleSystem>();
            particles.Sprite = dot;
            particles.RateOverTime = 20 + i;
            particles.AddBurst(0, 8);
            particles.Duration = 0.8f + i % 3 * 0.2f;
            particles.StartLifetime = new ValueRange(0.6f, 1.4f);
            particles.StartSpeed = new ValueRange(0.5f, 2f);
            particles.Spread = 120;
            particles.Gravity = new Vector2(0, -2);
            particles.ColorOverLifetime = ParticleGradient.FadeInOut(0.1f, 0.4f);
            particles.EndSizeFactor = 0.3f;
            particles.SimulationSpace = i % 2 == 0 ? SimulationSpace.World : SimulationSpace.Local;
            // Seeds run from 1 to 20, fixed and different for each emitter, so the emitters do not
            // share a seed and each run starts from the same ones.
            particles.Seed = (uint)i + 1;
            // The tween lasts 10,000 seconds so that it is still running, and still costing its
            // share, when the measured frames end.
            obj.TweenMoveLocal(obj.Transform.LocalPosition + new Vector3(0.5f, 0, 0), 10_000f).SetEase(Ease.Linear);
        }

        private static void AddPuppet(World world, int i, AnimationClip sway, Sprite dot)
        {
            var puppet = world.CreateObject($"Puppet {i}");
            puppet.Transform.LocalPosition = new Vector3(-2.2f + i % 6 * 0.9f, 3.2f + i / 6 * 0.9f, 0);
            // The names Body and Head, and the nesting of one in the other, are what the clip's
            // paths look up; rename them here and in the clip together.
            var body = world.CreateObject("Body", puppet.Transform);
            body.AddComponent<SpriteRenderer>().Sprite = dot;
            world.CreateObject("Head", body.Transform).AddComponent<SpriteRenderer>().Sprite = dot;
            puppet.AddComponent<EventSink>();
            var player = puppet.AddComponent<ClipPlayer>();
            player.AddClip(sway);
            // Speeds go from 0.8 to 1.35, so the puppets drift apart and their events do not all
            // fall in the same frames.
            player[sway.Name].Speed = 0.8f + i * 0.05f;
        }

        private static void AddAnimated(World world, int i, Sprite dot)
        {
            var obj = world.CreateObject($"Toy {i}");
            obj.Transform.LocalPosition = new Vector3(-2 + i * 0.8f, 1, 0);
            obj.AddComponent<SpriteRenderer>().Sprite = dot;
            var animator = obj.AddComponent<Animator>();
            animator.AddTrigger("Jump").AddBool("isJumping");
            animator.AddState("Idle", AnimationClip.Build($"ToyIdle {i}", 0.5f).Loop().Rotate("", (0, 0), (0.25f, 6), (0.5f, 0)));
            // The empty path animates the toy itself. The jump starts and ends at y = 1, the
            // height the toy was placed at, so it lands where it stood.
            animator.AddState("Jump", AnimationClip.Build($"ToyJump {i}", 0.4f).MoveY("", (0, 1), (0.2f, 1.4f), (0.4f, 1)));
            animator.AddTransition("Idle", "Jump").WhenTrigger("Jump").WithFade(0.1f);
            // The way back needs no trigger: the state leaves once its 0.4 second clip has played,
            // well before the shortest trigger period of 0.7 seconds.
            animator.AddTransition("Jump", "Idle").AfterExitTime();
            obj.AddComponent<Jumper>().Period = 0.7f + i * 0.1f;

            var flipBook = world.CreateObject($"Flip-book {i}", obj.Transform);
            flipBook.AddComponent<SpriteRenderer>();
            flipBook.AddComponent<SpriteAnimator>().Add(new SpriteAnimation("Blink", 12, i % 2 == 0 ? WrapMode.Loop : WrapMode.PingPong, dot, dot, dot));
        }
    }

    /// <summary>Pulls the trigger of its animator every <see cref="Period"/> seconds, as a tapped prop would.</summary>
    private sealed class Jumper : Component
    {
        /// <summary>
        /// Starts at zero, so the first Update already pulls the trigger.
        /// </summary>
        private float _wait;
        public float Period { get; set; } = 1f;

        protected internal override void Update()
        {
            _wait -= Time.DeltaTime;
            if (_wait > 0) return;
            // Adding the period, not assigning it, carries the overshoot over: at -0.01 with a
            // period of 0.7 the next wait is 0.69, so the average pace holds whatever the frame
            // time.
            _wait += Period;
            GetComponent<Animator>()!.SetTrigger("Jump");
        }
    }

    /// <summary>Counts the clip events it receives, typed or by name.</summary>
    private sealed class EventSink : Component, IAnimationEventReceiver
    {
        /// <summary>
        /// Static, so the sinks of all the puppets add to one total that Run reads without looking
        /// them up.
        /// </summary>
        public static int Count;

        public void Step() => Count++;

        public void OnAnimationEvent(PetHouse.Engine.Animation.AnimationEvent animationEvent) => Count++;
    }

    /// <summary>Opens the measure before the tweens, the first of the animation systems.</summary>
    private sealed class AnimateMeterStart : PhaseMeterSystem
    {
        public override int Order => -10_000;
        protected internal override void Animate(float deltaTime, float unscaledDeltaTime) => Meter?.Begin();
    }

    /// <summary>Closes it after the particles, the last of them.</summary>
    private sealed class AnimateMeterEnd : PhaseMeterSystem
    {
        public override int Order => 10_000;
        /// <summary>
        /// End counts one run by default, so the meter gains one run for each Animate pass and its
        /// averages are per pass.
        /// </summary>
        protected internal override void Animate(float deltaTime, float unscaledDeltaTime) => Meter?.End();
    }
}
