/*
 * Checks the things around the cub that answer a tap: toys, the bird and its egg, single props, a
 * bonus coin and the pressable figures. Tests of room furniture open a real room through RoomGame
 * or ExerciseRoom and tap objects by path. Tests of one component build a small scene instead,
 * mostly through the Prop helper, and call Tap on it directly. Results are read from animator
 * parameters, static flags and the state of the objects. Where a rule depends on time, the test
 * looks on both sides of the limit.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Builders;
using PetHouse.Game.Character;
using PetHouse.Game.Character.Clips;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.Tests.Rooms;

namespace PetHouse.Game.Tests.GymPlayground;

public sealed class PropTests
{
    /// <summary>
    /// The animator sits on the child named Toy, while taps go to the parent.
    /// </summary>
    private static Animator ToyAnimator(World world, string toy) => world.Find(toy + "/Toy")!.GetComponent<Animator>()!;

    [Theory]
    [InlineData(Scenes.MAIN_ROOM, "TeddyBear")]
    [InlineData(Scenes.PLAYGROUND_ROOM, "ToyFrog")]
    [InlineData(Scenes.PLAYGROUND_ROOM, "Kite")]
    public void A_tapped_toy_plays_once_ignores_taps_while_it_plays_and_can_be_tapped_again_when_its_clip_ends(string room, string toy)
    {
        var game = new RoomGame(room);
        game.World.Settings.SetInt("Sound", 1);
        var animator = ToyAnimator(game.World, toy);
        var sound = game.World.Find(toy + "/Toy")!.GetComponent<AudioSource>()!;
        game.TapPath(toy).Advance(0.1f);
        Assert.True(animator.IsInState(RoomToys.PlayState));
        Assert.True(animator.GetBool(TappableProp.IsAnimating));
        Assert.True(sound.IsPlaying);

        // A restarted clip would fall back towards zero, so progress beyond this value shows that
        // the second tap was ignored.
        float played = animator.CurrentStateNormalizedTime;
        game.TapPath(toy).Advance(0.05f);
        Assert.True(animator.CurrentStateNormalizedTime > played, "a tap while it plays does not start it again");

        // Two seconds are enough for each of these toys to finish its clip; the flag must be down
        // again, as it is what lets the next tap through.
        game.Advance(2f);
        Assert.True(animator.IsInState(RoomToys.RestState));
        Assert.False(animator.GetBool(TappableProp.IsAnimating));
        game.TapPath(toy).Advance(0.1f);
        Assert.True(animator.IsInState(RoomToys.PlayState));
    }

    [Fact]
    public void The_bird_flies_off_its_egg_lands_on_the_cub_who_is_bonked_once_and_the_egg_is_back_when_the_bird_is_home()
    {
        var playground = ExerciseRoom.Playground();
        var bird = playground.World.Find(PlaygroundBird.BirdName)!;
        var egg = playground.World.Find(PlaygroundBird.BirdName + "/" + ColliderDetection.EggName)!;
        // The egg has an idle second near the cub first, so that a hit seen later must come from
        // the flight.
        playground.Advance(1f);
        Assert.False(playground.Plays(RoutineClips.HitName), "the egg in the bird's claws is clear of the cub");
        playground.Game.TapPath(PlaygroundBird.BirdName);
        // Waits for the hit itself instead of a fixed time, since the moment depends on the flight
        // and on the egg's fall, but for 150 frames at most.
        playground.Game.Host.RunUntil(() => playground.Plays(RoutineClips.HitName), maxFrames: 150);
        Assert.True(playground.Character.GetComponent<ColliderDetection>()!.hitted);
        // With no parent the egg is no longer carried along by the bird.
        Assert.Null(egg.Transform.Parent);

        // By now the bird is home, and everything the drop changed must be undone: parent, seat,
        // gravity and the cub's hit flag. Otherwise the next flight would start from a different
        // state.
        playground.Advance(5f);
        Assert.Same(bird.Transform, egg.Transform.Parent);
        Assert.Equal(PlaygroundBird.EggSeat, egg.Transform.LocalPosition);
        Assert.False(egg.GetComponent<Rigidbody>()!.UseGravity);
        Assert.False(playground.Character.GetComponent<ColliderDetection>()!.hitted);
    }

    [Fact]
    public void Eggs_within_two_seconds_give_one_bonk_and_only_a_bird_named_bird_flies()
    {
        var playground = ExerciseRoom.Playground();
        var detection = playground.Character.GetComponent<ColliderDetection>()!;
        // The trigger handler is called by hand with these colliders, so the object's name
        // decides: the stone does nothing and the egg counts.
        var egg = playground.World.CreateObject(ColliderDetection.EggName).AddComponent<SphereCollider>();
        var stone = playground.World.CreateObject("Stone").AddComponent<SphereCollider>();
        ((ITriggerHandler)detection).OnTriggerEnter(stone);
        Assert.False(detection.hitted);
        ((ITriggerHandler)detection).OnTriggerEnter(egg);
        Assert.True(playground.Plays(RoutineClips.HitName));
        // The eggs come at 0, 1.5 and 2.1 seconds. The second is ignored and must not restart the
        // wait, or the third, only 0.6 seconds after it, would be ignored too.
        playground.Advance(1.5f);
        ((ITriggerHandler)detection).OnTriggerEnter(egg);
        Assert.False(playground.Plays(RoutineClips.HitName), "a second egg within two seconds is ignored");
        playground.Advance(0.6f);
        ((ITriggerHandler)detection).OnTriggerEnter(egg);
        Assert.True(playground.Plays(RoutineClips.HitName));

        // The same bird with another name is tapped, so its name is the only thing that can keep
        // it at rest.
        var bird = playground.World.Find(PlaygroundBird.BirdName)!;
        bird.Name = "Robin";
        playground.Game.TapPath("Robin").Advance(0.5f);
        Assert.True(bird.GetComponent<Animator>()!.IsInState(RoomToys.RestState));
    }

    [Fact]
    public void The_trampoline_hides_the_toys_and_puts_them_back_at_rest_when_it_leaves()
    {
        var playground = ExerciseRoom.Playground();
        var frog = playground.Handler.animationObject1!;
        // The toy is caught 0.2 seconds into its clip, away from rest, so that putting it back has
        // something to undo.
        playground.Game.TapPath("ToyFrog").Advance(0.2f);
        playground.Press("Button - Jump");
        Assert.False(frog.ActiveSelf);
        // The second press ends the bouncing and brings the toys back. The moving child must stand
        // exactly on its parent again and the flag be down, or the frog would go on ignoring taps.
        playground.Press("Button - Jump");
        Assert.True(frog.ActiveSelf);
        Assert.Equal(frog.Transform.Position, frog.Transform.GetChild(0).Position);
        Assert.False(ToyAnimator(playground.World, "ToyFrog").GetBool(TappableProp.IsAnimating));
    }

    /// <summary>A prop of the kind the scene sets up, on a collider of its own, in an empty test scene.</summary>
    private static (Engine.Hosting.HeadlessHost Host, ExtraInteractions Prop) Prop(string name, Action<World, ExtraInteractions> setUp, int sound = 1)
    {
        // Assigned inside the build callback, which has run by the time FixtureScene.Start
        // returns.
        ExtraInteractions prop = null!;
        var host = Foundation.FixtureScene.Start("Props", world =>
        {
            world.Settings.SetInt("Sound", sound);
            var obj = world.CreateObject(name);
            obj.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(2, 2, 1);
            // The samples are all zero, so the source has a clip to play that makes no noise.
            obj.AddComponent<AudioSource>().Clip = AudioClip.FromSamples("tap", new float[4410]);
            prop = obj.AddComponent<ExtraInteractions>();
            setUp(world, prop);
        });
        return (host, prop);
    }

    /// <summary>
    /// The flag is raised only if the flush is heard. With sound on it is still up at 1.9 seconds
    /// and down at 2.1; with sound off it stays down throughout.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void A_flush_tap_quiets_the_echo_for_two_seconds_only_when_it_sounds(int sound, bool quieted)
    {
        var (host, prop) = Prop(ExtraInteractions.FlushName, (_, _) => { }, sound);
        prop.Tap();
        Assert.Equal(quieted, ExtraInteractions.stopSoundRecordingDueToFlush);
        host.Advance(1.9f);
        Assert.Equal(quieted, ExtraInteractions.stopSoundRecordingDueToFlush);
        host.Advance(0.2f);
        Assert.False(ExtraInteractions.stopSoundRecordingDueToFlush);
    }

    [Fact]
    public void A_jumping_toy_ignores_taps_until_its_clip_clears_the_flag_and_a_sparkling_prop_sparkles()
    {
        Animator toy = null!;
        ParticleSystem sparkles = null!;
        var (_, prop) = Prop("ToyBox", (world, p) =>
        {
            var obj = world.CreateObject("Toy");
            toy = obj.AddComponent<Animator>();
            // The animator has parameters but no states, so nothing uses up the trigger and its
            // value can be read after the tap as 0 or 1.
            toy.AddBool(ExtraInteractions.IsJumping).AddTrigger(ExtraInteractions.Jump);
            p.isObjectClickable = true;
            p.myToy = obj;
        });
        prop.Tap();
        Assert.True(toy.GetBool(ExtraInteractions.IsJumping));
        // Clears what the first tap set, so that a 0 after the second tap shows it was ignored.
        toy.ResetTrigger(ExtraInteractions.Jump);
        prop.Tap();
        Assert.Equal(0, toy.GetInteger(ExtraInteractions.Jump));
        // Lowers the flag by hand, as the toy's own clip would at its end.
        toy.SetBool(ExtraInteractions.IsJumping, false);
        prop.Tap();
        Assert.Equal(1, toy.GetInteger(ExtraInteractions.Jump));

        var (host, sparkle) = Prop("Sparkle", (world, p) =>
        {
            sparkles = world.CreateObject("Sparkles").AddComponent<ParticleSystem>();
            // The burst lasts two seconds and is checked after half a second, well before it can
            // end by itself.
            sparkles.Duration = 2f;
            p.isObjectClickable = true;
            p.myParticles = sparkles;
        });
        sparkle.Tap();
        host.Advance(0.5f);
        Assert.True(sparkles.IsPlaying);
    }

    /// <summary>
    /// Only a dark lamp is raised to LitIntensity; one already at 0.8 keeps its own brightness.
    /// </summary>
    [Theory]
    [InlineData(0f, ExtraInteractions.LitIntensity)]
    [InlineData(0.8f, 0.8f)]
    public void The_light_prop_lights_a_dark_lamp_leaves_a_lit_one_shows_its_star_and_is_gone(float before, float after)
    {
        Light lamp = null!;
        GameObject star = null!;
        var (host, prop) = Prop("LightProp", (world, p) =>
        {
            lamp = world.CreateObject("Lamp").AddComponent<Light>();
            lamp.Intensity = before;
            star = world.CreateObject("Star");
            star.SetActive(false);
            p.roomLight = lamp.GameObject;
            p.myStar = star;
        });
        prop.Tap();
        // The prop is checked after a frame has run, which leaves room for its removal to take
        // effect.
        host.Frame();
        Assert.Equal(after, lamp.Intensity);
        Assert.True(star.ActiveSelf);
        Assert.True(prop.IsDestroyed);
    }

    [Fact]
    public void A_bonus_coin_called_through_the_figures_receiver_adds_five_and_the_wallet_shows_it_at_once()
    {
        var game = new RoomGame(Scenes.BED_ROOM, coins: 20);
        var coin = game.World.CreateObject("BonusCoin");
        coin.AddComponent<BonusCoinEvents>();
        // The call passes from the receiver to the BonusCoinEvents on the same object. The stored
        // amount goes from 20 to 25, and the text on screen must follow without a reload.
        coin.AddComponent<AnimationEventTriggerScript>().BonusCoin();
        Assert.Equal(25, game.World.Settings.GetInt(Constants.MY_COINS));
        Assert.Equal("25", game.Wallet);
    }

    [Theory]
    [InlineData("Object3", true)]
    [InlineData("Thing1", true)]
    [InlineData("Thing2", false)]
    public void Only_the_two_named_figures_answer_a_press_and_release_with_their_interact_animation(string name, bool interacts)
    {
        Animator figure = null!;
        var host = Foundation.FixtureScene.Start("Figures", world =>
        {
            // A screen tap reaches a collider only through a camera. This one looks straight at
            // the origin, where the two-unit box stands, so the tapped point has to be near the
            // middle of the view.
            var camera = world.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5f;
            var obj = world.CreateObject(name);
            obj.AddComponent<BoxCollider>().Size = new System.Numerics.Vector3(2, 2, 1);
            obj.AddComponent<BoxColliderButtons>();
            // The animator is on a child, while the press is taken by the parent that carries the
            // collider and the name.
            figure = world.CreateObject("Figure", obj.Transform).AddComponent<Animator>();
            figure.AddTrigger("Interact");
        });
        host.Tap(new System.Numerics.Vector2(270, 480));
        Assert.Equal(interacts ? 1 : 0, figure.GetInteger("Interact"));
        Assert.NotNull(BoxColliderButtons.instance);
    }
}
