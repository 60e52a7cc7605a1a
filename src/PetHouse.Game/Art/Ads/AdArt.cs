using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Ads;

/// <summary>
/// The faces of our own ads: the card they are printed on, the badge that says "Ad", the countdown
/// disc and coins of the rewarded video, the banner strip, the cub waving from the card, and the
/// promotions the interstitials take turns with: the house's rooms and the five mini games.
/// </summary>
public static class AdArt
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    public static Sprite Card { get; } = Make("ads-card", AdLayout.CardWidth, AdLayout.CardHeight, c => PanelArt.Card(c, AdLayout.CardWidth, AdLayout.CardHeight));
    public static Sprite Badge { get; } = Make("ads-badge", AdLayout.BadgeWidth, AdLayout.BadgeHeight, AdDrawing.Badge);
    public static Sprite CountdownDisc { get; } = Make("ads-countdown", AdLayout.CountdownSide, AdLayout.CountdownSide, AdDrawing.CountdownDisc);
    public static Sprite CoinsPicture { get; } = Make("ads-coins", AdLayout.PictureWidth, AdLayout.PictureHeight, AdDrawing.CoinsPicture);
    /// <summary>The interstitial's green "Play now!" pill: what the promotion asks the player to do.</summary>
    public static Sprite CallToAction { get; } = Make("ads-call-to-action", AdLayout.CallToActionWidth, AdLayout.CallToActionHeight,
        c => PanelArt.LabelledPill(c, AdLayout.CallToActionWidth, AdLayout.CallToActionHeight, Palette.ButtonGreen, "Play now!"));
    public static Sprite Banner { get; } = Make("ads-banner", AdLayout.BannerWidth, AdLayout.BannerHeight, AdDrawing.BannerStrip);
    public static Sprite Cub { get; } = Sprite.FromDrawing(
        CharacterPortrait.Create("ads-cub", (int)AdLayout.CubWidth, (int)AdLayout.CubHeight, new Vector2(AdLayout.CubWidth / 2, AdLayout.CubHeight - 20), skin: 0, CharacterPose.Rest),
        UiArt.PixelsPerUnit, Centre);

    /// <summary>The promotions in the order the interstitials show them.</summary>
    public static IReadOnlyList<AdPromotion> Promotions { get; } =
    [
        new("The Playground", "Bounce on the trampoline!", RoomPicture(RoomArt.PlayGround)),
        new("Shooter", "Stop the crawling bugs!", HubArt.MiniGames[0].Face),
        new("The Gym", "Run on the treadmill!", RoomPicture(RoomArt.Gym)),
        new("Tile Rows", "Tap the tiles, fast!", HubArt.MiniGames[1].Face),
        new("The Bathroom", "Bubbles, brushing and a shower!", RoomPicture(RoomArt.BathRoom)),
        new("Quiz Runner", "Jump, slide and add up!", HubArt.MiniGames[2].Face),
        new("The Bedroom", "Lights out, sweet dreams!", RoomPicture(RoomArt.BedRoom)),
        new("Jumper", "How high can you climb?", HubArt.MiniGames[3].Face),
        new("Runner", "Make the top ten!", HubArt.MiniGames[4].Face),
    ];

    public static IReadOnlyList<Sprite> All { get; } = [Card, Badge, CountdownDisc, CoinsPicture, CallToAction, Banner, Cub];

    /// <summary>The middle of a room's background, square, as a picture on the card; it shares the room's texture.</summary>
    private static Sprite RoomPicture(string room)
    {
        var background = RoomArt.Background(room);
        var full = background.Region;
        int side = full.Width;
        var region = new RectInt(full.X, full.Y + (full.Height - side) / 2, side, side);
        return new Sprite("ads-picture-" + room, background.Texture, region, Centre, side / AdLayout.PictureWidth * UiArt.PixelsPerUnit);
    }

    private static Sprite Make(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(PanelArt.InReferencePixels(name, width, height, draw), UiArt.PixelsPerUnit, Centre);
}
