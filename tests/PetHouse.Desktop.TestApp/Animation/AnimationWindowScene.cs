using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Tweens;

namespace PetHouse.Desktop.TestApp.Animation;

/// <summary>
/// A star burst and tweened sprites at known places, for checking the real window's picture after 20
/// fixed frames (a third of a second): a yellow burst flying out of a point, a green square that a tween
/// has moved across the screen and a blue square that a tween has faded to half its alpha.
/// </summary>
public sealed class AnimationWindowScene : Scene
{
    public static readonly Color Background = Color.FromRgb(0x202028);
    public static readonly Color BurstYellow = Color.FromRgb(0xFFD040);
    public static readonly Color MovedGreen = Color.FromRgb(0x30C050);
    public static readonly Color FadedBlue = Color.FromRgb(0x3070FF);

    public static readonly Vector2 BurstAt = new(0, 2.5f);
    public const int BurstCount = 36;
    /// <summary>World units a second: by the picture's frame the particles are about a unit from where they left.</summary>
    public const float BurstSpeed = 3f;
    public static readonly Vector2 MoveFrom = new(-2, -2);
    public static readonly Vector2 MoveTo = new(2, -2);
    public static readonly Vector2 FadeAt = new(-2, 0);
    /// <summary>Both tweens end well before the picture is taken.</summary>
    public const float TweenSeconds = 0.2f;

    public override void Build(World world)
    {
        var camera = world.CreateObject("Main Camera");
        camera.Tag = "MainCamera";
        camera.AddComponent<Camera>().BackgroundColor = Background;

        var burst = world.CreateObject("Star Burst");
        burst.Transform.LocalPosition = new Vector3(BurstAt, 0);
        var particles = burst.AddComponent<ParticleSystem>();
        particles.Sprite = Sprite.FromTexture(Texture.Solid("burst", BurstYellow), pixelsPerUnit: 4);
        particles.StartSize = 0.25f;
        particles.StartSpeed = BurstSpeed;
        particles.StartLifetime = 5;
        particles.Spread = 360;
        particles.RateOverTime = 0;
        particles.Looping = false;
        particles.AddBurst(0, BurstCount);

        var moved = Square(world, "Moved Square", MovedGreen, MoveFrom);
        moved.TweenMove(new Vector3(MoveTo, 0), TweenSeconds).SetEase(Ease.InOutBack);

        var faded = Square(world, "Faded Square", FadedBlue, FadeAt);
        faded.TweenAlpha(0.5f, TweenSeconds).SetUnscaled();
    }

    /// <summary>A one-unit square (96 pixels in the window).</summary>
    private static GameObject Square(World world, string name, Color color, Vector2 at)
    {
        var obj = world.CreateObject(name);
        obj.Transform.LocalPosition = new Vector3(at, 0);
        obj.AddComponent<SpriteRenderer>().Sprite = Sprite.FromTexture(Texture.Solid(name, color), pixelsPerUnit: 4);
        return obj;
    }
}
