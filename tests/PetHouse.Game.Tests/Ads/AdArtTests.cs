/*
 * Replays the drawings behind the hub and ad sprites on a recording canvas and checks what was
 * recorded, so no image has to be compared. One theory runs over the sprites by name and checks
 * canvas state and ink bounds. The other tests compare the mini-game faces with each other and
 * match the promotion list against them.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ads;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Tests.Art;

namespace PetHouse.Game.Tests.Ads;

/// <summary>The hub's, the free-coins screen's and the ads' own faces.</summary>
public class AdArtTests
{
    /// <summary>Ink may reach this far past a texture's edge before it is lost to clipping.</summary>
    private const float EdgeTolerance = 1.5f;

    /// <summary>
    /// Names must be unique across both lists, because the theory finds its sprite again with
    /// Single, which throws on a duplicate.
    /// </summary>
    private static readonly IReadOnlyList<Sprite> OwnSprites = HubArt.All.Concat(AdArt.All).ToList();

    /// <summary>The backdrops scatter their confetti over the edges on purpose; the texture cuts it.</summary>
    private static readonly HashSet<string> Bleeding = [HubArt.HubBackdrop.Name, HubArt.CoinsBackdrop.Name, AdArt.CoinsPicture.Name, AdArt.Banner.Name];

    public static TheoryData<string> SpriteNames() => new(OwnSprites.Select(sprite => sprite.Name));

    [Theory]
    [MemberData(nameof(SpriteNames))]
    public void Every_face_draws_inside_its_texture_and_leaves_the_canvas_as_it_found_it(string name)
    {
        var sprite = OwnSprites.Single(s => s.Name == name);
        var drawing = sprite.Texture.Drawing!;
        var canvas = RecordingCanvas.Record(drawing);

        Assert.True(canvas.Fills + canvas.Strokes > 0, $"{name} draws nothing");
        // Saves and restores have to balance, or a transform or clip would leak into whatever is
        // drawn next.
        Assert.Equal(0, canvas.OpenSaves);
        Assert.Equal(0, canvas.UnmatchedRestores);
        Assert.Equal(0, canvas.NonFinitePoints);
        Assert.Equal(new RectInt(0, 0, drawing.Width, drawing.Height), sprite.Region);
        // Bleeding sprites skip just the ink bounds; the checks above still apply to them.
        if (Bleeding.Contains(name)) return;
        var ink = Assert.NotNull(canvas.Shapes);
        // With a tolerance of 1.5, ink starting at -1.5 passes and ink starting at -2 fails.
        Assert.InRange(ink.Left, -EdgeTolerance, drawing.Width);
        Assert.InRange(ink.Top, -EdgeTolerance, drawing.Height);
        Assert.InRange(ink.Right, 0, drawing.Width + EdgeTolerance);
        Assert.InRange(ink.Bottom, 0, drawing.Height + EdgeTolerance);
    }

    [Fact]
    public void Each_mini_game_button_says_its_name_and_looks_like_no_other()
    {
        var recorded = HubArt.MiniGames.Select(game => (game.Name, Canvas: RecordingCanvas.Record(game.Face.Texture.Drawing!))).ToList();

        Assert.All(recorded, game => Assert.Contains(game.Name, game.Canvas.Texts));
        // Equal signatures would collapse in Distinct and make the count smaller than the number
        // of games.
        Assert.Equal(recorded.Count, recorded.Select(game => game.Canvas.Signature).Distinct().Count());
    }

    [Fact]
    public void The_promotions_cover_four_rooms_and_the_five_mini_games_each_with_its_own_picture_the_rooms_cut_square_from_their_backgrounds()
    {
        var promotions = AdArt.Promotions;

        Assert.Equal(9, promotions.Count);
        Assert.Equal(promotions.Count, promotions.Select(p => p.Picture.Name).Distinct().Count());
        Assert.All(HubArt.MiniGames, game => Assert.Contains(promotions, p => p.Picture == game.Face && p.Headline == game.Name));
        // What remains after removing the mini-game faces are the room pictures, whose region is a
        // cut-out of a larger background and must end within the texture.
        Assert.All(promotions.Where(p => HubArt.MiniGames.All(game => game.Face != p.Picture)), p =>
        {
            var texture = p.Picture.Texture;
            Assert.InRange(p.Picture.Region.Y + p.Picture.Region.Height, 1, texture.Height);
            Assert.Equal(p.Picture.Region.Width, p.Picture.Region.Height);
            Assert.Equal(AdLayout.PictureWidth, p.Picture.Size.X * 100, 0.5f);
        });
    }
}
