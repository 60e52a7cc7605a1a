using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Hub;

/// <summary>
/// The faces of the mini-games hub and the free-coins screen, in the interface's reference pixels
/// (a sprite's size times 100 is its size on the 1080 x 1920 canvas).
/// </summary>
public static class HubArt
{
    /// <summary>The five mini games in the hub's order, with their names as the buttons say them.</summary>
    public static IReadOnlyList<(string Name, Sprite Face)> MiniGames { get; } =
    [
        ("Shooter", GameButton("hub-shooter", HubColors.Shooter, "Shooter", MiniGamePictures.Shooter)),
        ("Tile Rows", GameButton("hub-tile-rows", HubColors.TileRows, "Tile Rows", MiniGamePictures.TileRows)),
        ("Quiz Runner", GameButton("hub-quiz-runner", HubColors.QuizRunner, "Quiz Runner", MiniGamePictures.QuizRunner)),
        ("Jumper", GameButton("hub-jumper", HubColors.Jumper, "Jumper", MiniGamePictures.Jumper)),
        ("Runner", GameButton("hub-runner", HubColors.Runner, "Runner", MiniGamePictures.Runner)),
    ];

    public static Sprite HubBackdrop { get; } = Make("hub-backdrop", HubLayout.BackdropWidth, HubLayout.BackdropHeight, c => HubDrawing.Backdrop(c, HubColors.SkyTop, HubColors.SkyBottom));
    public static Sprite CoinsBackdrop { get; } = Make("free-coins-backdrop", HubLayout.BackdropWidth, HubLayout.BackdropHeight, c => HubDrawing.Backdrop(c, HubColors.CoinsTop, HubColors.CoinsBottom));
    public static Sprite HubTitle { get; } = Make("hub-title", HubLayout.TitleWidth, HubLayout.TitleHeight, c => HubDrawing.Title(c, "Mini Games", Palette.ButtonRed));
    public static Sprite CoinsTitle { get; } = Make("free-coins-title", HubLayout.TitleWidth, HubLayout.TitleHeight, c => HubDrawing.Title(c, "Free Coins", Palette.ButtonPurple));
    public static Sprite RewardedVideo { get; } = Make("free-coins-rewarded-video", HubLayout.RewardedButtonWidth, HubLayout.RewardedButtonHeight, c => HubDrawing.RewardedButton(c, "Watch", "+50"));
    public static Sprite CoinsCard { get; } = Make("free-coins-card", HubLayout.CoinsCardWidth, HubLayout.CoinsCardHeight, c => PanelArt.Card(c, HubLayout.CoinsCardWidth, HubLayout.CoinsCardHeight));
    /// <summary>A round red face with a white cross: leaves the screen or the ad it sits on.</summary>
    public static Sprite Close { get; } = Sprite.FromDrawing(ButtonFace.Round("ui-button-close", UiColors.Back, CloseIcon.Draw), UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));

    public static IReadOnlyList<Sprite> All { get; } =
        [.. MiniGames.Select(game => game.Face), HubBackdrop, CoinsBackdrop, HubTitle, CoinsTitle, RewardedVideo, CoinsCard, Close];

    private static Sprite GameButton(string name, Color colour, string label, Action<IVectorCanvas> picture) =>
        Make(name, HubLayout.GameButtonWidth, HubLayout.GameButtonHeight, c => HubDrawing.GameButton(c, colour, label, picture));

    private static Sprite Make(string name, float width, float height, Action<IVectorCanvas> draw) =>
        Sprite.FromDrawing(PanelArt.InReferencePixels(name, width, height, draw), UiArt.PixelsPerUnit, new Vector2(0.5f, 0.5f));
}
