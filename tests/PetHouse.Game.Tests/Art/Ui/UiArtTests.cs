/*
 * Checks the interface and particle sprites as data: their drawings, names, sizes, pivots and
 * scales, and the popup layout they must fit. Sprites from both catalogues are joined in one list,
 * and theories pass sprite names that ByName turns back into sprites. Where two pictures must
 * differ, SignatureOf replays each drawing on a RecordingCanvas and the resulting strings are
 * compared. ReferenceSize turns a sprite's size in units into pixels so that it can be set against
 * the layout constants.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Particles;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Tests.Art.Ui;

public class UiArtTests
{
    /// <summary>Ink may reach this far past a texture's edge before it is lost to clipping.</summary>
    private const float EdgeTolerance = 1.5f;

    /// <summary>
    /// The order counts: this list is compared item by item with UiArt.InstrumentNames.
    /// </summary>
    private static readonly string[] Performances =
        ["Drums", "Synthesizer", "Violin", "Guitar", "Trumpet", "Whistle", "Harp", "Piano", "Saxophone", "Xylophone", "Mixer", "Balaphone", "Flute", "Sing"];

    private static readonly IReadOnlyList<Sprite> AllSprites = UiArt.All.Concat(ParticleArt.All).ToList();

    /// <summary>
    /// Names are handed to the theories instead of sprites, so each case is listed under a readable
    /// name and can be looked up again with ByName.
    /// </summary>
    public static TheoryData<string> SpriteNames() => new(AllSprites.Select(sprite => sprite.Name));

    public static TheoryData<string> PerformanceNames() => new(Performances);

    /// <summary>A sprite's size in reference pixels, rounded to a hundredth against float noise.</summary>
    private static (double Width, double Height) ReferenceSize(Sprite sprite) =>
        (Math.Round(sprite.Size.X * 100, 2), Math.Round(sprite.Size.Y * 100, 2));

    /// <summary>
    /// Single throws when a name is missing or shared, so the tests that look sprites up depend on
    /// names being unique.
    /// </summary>
    private static Sprite ByName(string name) => AllSprites.Single(sprite => sprite.Name == name);

    /// <summary>
    /// Needs a texture that has a vector drawing; the null check is waived here, so a texture
    /// without one would fail inside Record.
    /// </summary>
    private static string SignatureOf(Sprite sprite) => RecordingCanvas.Record(sprite.Texture.Drawing!).Signature;

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Every_sprite_draws_inside_its_own_texture_and_leaves_the_canvas_as_it_found_it(string name)
    {
        var sprite = ByName(name);
        var drawing = sprite.Texture.Drawing!;
        var canvas = RecordingCanvas.Record(drawing);

        // A blank drawing would leave the save checks below with nothing to find, so some fill or
        // stroke is asked for first. Text alone does not count.
        Assert.True(canvas.Fills + canvas.Strokes > 0, $"{name} draws nothing");
        // A Save left open and a Restore too many are counted separately, so one cannot cancel out
        // the other.
        Assert.Equal(0, canvas.OpenSaves);
        Assert.Equal(0, canvas.UnmatchedRestores);
        var ink = Assert.NotNull(canvas.Shapes);
        Assert.InRange(ink.Left, -EdgeTolerance, drawing.Width);
        Assert.InRange(ink.Top, -EdgeTolerance, drawing.Height);
        Assert.InRange(ink.Right, 0, drawing.Width + EdgeTolerance);
        Assert.InRange(ink.Bottom, 0, drawing.Height + EdgeTolerance);
        // The region must be the full texture, from corner 0, 0 to the drawing's width and height.
        Assert.Equal(new RectInt(0, 0, drawing.Width, drawing.Height), sprite.Region);
    }

    [Fact]
    public void Sprites_are_made_once_and_named_apart()
    {
        // The catalogue holds the very sprites the buttons are given, and no drawing is rasterised into two textures.
        Assert.Same(UiArt.MainRoom, ByName(UiArt.MainRoom.Name));
        Assert.Same(UiArt.Instrument("Drums"), ByName(UiArt.Instrument("Drums").Name));
        // Textures are counted by identity, not by value. Equal counts mean that no two sprites
        // share a texture object.
        Assert.Equal(AllSprites.Count, AllSprites.Select(sprite => sprite.Texture).Distinct(ReferenceEqualityComparer.Instance).Count());
        // The lookup ignores case and still returns the one shared sprite.
        Assert.Same(UiArt.Instrument("Drums"), UiArt.Instrument("drums"));
        var names = AllSprites.Select(sprite => sprite.Name).ToList();
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(PerformanceNames))]
    public void Every_performance_has_its_own_round_face(string performance)
    {
        var face = UiArt.Instrument(performance);
        Assert.Contains(face, UiArt.All);
        Assert.Equal((UiArt.ButtonSide, UiArt.ButtonSide), ReferenceSize(face));
        // The face's signature is taken once and then set against those of the thirteen other
        // performances, so a copied drawing is caught from both sides.
        var signature = SignatureOf(face);
        foreach (var other in Performances.Where(name => name != performance))
            Assert.NotEqual(signature, SignatureOf(UiArt.Instrument(other)));
    }

    [Fact]
    public void The_performance_names_are_the_fourteen_buttons()
    {
        Assert.Equal(Performances, UiArt.InstrumentNames);
        // An unknown name must throw rather than fall back to some default face, and the message
        // has to repeat the name that was asked for.
        var error = Assert.Throws<ArgumentException>(() => UiArt.Instrument("Bagpipes"));
        Assert.Contains("Bagpipes", error.Message);
    }

    /// <summary>
    /// Each row holds two faces to compare. RunOff stands in two rows, so it must differ from both
    /// RunOn and RunGaugeEmpty.
    /// </summary>
    public static TheoryData<string, string> VariantPairs() => new()
    {
        { UiArt.MainRoom.Name, UiArt.MainRoomSelected.Name },
        { UiArt.Bathroom.Name, UiArt.BathroomSelected.Name },
        { UiArt.Bedroom.Name, UiArt.BedroomSelected.Name },
        { UiArt.Playground.Name, UiArt.PlaygroundSelected.Name },
        { UiArt.Gym.Name, UiArt.GymSelected.Name },
        { UiArt.BrushOn.Name, UiArt.BrushOff.Name },
        { UiArt.ShowerOn.Name, UiArt.ShowerOff.Name },
        { UiArt.WalkOn.Name, UiArt.WalkOff.Name },
        { UiArt.RunOn.Name, UiArt.RunOff.Name },
        { UiArt.RunOff.Name, UiArt.RunGaugeEmpty.Name },
        { UiArt.TrampolineNormal.Name, UiArt.TrampolinePressed.Name },
        { UiArt.LightOn.Name, UiArt.LightOff.Name },
        { UiArt.OkButton.Name, UiArt.CancelButton.Name },
    };

    [Theory]
    [MemberData(nameof(VariantPairs))]
    public void The_two_faces_a_button_swaps_between_look_different_and_have_the_same_size(string first, string second)
    {
        var a = ByName(first);
        var b = ByName(second);
        // Sizes are compared exactly: a swap may change the picture but not the space it takes.
        Assert.Equal(a.Size, b.Size);
        Assert.NotEqual(SignatureOf(a), SignatureOf(b));
    }

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Interface_sprites_measure_their_reference_pixels_and_particles_the_world_scale(string name)
    {
        var sprite = ByName(name);
        // Membership in the particle catalogue decides which scale is expected; a sprite outside
        // it is held to the interface scale.
        bool isParticle = ParticleArt.All.Contains(sprite);
        Assert.Equal(isParticle ? Palette.PixelsPerUnit : UiArt.PixelsPerUnit, sprite.PixelsPerUnit);
        // The pivot is a fraction of the sprite's size, so one half on both axes is its centre.
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), sprite.Pivot);
    }

    [Fact]
    public void Faces_have_the_sizes_the_layouts_promise()
    {
        // ReferenceSize multiplies by 100 and rounds, so 1.2 units read as 120 and can be compared
        // for equality with a layout constant.
        Assert.Equal((UiArt.ButtonSide, UiArt.ButtonSide), ReferenceSize(UiArt.Back));
        Assert.Equal((UiArt.LockBadgeSide, UiArt.LockBadgeSide), ReferenceSize(UiArt.LockIndicator));
        Assert.Equal((PopupLayout.CardWidth, PopupLayout.CardHeight), ReferenceSize(UiArt.PopupCard));
        Assert.Equal((PopupLayout.ButtonWidth, PopupLayout.ButtonHeight), ReferenceSize(UiArt.OkButton));
        Assert.Equal((PopupLayout.ButtonWidth, PopupLayout.ButtonHeight), ReferenceSize(UiArt.CancelButton));
        Assert.Equal((WalletLayout.PanelWidth, WalletLayout.PanelHeight), ReferenceSize(UiArt.WalletPanel));
        Assert.Equal((WalletLayout.CoinSide, WalletLayout.CoinSide), ReferenceSize(UiArt.WalletCoin));
    }

    [Fact]
    public void Popup_buttons_carry_their_words_and_fit_on_the_card_below_the_message()
    {
        // Each word is drawn by two Text calls, so it is recorded twice. The whole list is
        // compared, and a missing or extra text fails.
        Assert.Equal(["OK", "OK"], RecordingCanvas.Record(UiArt.OkButton.Texture.Drawing!).Texts);
        Assert.Equal(["Cancel", "Cancel"], RecordingCanvas.Record(UiArt.CancelButton.Texture.Drawing!).Texts);

        var message = PopupLayout.MessageArea;
        foreach (var centre in new[] { PopupLayout.OkCentreOfPair, PopupLayout.CancelCentreOfPair, PopupLayout.OkCentreAlone })
        {
            // Layout positions are centres, so half the button's size is taken off or added to
            // reach its edges, and both edges must lie on the card.
            Assert.InRange(centre.X - PopupLayout.ButtonWidth / 2, 0, PopupLayout.CardWidth);
            Assert.InRange(centre.X + PopupLayout.ButtonWidth / 2, 0, PopupLayout.CardWidth);
            Assert.InRange(centre.Y + PopupLayout.ButtonHeight / 2, 0, PopupLayout.CardHeight);
            // Y grows downwards here and W is the message area's height, so Y + W is its lower
            // edge. A button may touch that edge but not cross it.
            Assert.True(centre.Y - PopupLayout.ButtonHeight / 2 >= message.Y + message.W, "a button overlaps the message");
        }
        // OK's right edge is compared with Cancel's left edge; touching is allowed.
        Assert.True(PopupLayout.OkCentreOfPair.X + PopupLayout.ButtonWidth / 2 <= PopupLayout.CancelCentreOfPair.X - PopupLayout.ButtonWidth / 2, "OK and Cancel overlap");
        Assert.Equal(PopupLayout.CardWidth / 2, PopupLayout.OkCentreAlone.X);
    }
}
