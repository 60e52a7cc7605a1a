using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Particles;
using PetHouse.Game.Art.Props;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>
/// The bedroom: the bed in two layers around the cub, the lamp, the TV and the alarm clock, the room
/// light that the switch turns off, the Z's of a sleeping cub and the glow-in-the-dark stars that
/// show in the dark. The bed images are greyed by the room manager, so the light leaves them alone.
/// </summary>
public sealed class BedRoomScene : Scene
{
    public const float LightIntensity = 0.5f;
    /// <summary>What the light's reach falls back to when it is off: a soft blue night, about as dark as the greyed bed.</summary>
    public static readonly Color NightAmbient = new(0.42f, 0.42f, 0.52f);
    public static readonly Vector3 SleepParticlesPosition = new(0.55f, 0.2f, 0);

    /// <summary>Where the stars of the night sky twinkle.</summary>
    public static readonly Vector2[] StarPositions =
    [
        new(-2.1f, 3.9f), new(-1.2f, 3.35f), new(-0.2f, 4.05f), new(0.8f, 3.5f), new(1.85f, 4.1f), new(2.3f, 3.1f), new(-2.35f, 2.7f),
    ];

    public override void Build(World world)
    {
        world.AmbientLight = NightAmbient;
        var room = RoomSceneBuilder.Begin(world, Scenes.BED_ROOM);
        room.Background.ReceivesLight = false;
        var music = room.Camera.GetComponent<AudioSource>()!;
        music.Clip = SoundBank.Shared.Get(SoundNames.BedroomMusic);
        music.Loop = true;

        var light = world.CreateObject("roomLight");
        light.AddComponent<Light>().Intensity = LightIntensity;
        room.RoomManager.roomLight = light;

        BuildBed(world);
        room.Dressing("Lamp", PropArt.LampOff, RoomArt.LampPosition, RoomSceneBuilder.BehindCharacter);
        room.Dressing("TV", PropArt.TvOff, RoomArt.TvPosition, RoomSceneBuilder.BehindCharacter);
        room.Handler.clock = RoomProps.Clock(world, new Vector3(RoomArt.ClockPosition, 0), RoomSceneBuilder.BehindCharacter);
        room.Handler.sleepParticles = BuildSleepParticles(world);
        room.Handler.blinkingStars = BuildBlinkingStars(world);
        BuildLightSwitch(world);
    }

    /// <summary>"Bed"/"BedTop" behind the cub and "BedBottomCanvas"/"BedBottom" in front, so it lies under the duvet.</summary>
    private static void BuildBed(World world)
    {
        BedLayer(world, "Bed", "BedTop", RoomArt.BedTop, RoomSceneBuilder.BehindCharacter);
        BedLayer(world, "BedBottomCanvas", "BedBottom", RoomArt.BedBottom, RoomSceneBuilder.InFrontOfCharacter);
    }

    private static void BedLayer(World world, string holderName, string name, Sprite sprite, int sortingOrder)
    {
        var holder = world.CreateObject(holderName);
        var layer = world.CreateObject(name, holder.Transform);
        layer.Transform.Position = new Vector3(RoomArt.BedPosition, 0);
        var renderer = layer.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.SortingOrder = sortingOrder;
        renderer.ReceivesLight = false;
    }

    /// <summary>Z's drifting up from the pillow; shown and played by the fall-asleep step.</summary>
    private static ParticleSystem BuildSleepParticles(World world)
    {
        var holder = world.CreateObject("SleepParticles");
        holder.Transform.Position = SleepParticlesPosition;
        var z = holder.AddComponent<ParticleSystem>();
        z.Sprite = ParticleArt.SleepZ;
        z.SortingOrder = RoomSceneBuilder.InFrontOfCharacter + 1;
        z.ReceivesLight = false;
        z.Duration = 3f;
        z.RateOverTime = 0.9f;
        z.AddBurst(0f, 1);
        z.StartLifetime = new ValueRange(2.6f, 3.2f);
        z.StartSpeed = new ValueRange(0.35f, 0.5f);
        z.Direction = 72f;
        z.Spread = 24f;
        z.StartSize = new ValueRange(0.26f, 0.36f);
        z.EndSizeFactor = 1.8f;
        z.StartRotation = new ValueRange(-12f, 12f);
        z.Gravity = new Vector2(0.08f, 0);
        z.ColorOverLifetime = ParticleGradient.FadeInOut(0.12f, 0.35f);
        z.SimulationSpace = SimulationSpace.World;
        holder.SetActive(false);
        return z;
    }

    /// <summary>Stars on the ceiling that twinkle each at its own pace; their renderers are off while the light is on.</summary>
    private static GameObject BuildBlinkingStars(World world)
    {
        var stars = world.CreateObject("BlinkingStars");
        for (int i = 0; i < StarPositions.Length; i++)
        {
            var star = world.CreateObject($"Star {i + 1}", stars.Transform);
            star.Transform.Position = new Vector3(StarPositions[i], 0);
            star.Transform.LocalScale = new Vector3(0.7f + 0.1f * (i % 3));
            var renderer = star.AddComponent<SpriteRenderer>();
            renderer.Sprite = PropArt.BlinkingStar;
            renderer.SortingOrder = RoomSceneBuilder.BehindCharacter;
            renderer.ReceivesLight = false;
            renderer.Enabled = false;
            float period = 1.1f + 0.23f * i;
            star.AddComponent<ClipPlayer>().Clip = AnimationClip.Build($"Twinkle {i + 1}", period).Loop()
                .Alpha("", (0f, 1f), (period / 2, 0.35f), (period, 1f))
                .Rotate("", (0f, 0f), (period / 2, 10f), (period, 0f))
                .Build();
        }
        return stars;
    }

    /// <summary>"RoomSpecificCanvas"/"Button - LightToggleButton" under the back button, showing what pressing it does.</summary>
    private static void BuildLightSwitch(World world)
    {
        var canvas = UiParts.Canvas(world, "RoomSpecificCanvas", NavigationCanvasTemplate.SortingOrder + 1);
        const float margin = 24f, side = UiArt.ButtonSide;
        UiParts.Button(world, "Button - LightToggleButton", canvas.Transform, UiArt.LightOff, UiParts.TopLeft, new Vector2(margin + side / 2, -(margin + side + 16f + side / 2)));
    }
}
