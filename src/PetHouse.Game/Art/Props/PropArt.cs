using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The rooms' props, each its own sprite so that it can be a scene object of its own that moves,
/// glows, swaps faces or animates. Sprites are made on first use and kept. Pivots are chosen for
/// how a prop is used: things that stand (lamp, clock, TV, trampoline, frog, teddy) pivot at their feet, the
/// towel hangs from its loop, the flush lever turns about its spindle, and the treadmill pivots
/// on its belt where the character's feet go; the rest pivot in their middle.
/// </summary>
public static class PropArt
{
    private const float Ppu = Palette.PixelsPerUnit;
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly List<CachedSprite> All = new();

    private static readonly CachedSprite FootballArt = Add(FootballDrawing.Ball, Centre);
    private static readonly CachedSprite FlushArt = Add(FlushDrawing.Handle, Pivot(FlushDrawing.SpindleX, FlushDrawing.SpindleY, FlushDrawing.Width, FlushDrawing.Height));
    private static readonly CachedSprite FlushGlowArt = Add(FlushDrawing.Glow, Centre);
    private static readonly CachedSprite ClockArt = Add(ClockDrawing.Body, Pivot(ClockDrawing.Size / 2f, ClockDrawing.FeetY, ClockDrawing.Size, ClockDrawing.Size));
    private static readonly CachedSprite ClockRingingArt = Add(ClockDrawing.Ringing, ClockArt.Pivot);
    private static readonly CachedSprite LampOnArt = Add(LampDrawing.On, Pivot(LampDrawing.Width / 2f, LampDrawing.Height - 10, LampDrawing.Width, LampDrawing.Height));
    private static readonly CachedSprite LampOffArt = Add(LampDrawing.Off, LampOnArt.Pivot);
    private static readonly CachedSprite LampGlowArt = Add(LampDrawing.Glow, Centre);
    private static readonly CachedSprite TvOffArt = Add(TvDrawing.Off, Pivot(TvDrawing.Width / 2f, TvDrawing.FeetY, TvDrawing.Width, TvDrawing.Height));
    private static readonly CachedSprite TvOnArt = Add(TvDrawing.On, TvOffArt.Pivot);
    private static readonly CachedSprite LightSwitchOnArt = Add(LightSwitchDrawing.On, Centre);
    private static readonly CachedSprite LightSwitchOffArt = Add(LightSwitchDrawing.Off, Centre);
    private static readonly CachedSprite BlinkingStarArt = Add(StarDrawing.Star, Centre);
    private static readonly CachedSprite BonusCoinArt = Add(BonusCoinDrawing.Coin, Centre);
    private static readonly CachedSprite ToiletDoorOpenArt = Add(ToiletDoorDrawing.Open, Centre);
    private static readonly CachedSprite ToiletDoorClosedArt = Add(ToiletDoorDrawing.Closed, Centre);
    private static readonly CachedSprite ToiletDoorGlowArt = Add(ToiletDoorDrawing.Glow, Centre);
    private static readonly CachedSprite ToothBrushArt = Add(ToothbrushDrawing.Brush, Centre);
    private static readonly CachedSprite SpongeArt = Add(SpongeDrawing.Sponge, Centre);
    private static readonly CachedSprite ShowerHeadArt = Add(ShowerHeadDrawing.Head, Centre);
    private static readonly CachedSprite ShowerGlowArt = Add(ShowerHeadDrawing.Glow, Centre);
    private static readonly CachedSprite WaterDropArt = Add(ShowerHeadDrawing.Drop, Centre);
    private static readonly CachedSprite TowelArt = Add(TowelDrawing.Towel, Pivot(TowelDrawing.Width / 2f, 22, TowelDrawing.Width, TowelDrawing.Height));
    private static readonly CachedSprite TreadmillArt = Add(TreadmillDrawing.Frame, Pivot((TreadmillDrawing.BeltLeft + TreadmillDrawing.BeltRight) / 2, TreadmillDrawing.BeltTop, TreadmillDrawing.Width, TreadmillDrawing.Height));
    private static readonly CachedSprite TreadmillBeltArt = Add(TreadmillDrawing.Belt, Centre);
    private static readonly CachedSprite TrampolineArt = Add(TrampolineDrawing.Trampoline, Pivot(TrampolineDrawing.Width / 2f, TrampolineDrawing.Height - 20, TrampolineDrawing.Width, TrampolineDrawing.Height));
    private static readonly CachedSprite BirdWingsUpArt = Add(BirdDrawing.WingsUp, Centre);
    private static readonly CachedSprite BirdWingsDownArt = Add(BirdDrawing.WingsDown, Centre);
    private static readonly CachedSprite EggArt = Add(BirdEggDrawing.Egg, Centre);
    private static readonly CachedSprite FoamArt = Add(FoamDrawing.Patch, Centre);
    private static readonly CachedSprite BubbleArt = Add(FoamDrawing.Bubble, Centre);
    private static readonly CachedSprite KiteArt = Add(PlayToyDrawing.Kite, Centre);
    private static readonly CachedSprite ToyFrogArt = Add(PlayToyDrawing.Frog, Pivot(PlayToyDrawing.FrogWidth / 2f, PlayToyDrawing.FrogHeight - 10, PlayToyDrawing.FrogWidth, PlayToyDrawing.FrogHeight));
    private static readonly CachedSprite TeddyBearArt = Add(PlayToyDrawing.Teddy, Pivot(PlayToyDrawing.TeddyWidth / 2f, PlayToyDrawing.TeddyHeight - 10, PlayToyDrawing.TeddyWidth, PlayToyDrawing.TeddyHeight));

