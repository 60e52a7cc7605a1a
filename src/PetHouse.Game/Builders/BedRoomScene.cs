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
using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using System.Globalization;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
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
        RoomToys.LightProp(world, RoomArt.LampPosition, light, RoomSceneBuilder.BehindCharacter + 1);
        BuildTv(room.Dressing("TV", PropArt.TvOff, RoomArt.TvPosition, RoomSceneBuilder.BehindCharacter));
        room.Handler.clock = RoomProps.Clock(world, new Vector3(RoomArt.ClockPosition, 0), RoomSceneBuilder.BehindCharacter);
        room.Handler.sleepParticles = BuildSleepParticles(world);
        room.Handler.blinkingStars = BuildBlinkingStars(world);
        BuildLightSwitch(world, light);
        BuildEnergyPanel(world);
        BuildTurningStars(world);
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
            var clips = star.AddComponent<ClipPlayer>();
            clips.PlayAutomatically = false;
            foreach (var twinkle in Twinkles(i)) clips.AddClip(twinkle);
            star.AddComponent<BlinkingStarsScript>();
        }
        return stars;
    }

    /// <summary>A star's four ways to twinkle: a slow glow, a quick blink, a sparkle that turns, a double flash.</summary>
    private static IEnumerable<AnimationClip> Twinkles(int star)
    {
        float period = 1.1f + 0.23f * star;
        yield return AnimationClip.Build($"Star {star + 1} Glow", period).Loop().Smooth()
            .Alpha("", (0f, 1f), (period / 2, 0.35f), (period, 1f)).Build();
        yield return AnimationClip.Build($"Star {star + 1} Blink", period).Loop()
            .Alpha("", (0f, 1f), (period * 0.8f, 1f), (period * 0.88f, 0.15f), (period, 1f)).Build();
        yield return AnimationClip.Build($"Star {star + 1} Sparkle", period).Loop().Smooth()
            .Alpha("", (0f, 1f), (period / 2, 0.5f), (period, 1f))
            .Rotate("", (0f, 0f), (period / 2, 12f), (period, 0f)).Build();
        yield return AnimationClip.Build($"Star {star + 1} Flash", period).Loop()
            .Alpha("", (0f, 0.55f), (period * 0.2f, 1f), (period * 0.35f, 0.55f), (period * 0.5f, 1f), (period, 0.55f)).Build();
    }

    /// <summary>"RoomSpecificCanvas"/"Button - LightToggleButton" under the back button, showing what pressing it does.</summary>
    private static void BuildLightSwitch(World world, GameObject light)
    {
        var canvas = UiParts.Canvas(world, "RoomSpecificCanvas", NavigationCanvasTemplate.SortingOrder + 1);
        const float margin = 24f, side = UiArt.ButtonSide;
        var button = UiParts.Button(world, "Button - LightToggleButton", canvas.Transform, UiArt.LightOff, UiParts.TopLeft, new Vector2(margin + side / 2, -(margin + side + 16f + side / 2)));
        var face = button.GameObject.AddComponent<LightManagerScript>();
        face.lightToggleButton = button;
        face.lightSource = light;
        face.lightOnSprite = UiArt.LightOff;
        face.lightOffSprite = UiArt.LightOn;
        // Bound before the room manager binds the switch, so that the manager, which knows the light, has the last word on the face.
        button.OnClick.AddListener(face.toggleLightSource);
    }

    /// <summary>
    /// The TV counts on its screen: a tap on the set starts or stops it, the presenter's voice plays on the
    /// screen's text and the click of the set on the TV itself; the screen shimmers on standby.
    /// </summary>
    private static void BuildTv(GameObject tv)
    {
        var world = tv.World;
        RoomProps.Touchable(tv, PropArt.TvOff);
        tv.AddComponent<AudioSource>().Clip = SoundBank.Shared.Get(SoundNames.TvSwitchOn);

        var screen = world.CreateObject("TvScreen", tv.Transform);
        screen.Transform.LocalPosition = Vector3.Zero;
        var lit = screen.AddComponent<SpriteRenderer>();
        lit.Sprite = PropArt.TvOn;
        lit.SortingOrder = RoomSceneBuilder.BehindCharacter + 1;
        var standby = screen.AddComponent<Animator>();
        standby.AddState("Standby", AnimationClip.Build("TvStandby", 2.4f).Loop().Smooth()
            .Alpha("", (0f, 1f), (1.2f, 0.6f), (2.4f, 1f)).Build());

        var text = world.CreateObject("TvText", tv.Transform);
        text.Transform.LocalPosition = new Vector3(PropArt.TvScreenOffset, 0);
        var mesh = text.AddComponent<TextMesh>();
        mesh.Text = TvAlphabets.StoppedText;
        mesh.CharacterSize = TvTextSize;
        mesh.BoxWidth = 1.2f;
        mesh.Bold = true;
        mesh.Color = TvTextColor;
        mesh.SortingOrder = RoomSceneBuilder.BehindCharacter + 2;
        // The screen glows in the dark room.
        mesh.ReceivesLight = false;
        text.AddComponent<AudioSource>().Clip = SoundBank.Shared.Get(SoundNames.TvCounting);

        tv.AddComponent<TvAlphabets>().myMesh = mesh;
    }

    public const float TvTextSize = 0.42f;
    public static readonly Color TvTextColor = Color.FromRgb(0xFFF6B0);

    /// <summary>Where the bonus coin waits, in reference pixels from the screen's centre: above the cub's head.</summary>
    public static readonly Vector2 BonusCoinPosition = new(0, 330);
    /// <summary>The wallet's coin, from the bonus coin's place: where the collected coin flies.</summary>
    public static readonly Vector2 WalletFromBonusCoin = new(40, 520);
    public const float BonusCoinSide = 220f;
    public const float EnergyBarTop = 250f;
    private static readonly Vector2 TopCentre = new(0.5f, 1);

    /// <summary>
    /// "EnergyCanvas": the sleep-energy bar under the wallet, and the bonus coin that comes up when the bar
    /// is full. The coin's clips open its button once it has popped up, pay the coins when it is collected
    /// and switch the light on when it has flown into the wallet.
    /// </summary>
    private static void BuildEnergyPanel(World world)
    {
        var canvas = UiParts.Canvas(world, "EnergyCanvas", NavigationCanvasTemplate.SortingOrder + 1);
        var energy = canvas.AddComponent<SleepEnergy>();

        var holder = UiParts.Image(world, "EnergyHolder", canvas.Transform, EnergyBarArt.Frame, TopCentre, new Vector2(0, -EnergyBarTop), EnergyBarArt.FrameSize);
        var amount = UiParts.Image(world, "EnergyAmount", holder.Transform, EnergyBarArt.Charge, UiParts.Centre, EnergyBarArt.ChargeOffset, EnergyBarArt.ChargeSize);
        amount.Type = ImageType.Filled;
        amount.FillMethod = FillMethod.Horizontal;
        amount.FillAmount = 0;
        energy.energyHolder = holder.GameObject;
        energy.energyAmount = amount;
        holder.GameObject.SetActive(false);

        var coin = UiParts.Group(world, "BonusCoin", canvas.Transform);
        var collect = UiParts.Button(world, "Button - Collect Coins", coin.Transform, PropArt.BonusCoin, UiParts.Centre, BonusCoinPosition, BonusCoinSide / (PropArt.BonusCoin.Size.X * UiArt.PixelsPerUnit / UiArt.TexturePixelsPerReferencePixel));
        collect.Interactable = false;
        // The coin is shut while it pops up and flies, and should look no paler for it.
        collect.DisabledColor = Color.White;
        var bonusText = UiParts.Label(world, "BonusText", coin.Transform, UiParts.Centre, BonusCoinPosition + new Vector2(0, BonusCoinSide * 0.75f), new Vector2(300, 110), 84f, Palette.Gold);
        bonusText.Value = "+" + BonusCoinEvents.BonusCoins.ToString(CultureInfo.InvariantCulture);
        bonusText.GameObject.SetActive(false);
        coin.AddComponent<BonusCoinEvents>();
        // The clips call the rooms' general clip-event receiver, which hands the coin's events to the coin.
        coin.AddComponent<AnimationEventTriggerScript>();
        var animator = coin.AddComponent<Animator>();
        BonusCoinClips(animator);
        collect.OnClick.AddListener(() => animator.SetTrigger(CollectTrigger));
        energy.bonusCoin = coin;
        energy.bonusText = bonusText.GameObject;
        energy.button_CollectCoins = collect;
        coin.SetActive(false);
    }

    public const string CollectTrigger = "Collect";

    /// <summary>Moves are from the coin's place, in reference pixels. It pops up and bobs until it is pressed; then a squeeze pays the coins, and it flies into the wallet.</summary>
    private static void BonusCoinClips(Animator animator)
    {
        const string face = "Button - Collect Coins";
        const float appear = 0.6f, squeeze = 0.25f, flight = 0.8f;
        animator.AddTrigger(CollectTrigger).AddTrigger(BonusCoinEvents.AddBonusCoinsTrigger);
        animator.AddState(SleepEnergy.CoinEntranceState, AnimationClip.Build("BonusCoinAppear", appear)
            .Scale(face, (0f, 0f), (0.4f, 1.15f), (appear, 1f))
            .Move(face, (0f, 0f, 0f), (appear, 0f, 0f))
            .Event<AnimationEventTriggerScript>(0f, coin => coin.DeactivateBonusCollectButton())
            .Event<AnimationEventTriggerScript>(appear, coin => coin.ActivateBonusCollectButton()).Build());
        animator.AddState("Hover", AnimationClip.Build("BonusCoinHover", 1.6f).Loop().Smooth()
            .Move(face, (0f, 0f, 0f), (0.8f, 0f, 18f), (1.6f, 0f, 0f))
            .Rotate(face, (0f, -6f), (0.8f, 6f), (1.6f, -6f)).Build());
        animator.AddState("Collect", AnimationClip.Build("BonusCoinCollect", squeeze)
            .Scale(face, (0f, 1f), (squeeze, 1.25f))
            .Event<AnimationEventTriggerScript>(0f, coin => coin.DeactivateBonusCollectButton())
            .Event<AnimationEventTriggerScript>(squeeze, coin => coin.BonusCoin()).Build());
        animator.AddState("FlyToWallet", AnimationClip.Build("BonusCoinFlyToWallet", flight).Smooth()
            .Move(face, (0f, 0f, 0f), (flight, WalletFromBonusCoin.X, WalletFromBonusCoin.Y))
            .Scale(face, (0f, 1.25f), (flight, 0.3f))
            .Event<AnimationEventTriggerScript>(flight, coin => coin.BonusCoinEnded()).Build());
        animator.AddTransition(SleepEnergy.CoinEntranceState, "Hover").AfterExitTime();
        animator.AddTransition("Hover", "Collect").WhenTrigger(CollectTrigger);
        animator.AddTransition("Collect", "FlyToWallet").WhenTrigger(BonusCoinEvents.AddBonusCoinsTrigger);
    }

    /// <summary>Two gold stars on the wall between the window and the clock, turning slowly day and night.</summary>
    private static void BuildTurningStars(World world)
    {
        foreach (var (position, size) in TurningStars)
        {
            var holder = world.CreateObject("RotatingStar", null);
            holder.Transform.Position = new Vector3(position, 0);
            holder.AddComponent<RotateStars>();
            var star = world.CreateObject("Star", holder.Transform);
            // Drawn lying flat, so that the holder's tilt stands it up facing the room.
            star.Transform.LocalEulerAngles = new Vector3(-RotateStars.Tilt, 0, 0);
            star.Transform.LocalScale = new Vector3(size);
            var renderer = star.AddComponent<SpriteRenderer>();
            renderer.Sprite = PropArt.BlinkingStar;
            renderer.SortingOrder = RoomSceneBuilder.BehindCharacter;
        }
    }

    public static readonly (Vector2 Position, float Size)[] TurningStars = [(new(0.55f, 2.45f), 1.25f), (new(1.45f, 1.2f), 0.95f)];
}
