using System.Numerics;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>Sizes of the game's pictures and where its screens place them, in the 1080 x 1920 reference resolution (y up from the anchor).</summary>
public static class TileRowsLayout
{
    /// <summary>The tile's square texture; the board stretches it to a cell of the screen's grid.</summary>
    public const int TileTexture = 300;
    /// <summary>A cell of four columns and six rows on a 9:16 screen is this much wider than tall.</summary>
    public const float CellAspect = 6f * 9f / (4f * 16f);

    public static readonly Vector2 TimeBar = new(940, 110);
    /// <summary>Where the bar's fill lies inside it, from its top-left corner.</summary>
    public static readonly Vector2 TimeFillOffset = new(122, 24), TimeFill = new(790, 62);
    public static readonly Vector2 TimeBarFromTop = new(0, -80);
    public static readonly Vector2 ScoreFromTopLeft = new(380, -250), ScoreSize = new(680, 190);
    public static readonly Vector2 ShadowOffset = new(5, -5);

    public static readonly Vector2 TitleRibbon = new(780, 200);
    public static readonly Vector2 TitleCentre = new(0, 480);
    public static readonly Vector2 StartCard = new(920, 1060);
    public static readonly Vector2 StartCardCentre = new(0, -240);
    public static readonly Vector2 BoardPicture = new(600, 330);
    public static readonly Vector2 BigPill = new(560, 170), Pill = new(560, 150), SmallPill = new(320, 140);

    public static readonly Vector2 InstructionsCard = new(940, 1240);
    public static readonly Vector2 ExitCard = new(860, 600);
    public static readonly Vector2 GameOverCard = new(980, 820);
}
