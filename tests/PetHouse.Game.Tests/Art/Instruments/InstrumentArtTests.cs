/*
 * Checks that the instruments are drawn soundly, sized to the cub and placed where its paws can
 * play them. Ink is measured by replaying drawings on a RecordingCanvas, while OnDrawing and
 * Shoulder bring paws, strikes and shoulders into a common space for comparison. World points are
 * in units from the cub's feet with y up; drawing points are in pixels from the top left with y
 * down. Theory rows carry names, which Entry, Sprite and Placement resolve back to objects.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Instruments;

namespace PetHouse.Game.Tests.Art.Instruments;

public class InstrumentArtTests
{
    /// <summary>How far a straight arm holds its paw's centre from the shoulder, in world units.</summary>
    private const float ArmLength = 0.77f;

    /// <summary>
    /// World distances are multiplied by this to get pixels, and pixels divided by it to get world
    /// units.
    /// </summary>
    private const float Ppu = Palette.PixelsPerUnit;

    /// <summary>
    /// These are the drawings' own names, for Entry; the other theories pass property names of
    /// InstrumentArt.
    /// </summary>
    public static TheoryData<string> Drawings() => new(InstrumentArt.Entries.Select(entry => entry.Drawing.Name));

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Each_drawing_paints_well_formed_shapes_that_fill_its_canvas(string name)
    {
        var drawing = Entry(name).Drawing;
        var canvas = RecordingCanvas.Record(drawing);
        // Shapes is null when nothing was painted, which fails here before the edges are unpacked.
        var (left, top, right, bottom) = Assert.NotNull(canvas.Shapes);

        // An empty path or a NaN coordinate may draw nothing without any error, so such mistakes
        // are counted and not looked for in the ink.
        Assert.Equal(0, canvas.EmptyPaths);
        Assert.Equal(0, canvas.NonFinitePoints);
        // Both counts are needed for balance: one catches a Restore too many, the other a Save
        // never closed.
        Assert.Equal(0, canvas.UnmatchedRestores);
        Assert.Equal(0, canvas.OpenSaves);
        Assert.Empty(canvas.Texts);
        // Ink cut off at an edge, or art shrunk into a corner by a wrong transform, both show here.
        Assert.InRange(left, -4, drawing.Width * 0.1f);
        // The ink may overrun the top by 4 pixels but must begin within the first 15 percent: on a
        // canvas 200 high, between -4 and 30.
        Assert.InRange(top, -4, drawing.Height * 0.15f);
        // The far edges mirror the near ones: on a canvas 300 wide, the ink must end between 270
        // and 304.
        Assert.InRange(right, drawing.Width * 0.9f, drawing.Width + 4);
        Assert.InRange(bottom, drawing.Height * 0.85f, drawing.Height + 4);
    }

    [Fact]
    public void Drawings_are_the_same_every_time_and_named_apart()
    {
        // Records each drawing twice and compares the logs, so randomness or state carried from
        // one run to the next shows up.
        foreach (var drawing in InstrumentArt.Drawings)
            Assert.Equal(RecordingCanvas.Record(drawing).Log, RecordingCanvas.Record(drawing).Log);
        var names = InstrumentArt.Drawings.Select(d => d.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
        // The shared prefix keeps instrument names apart from names used by other art.
        Assert.All(names, name => Assert.StartsWith("Instrument_", name));
    }

    [Theory]
    [MemberData(nameof(Drawings))]
    public void Each_instrument_is_one_cached_sprite_at_the_house_scale(string name)
    {
        var entry = Entry(name);
        var sprite = entry.Sprite;

        Assert.Equal(Palette.PixelsPerUnit, sprite.PixelsPerUnit);
        // Region pixels divided by the scale must give the world size, so no instrument is
        // stretched when shown.
        Assert.Equal(new Vector2(entry.Drawing.Width, entry.Drawing.Height) / Ppu, sprite.Size);
        Assert.InRange(sprite.Pivot.X, 0, 1);
        Assert.InRange(sprite.Pivot.Y, 0, 1);
        // The same object must come back on each read, and it must keep the very drawing it was
        // made from.
        Assert.Same(sprite, entry.Sprite);
        Assert.Same(entry.Drawing, sprite.Texture.Drawing);
    }

    /// <summary>
    /// Rows name properties of InstrumentArt, which Sprite reads by reflection; nameof makes a
    /// rename break the build instead of the test run.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Sizes => new()
    {
        // name, least and most width, least and most height, in world units; the cub stands 4.1 tall.
        { nameof(InstrumentArt.Drums), 2.5f, 3f, 2f, 2.5f },
        { nameof(InstrumentArt.DrumStick), 0.75f, 0.9f, 0.05f, 0.2f },
        { nameof(InstrumentArt.Synthesizer), 2.2f, 2.7f, 1.6f, 2f },
        { nameof(InstrumentArt.Violin), 0.5f, 0.7f, 1.25f, 1.45f },
        { nameof(InstrumentArt.ViolinBow), 1.3f, 1.6f, 0.1f, 0.3f },
        // Big enough to stand out against the tummy it lies on, the neck reaching past the fretting paw.
        { nameof(InstrumentArt.Guitar), 2.7f, 3.2f, 1f, 1.35f },
        { nameof(InstrumentArt.GuitarAmp), 0.8f, 1.1f, 0.8f, 1.1f },
        { nameof(InstrumentArt.Trumpet), 1.4f, 1.7f, 0.5f, 0.8f },
        { nameof(InstrumentArt.Whistle), 0.7f, 0.9f, 0.6f, 0.8f },
        { nameof(InstrumentArt.Harp), 1.4f, 1.8f, 2.4f, 2.7f },
        { nameof(InstrumentArt.Piano), 2.9f, 3.3f, 2f, 2.4f },
        { nameof(InstrumentArt.Saxophone), 1.3f, 1.6f, 2.1f, 2.5f },
        { nameof(InstrumentArt.Xylophone), 2.3f, 2.7f, 1.5f, 1.9f },
        { nameof(InstrumentArt.XylophoneStick), 0.7f, 0.85f, 0.15f, 0.3f },
        { nameof(InstrumentArt.Mixer), 2.5f, 2.9f, 1.6f, 1.9f },
        { nameof(InstrumentArt.Microphone), 0.7f, 0.95f, 0.25f, 0.4f },
        { nameof(InstrumentArt.Balaphone), 2.4f, 2.8f, 1.1f, 1.5f },
        { nameof(InstrumentArt.BalaphoneStick), 0.7f, 0.85f, 0.15f, 0.3f },
        { nameof(InstrumentArt.Flute), 1.3f, 1.5f, 0.15f, 0.3f },
    };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void Instruments_are_sized_against_the_cub(string instrument, float leastWidth, float mostWidth, float leastHeight, float mostHeight)
    {
        // Size covers the whole canvas, margins included; the ink is held close to that canvas by
        // the drawing test above.
        var size = Sprite(instrument).Size;

        Assert.InRange(size.X, leastWidth, mostWidth);
        Assert.InRange(size.Y, leastHeight, mostHeight);
    }

    /// <summary>
    /// Only instruments that rest on the floor belong here, because the test demands a pivot at the
    /// very bottom of the picture.
    /// </summary>
    public static TheoryData<string> Standing => new()
    {
        nameof(InstrumentArt.Drums), nameof(InstrumentArt.Synthesizer), nameof(InstrumentArt.GuitarAmp), nameof(InstrumentArt.Harp),
        nameof(InstrumentArt.Piano), nameof(InstrumentArt.Xylophone), nameof(InstrumentArt.Mixer), nameof(InstrumentArt.Balaphone),
    };

    [Theory]
    [MemberData(nameof(Standing))]
    public void Standing_instruments_pivot_on_the_floor_under_their_feet(string instrument)
    {
        var sprite = Sprite(instrument);
        var ink = Assert.NotNull(RecordingCanvas.Record(sprite.Texture.Drawing!).Shapes);
        // Pivot y counts up from the bottom while ink counts down from the top, hence 1 minus it:
        // a pivot of 0.05 on a region 400 high puts the floor at pixel 380.
        float floorY = (1 - sprite.Pivot.Y) * sprite.Region.Height;

        // The pivot may sit at most a tenth of the way up, leaving room beneath it for feet and
        // shadow.
        Assert.InRange(sprite.Pivot.Y, 0, 0.1f);
        // The feet and the contact shadow end on the pivot's line: a pivot above them would sink the instrument into the floor.
        Assert.InRange(ink.Bottom - floorY, 0, 20);
        // The ink must rise at least 80 percent of the picture's height above the floor line, so
        // the pivot is not set on a mostly empty canvas.
        Assert.InRange(floorY - ink.Top, sprite.Region.Height * 0.8f, sprite.Region.Height);
    }

    /// <summary>
    /// False is a claim too: that paw must be clear of the instrument, as with the violin, where
    /// the right paw is on the bow.
    /// </summary>
    public static TheoryData<string, string, bool, bool> Placements => new()
    {
        // instrument, its placement, whether the left and the right paw rest on it.
        { nameof(InstrumentArt.Drums), nameof(InstrumentArt.DrumsPlacement), true, true },
        { nameof(InstrumentArt.Synthesizer), nameof(InstrumentArt.SynthesizerPlacement), true, true },
        { nameof(InstrumentArt.Violin), nameof(InstrumentArt.ViolinPlacement), true, false },
        { nameof(InstrumentArt.ViolinBow), nameof(InstrumentArt.ViolinBowPlacement), false, true },
        { nameof(InstrumentArt.Guitar), nameof(InstrumentArt.GuitarPlacement), true, true },
        { nameof(InstrumentArt.Trumpet), nameof(InstrumentArt.TrumpetPlacement), true, true },
        { nameof(InstrumentArt.Whistle), nameof(InstrumentArt.WhistlePlacement), false, true },
        { nameof(InstrumentArt.Harp), nameof(InstrumentArt.HarpPlacement), true, true },
        { nameof(InstrumentArt.Saxophone), nameof(InstrumentArt.SaxophonePlacement), true, true },
        { nameof(InstrumentArt.Xylophone), nameof(InstrumentArt.XylophonePlacement), true, true },
        { nameof(InstrumentArt.Mixer), nameof(InstrumentArt.MixerPlacement), true, true },
        { nameof(InstrumentArt.Balaphone), nameof(InstrumentArt.BalaphonePlacement), true, true },
        { nameof(InstrumentArt.Flute), nameof(InstrumentArt.FlutePlacement), true, true },
    };

    /// <summary>
    /// Finds placements by their property type, so a new one is tested without being listed. The
    /// piano is left out because its paws belong to a turned and shrunk cub, which has a test of
    /// its own.
    /// </summary>
    public static TheoryData<string> PlacementNames() =>
        new(typeof(InstrumentArt).GetProperties().Where(p => p.PropertyType == typeof(InstrumentPlacement) && p.Name != nameof(InstrumentArt.PianoPlacement)).Select(p => p.Name));

    [Theory]
    [MemberData(nameof(PlacementNames))]
    public void Paw_spots_are_an_arm_length_from_the_shoulders(string placementName)
    {
        var placement = Placement(placementName);

        // The arms are drawn at a fixed length, so a paw spot must be between 0.71 and 0.83 units
        // from its shoulder for the arm to reach it.
        Assert.InRange(Vector2.Distance(placement.LeftPaw, Shoulder(CharacterPartNames.LeftArm)), ArmLength - 0.06f, ArmLength + 0.06f);
        Assert.InRange(Vector2.Distance(placement.RightPaw, Shoulder(CharacterPartNames.RightArm)), ArmLength - 0.06f, ArmLength + 0.06f);
    }

    [Theory]
    [MemberData(nameof(Placements))]
    public void Paws_that_play_rest_on_the_instrument(string instrument, string placementName, bool leftOn, bool rightOn)
    {
        var sprite = Sprite(instrument);
        var placement = Placement(placementName);
        var ink = Assert.NotNull(RecordingCanvas.Record(sprite.Texture.Drawing!).Shapes);
        // In drawing pixels, like the ink it is compared with: a paw is a patch and not a point,
        // so its centre may lie this far outside.
        const float pawRadius = 40;

        foreach (var (paw, on) in new[] { (placement.LeftPaw, leftOn), (placement.RightPaw, rightOn) })
        {
            // Undoes the placement, so that the paw can be compared with ink measured on the
            // unplaced drawing.
            var at = OnDrawing(sprite, placement, paw);
            // Tests the ink's bounding box and not its outline. With ink from 100 to 300 across,
            // the paw's centre must lie between 60 and 340.
            bool touches = at.X > ink.Left - pawRadius && at.X < ink.Right + pawRadius && at.Y > ink.Top - pawRadius && at.Y < ink.Bottom + pawRadius;
            // Compares with the expected value instead of requiring contact, so an unwanted touch
            // fails as well.
            Assert.True(touches == on, $"{instrument}: the paw at {paw} lands at {at} on a drawing inked over {ink}");
        }
    }

    [Fact]
    public void The_piano_keys_are_at_the_paws_of_the_turned_and_shrunk_cub()
    {
        var placement = InstrumentArt.PianoPlacement;
        var piano = InstrumentArt.Piano;

        foreach (var paw in new[] { placement.LeftPaw, placement.RightPaw })
        {
            var at = OnDrawing(piano, placement, paw);
            // Only the height is held to the band of keys, with 10 pixels to spare; sideways the
            // paw just has to be on the picture.
            Assert.InRange(at.Y, PianoDrawing.KeysTop - 10, PianoDrawing.KeysTop + PianoDrawing.KeysHeight + 10);
            Assert.InRange(at.X, 0, piano.Region.Width);
        }
        // Shrunk to 0.8, the turned cub's shoulders sit lower; the keys must be within its shortened arms.
        var shoulderHeight = Shoulder(CharacterPartNames.RightArm).Y * 0.8f;
        // World y runs up, so a positive difference puts the paw below the shoulder, by at most
        // 0.77 * 0.8 = 0.616 units.
        Assert.InRange(shoulderHeight - placement.RightPaw.Y, 0, ArmLength * 0.8f);
    }

    /// <summary>
    /// Each row ties a stick to the placement that gives its paws and to the list of points it
    /// strikes.
    /// </summary>
    public static TheoryData<string, string, string> Sticks => new()
    {
        { nameof(InstrumentArt.DrumStick), nameof(InstrumentArt.DrumsPlacement), nameof(InstrumentArt.DrumStrikes) },
        { nameof(InstrumentArt.XylophoneStick), nameof(InstrumentArt.XylophonePlacement), nameof(InstrumentArt.XylophoneStrikes) },
        { nameof(InstrumentArt.BalaphoneStick), nameof(InstrumentArt.BalaphonePlacement), nameof(InstrumentArt.BalaphoneStrikes) },
    };

    [Theory]
    [MemberData(nameof(Sticks))]
    public void Sticks_held_at_the_paws_reach_what_they_strike(string stick, string placementName, string strikesName)
    {
        var sprite = Sprite(stick);
        var placement = Placement(placementName);
        // The list is read from a static property, hence the null target; a name that matches no
        // property fails with a NullReferenceException.
        var strikes = (IReadOnlyList<Vector2>)typeof(InstrumentArt).GetProperty(strikesName)!.GetValue(null)!;
        // The length from the grip to the tip: a stick 0.8 long with its pivot at 0.2 reaches
        // 0.64.
        float reach = (1 - sprite.Pivot.X) * sprite.Size.X;

        // The pairing below relies on the order: the first strike belongs to the left paw and the
        // second to the right.
        Assert.True(strikes.Count >= 2);
        // The strike may be nearer than the tip or slightly past it: for a reach of 0.64, between
        // 0.384 and 0.704 units from the paw.
        foreach (var (paw, strike) in new[] { (placement.LeftPaw, strikes[0]), (placement.RightPaw, strikes[1]) })
            Assert.InRange(Vector2.Distance(paw, strike), reach * 0.6f, reach * 1.1f);
        // The sticks grip near the butt and lie along +x, so a stick turned toward a strike points at it.
        Assert.InRange(sprite.Pivot.X, 0.1f, 0.35f);
        // A grip on the stick's centre line keeps the tip in line with the strike; off centre,
        // turning would shift it sideways.
        Assert.Equal(0.5f, sprite.Pivot.Y, 3);
        // Straight left may come out as 180 or -180, which are the same turn, so the sign is
        // dropped.
        Assert.Equal(180f, Math.Abs(InstrumentArt.StickTurn(Vector2.Zero, new Vector2(-1, 0))), 3);
        // From (1, 1) to (1, 0) is straight down, which shows that the turn is taken between the
        // two points and that downward is negative.
        Assert.Equal(-90f, InstrumentArt.StickTurn(Vector2.One, new Vector2(1, 0)), 3);
    }

    [Fact]
    public void Strikes_land_on_the_heads_and_bars_of_their_instrument()
    {
        foreach (var (instrument, placement, strikes) in new[]
        {
            (InstrumentArt.Drums, InstrumentArt.DrumsPlacement, InstrumentArt.DrumStrikes),
            (InstrumentArt.Xylophone, InstrumentArt.XylophonePlacement, InstrumentArt.XylophoneStrikes),
            (InstrumentArt.Balaphone, InstrumentArt.BalaphonePlacement, InstrumentArt.BalaphoneStrikes),
        })
        {
            // Covers all strikes in the list, not just the first two that are paired with paws.
            foreach (var strike in strikes)
            {
                var at = OnDrawing(instrument, placement, strike);
                Assert.InRange(at.X, 0, instrument.Region.Width);
                // Drawing y runs down, so this keeps strikes out of the lowest quarter: on a
                // region 400 high, at pixel 300 or above.
                Assert.InRange(at.Y, 0, instrument.Region.Height * 0.75f);
            }
        }
    }

    [Theory]
    [InlineData(nameof(InstrumentArt.XylophonePlacement), nameof(InstrumentArt.XylophoneStrikes))]
    [InlineData(nameof(InstrumentArt.BalaphonePlacement), nameof(InstrumentArt.BalaphoneStrikes))]
    public void Mallets_point_down_and_in_from_the_paws_each_onto_a_bar_of_its_own_half(string placementName, string strikesName)
    {
        var placement = Placement(placementName);
        var strikes = (IReadOnlyList<Vector2>)typeof(InstrumentArt).GetProperty(strikesName)!.GetValue(null)!;

        // The cub's middle is x = 0 and y runs up, so the left strike must be right of its paw,
        // below it and still short of the middle. The right one mirrors this, which keeps the
        // mallets from crossing.
        Assert.True(strikes[0].X > placement.LeftPaw.X && strikes[0].Y < placement.LeftPaw.Y && strikes[0].X < 0, $"left mallet from {placement.LeftPaw} to {strikes[0]}");
        Assert.True(strikes[1].X < placement.RightPaw.X && strikes[1].Y < placement.RightPaw.Y && strikes[1].X > 0, $"right mallet from {placement.RightPaw} to {strikes[1]}");
    }

    [Fact]
    public void The_paw_spots_of_what_the_arms_hold_are_at_arms_length_so_the_paws_are_on_them()
    {
        // These spots are held to 0.03 units, half the tolerance of the general paw test, because
        // a gap between paw and held object would be easy to see.
        var spots = new (string What, string Arm, Vector2 Spot)[]
        {
            ("xylophone mallet", CharacterPartNames.LeftArm, InstrumentArt.XylophonePlacement.LeftPaw),
            ("balaphone mallet", CharacterPartNames.RightArm, InstrumentArt.BalaphonePlacement.RightPaw),
            ("guitar neck", CharacterPartNames.LeftArm, InstrumentArt.GuitarPlacement.LeftPaw),
            ("guitar strings", CharacterPartNames.RightArm, InstrumentArt.GuitarPlacement.RightPaw),
            ("microphone", CharacterPartNames.RightArm, InstrumentArt.MicrophonePlacement.RightPaw),
        };
        // The difference is taken without its sign: a spot too close to the shoulder is as wrong
        // as one out of reach.
        foreach (var (what, arm, spot) in spots)
            Assert.True(MathF.Abs(Vector2.Distance(Shoulder(arm), spot) - ArmLength) < 0.03f, $"{what}: {Vector2.Distance(Shoulder(arm), spot)} from the shoulder, the arm is {ArmLength}");
    }

    [Fact]
    public void The_microphone_points_from_the_paw_at_the_mouth()
    {
        var placement = InstrumentArt.MicrophonePlacement;
        var sprite = InstrumentArt.Microphone;
        // The microphone lies along +x from its grip, so the part of its width to the right of the
        // pivot is what reaches toward the mouth.
        float reach = (1 - sprite.Pivot.X) * sprite.Size.X;
        // Goes 80 percent of the reach along the placed angle, taking the head's middle and not
        // its far tip. At a rotation of 90 degrees the head would be straight above the paw.
        var head = placement.Pivot + reach * 0.8f * new Vector2(MathF.Cos(placement.Rotation * MathF.PI / 180), MathF.Sin(placement.Rotation * MathF.PI / 180));
        // The anchor is in pixels, so it is lowered by 30 pixels first and then divided into world
        // units to match the head.
        var mouth = (CharacterLayout.MouthAnchor - new Vector2(0, 30)) / Ppu;

        Assert.True(Vector2.Distance(head, mouth) < 0.25f, $"the microphone's head at {head}, the mouth at {mouth}");
    }

    [Fact]
    public void The_guitar_stands_out_against_the_fur_of_every_skin()
    {
        // Runs over all skins, so a new one with fur close to the guitar's colour fails here.
        foreach (var skin in CharacterSkin.All)
        {
            var fur = skin.Fur;
            var guitar = InstrumentColours.GuitarBody;
            // Straight-line distance between the two colours, ignoring alpha. Differences of 0.3
            // in each channel give about 0.52 and just pass.
            float distance = MathF.Sqrt((fur.R - guitar.R) * (fur.R - guitar.R) + (fur.G - guitar.G) * (fur.G - guitar.G) + (fur.B - guitar.B) * (fur.B - guitar.B));
            Assert.True(distance > 0.5f, $"{skin.Name}: the guitar is only {distance} from the fur");
        }
    }

    /// <summary>A point from the cub's feet (world units) in the placed instrument's drawing (pixels, y down).</summary>
    private static Vector2 OnDrawing(Sprite sprite, InstrumentPlacement placement, Vector2 point)
    {
        // Placing turns the sprite about its pivot and then moves it, so the way back subtracts
        // the pivot first and then turns by the opposite angle. Swapping the steps would miss for
        // any rotated instrument.
        var local = Vector2.Transform(point - placement.Pivot, Matrix3x2.CreateRotation(-placement.Rotation * MathF.PI / 180));
        // Starts at the pivot's pixel and flips y: on a region of 200 by 400 with pivot (0.5, 0),
        // a point one unit above the pivot lands at x = 100, y = 400 - Ppu.
        return new Vector2(sprite.Pivot.X * sprite.Region.Width + local.X * Ppu, (1 - sprite.Pivot.Y) * sprite.Region.Height - local.Y * Ppu);
    }

    /// <summary>
    /// The arms hang directly from the root, so two offsets added give the shoulder from the feet.
    /// This holds for the unturned cub at full size only.
    /// </summary>
    private static Vector2 Shoulder(string arm) => CharacterRig.Root.LocalPosition + CharacterRig.Part(arm).LocalPosition;

    /// <summary>
    /// Single throws when a name is missing or used twice, so a theory row cannot silently test the
    /// wrong drawing.
    /// </summary>
    private static Game.Art.Rooms.CachedSprite Entry(string name) => InstrumentArt.Entries.Single(e => e.Drawing.Name == name);

    /// <summary>
    /// Reads a public static property by name; callers pass nameof so that the lookup cannot miss
    /// through a typing error.
    /// </summary>
    private static Sprite Sprite(string property) => (Sprite)typeof(InstrumentArt).GetProperty(property)!.GetValue(null)!;

    private static InstrumentPlacement Placement(string property) => (InstrumentPlacement)typeof(InstrumentArt).GetProperty(property)!.GetValue(null)!;
}
