/*
 * Sets up the world shared by the sprite tests. The constructor registers a scene, loads it and
 * runs a frame; the scene's Build makes the camera and the stage, hands the stage back to the
 * fixture and registers BuildBall as the ball prototype. Tests then get their sprites from Make
 * and move time through Host.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Physics2D;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.MiniGames.Common.Sprites;

namespace PetHouse.Game.Tests.MiniGames.Common.Sprites;

/// <summary>
/// A bare world with a camera showing 540 x 960 world units (one unit a screen pixel, the origin in
/// the middle), a stage, and a "ball" prototype: a 20-unit sprite with a trigger circle and two
/// frame animations, "spin" and "pop".
/// </summary>
public sealed class SpriteStageFixture
{
    public const string Ball = "ball";
    /// <summary>
    /// The frames are static and shared, so tests can compare the shown sprite by reference.
    /// </summary>
    public static readonly Sprite[] Frames = Enumerable.Range(0, 3).Select(i => Sprite.FromTexture(Texture.Solid("frame" + i, Color.White, 20), 1f)).ToArray();

    public SpriteStageFixture()
    {
        // The factory captures this fixture but runs only when the scene is loaded, after Host has
        // been assigned.
        Host = new HeadlessHost(world => world.Scenes.Register("Stage", () => new StageScene(this)));
        Host.LoadScene("Stage").Frame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    /// <summary>
    /// Null until Build has run, which the constructor sees to before any test uses it.
    /// </summary>
    public SpriteStage Stage { get; private set; } = null!;

    public SpriteObject Make(Vector2 at, string tag = "Untagged")
    {
        var sprite = Stage.CreateSprite(Ball);
        sprite.Position = at;
        // The tag is set on each call, so a reused sprite does not keep the tag of its former
        // life.
        sprite.GameObject.Tag = tag;
        return sprite;
    }

    public static GameObject BuildBall(World world)
    {
        var ball = world.CreateObject(Ball);
        ball.AddComponent<SpriteRenderer>().Sprite = Frames[0];
        // The radius is set next through the last entry in the component list, so nothing may be
        // added between the two statements.
        ball.AddComponent<CircleCollider2D>().IsTrigger = true;
        ((CircleCollider2D)ball.Components[^1]).Radius = 10;
        var animator = ball.AddComponent<SpriteAnimator>();
        animator.Add(new SpriteAnimation("spin", 10, WrapMode.Loop, Frames));
        // "pop" runs from the third frame to the second, so its resting frame differs from its
        // first, and a restart can be seen.
        animator.Add(new SpriteAnimation("pop", 10, WrapMode.Once, Frames[2], Frames[1]));
        return ball;
    }

    private sealed class StageScene(SpriteStageFixture fixture) : Scene
    {
        public override void Build(World world)
        {
            var camera = world.CreateObject("Main Camera");
            camera.Tag = "MainCamera";
            camera.Transform.Position = new Vector3(0, 0, -10);
            // The orthographic size is half the visible height, so 480 gives the 960 units.
            camera.AddComponent<Camera>().OrthographicSize = 480;
            fixture.Stage = world.CreateObject("Sprites").AddComponent<SpriteStage>();
            fixture.Stage.Register(Ball, BuildBall);
        }
    }
}