    private static readonly Lazy<IReadOnlyList<Sprite>> BeltFrames = new(MakeBeltFrames);

    public static Sprite Football => FootballArt.Sprite;
    public static Sprite Flush => FlushArt.Sprite;
    public static Sprite FlushGlow => FlushGlowArt.Sprite;

    /// <summary>The alarm clock at rest; <see cref="ClockRinging"/> has the same frame and pivot, with tipped bells and shake lines.</summary>
    public static Sprite Clock => ClockArt.Sprite;
    public static Sprite ClockRinging => ClockRingingArt.Sprite;

    public static Sprite LampOn => LampOnArt.Sprite;
    public static Sprite LampOff => LampOffArt.Sprite;
    public static Sprite LampGlow => LampGlowArt.Sprite;

    /// <summary>Where the glow's centre goes, in world units from the lamp's pivot: the middle of the shade.</summary>
    public static Vector2 LampGlowOffset => new(0, (LampDrawing.Height - 10 - LampDrawing.ShadeCentreY) / Ppu);

    public static Sprite TvOff => TvOffArt.Sprite;
    public static Sprite TvOn => TvOnArt.Sprite;

    /// <summary>The middle of the TV's screen, in world units from its pivot, where the counted numbers are written.</summary>
    public static Vector2 TvScreenOffset => new((TvDrawing.ScreenCentreX - TvDrawing.Width / 2f) / Ppu, (TvDrawing.FeetY - TvDrawing.ScreenCentreY) / Ppu);

    public static Sprite LightSwitchOn => LightSwitchOnArt.Sprite;
    public static Sprite LightSwitchOff => LightSwitchOffArt.Sprite;
    public static Sprite BlinkingStar => BlinkingStarArt.Sprite;
    public static Sprite BonusCoin => BonusCoinArt.Sprite;
    public static Sprite ToiletDoorOpen => ToiletDoorOpenArt.Sprite;
    public static Sprite ToiletDoorClosed => ToiletDoorClosedArt.Sprite;

    /// <summary>A frame of light around the door, the same centre as the door.</summary>
    public static Sprite ToiletDoorGlow => ToiletDoorGlowArt.Sprite;

    public static Sprite ToothBrush => ToothBrushArt.Sprite;
    public static Sprite Sponge => SpongeArt.Sprite;
    public static Sprite ShowerHead => ShowerHeadArt.Sprite;
    public static Sprite ShowerGlow => ShowerGlowArt.Sprite;

    /// <summary>One drop of the shower's spray, for its particles.</summary>
    public static Sprite WaterDrop => WaterDropArt.Sprite;

    public static Sprite Towel => TowelArt.Sprite;
    public static Sprite Treadmill => TreadmillArt.Sprite;

    /// <summary>
    /// The running belt as a flip-book: windows onto one strip, each shifted a little further along
    /// one slat pitch, so that showing them in turn makes the belt run backwards under the feet.
    /// </summary>
    public static IReadOnlyList<Sprite> TreadmillBeltFrames => BeltFrames.Value;

    /// <summary>Where the belt's centre goes, in world units from the treadmill's pivot.</summary>
    public static Vector2 TreadmillBeltOffset => new(0, -TreadmillDrawing.BeltThickness / 2f / Ppu);

    public static Sprite Trampoline => TrampolineArt.Sprite;

    /// <summary>The height of the trampoline's mat above its feet, in world units.</summary>
    public static float TrampolineMatHeight => (TrampolineDrawing.Height - 20 - TrampolineDrawing.MatY) / Ppu;

    public static Sprite BirdWingsUp => BirdWingsUpArt.Sprite;
    public static Sprite BirdWingsDown => BirdWingsDownArt.Sprite;

    /// <summary>The egg the bird drops when it flies off.</summary>
    public static Sprite Egg => EggArt.Sprite;

    /// <summary>A patch of soap foam for the character's body, and one bubble for the foam's particles.</summary>
    public static Sprite Foam => FoamArt.Sprite;
    public static Sprite Bubble => BubbleArt.Sprite;

    /// <summary>Toys that animate when tapped: a kite and a hopping frog for the playground, a waving teddy for the living room.</summary>
    public static Sprite Kite => KiteArt.Sprite;
    public static Sprite ToyFrog => ToyFrogArt.Sprite;
    public static Sprite TeddyBear => TeddyBearArt.Sprite;

    /// <summary>Every prop drawing, for previews and checks.</summary>
    public static IEnumerable<VectorDrawing> Drawings => All.Select(entry => entry.Drawing);

    internal static IReadOnlyList<CachedSprite> Entries => All;

    internal const int BeltFrameCount = 8;

    private static CachedSprite Add(VectorDrawing drawing, Vector2 pivot)
    {
        var entry = new CachedSprite(drawing, pivot);
        All.Add(entry);
        return entry;
    }

    /// <summary>A pivot from a point of a drawing (pixels, y down) to the sprite's 0..1, y up.</summary>
    private static Vector2 Pivot(float x, float y, float width, float height) => new(x / width, 1 - y / height);

    private static IReadOnlyList<Sprite> MakeBeltFrames()
    {
        var texture = TreadmillBeltArt.Sprite.Texture;
        var frames = new Sprite[BeltFrameCount];
        for (int i = 0; i < BeltFrameCount; i++)
        {
            var window = new RectInt(i * TreadmillDrawing.SlatPitch / BeltFrameCount, 0, TreadmillDrawing.BeltLength, TreadmillDrawing.BeltThickness);
            frames[i] = new Sprite($"{texture.Name}_{i}", texture, window, Centre, Ppu);
        }
        return frames;
    }
}
