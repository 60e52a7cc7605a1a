/*
 * Builds the board from the given size alone: margins and the heading are fixed, and the rows
 * share the height that is left. Positions inside the card are measured from its centre with y
 * upwards, and the heading and row texts use the same width fractions so that they form columns.
 * Build writes only the headings; the returned texts are filled by TopTenTable.ShowIn.
 */
using System.Globalization;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Builders;

namespace PetHouse.Game.MiniGames.Common.Leaderboard;

/// <summary>
/// Lays out a top-ten board on a canvas: the golden card named "Leaderboard" with a heading row and
/// ten rows "Row 1" to "Row 10", each a medal, a name on the left and a score on the right. Fits any
/// size, so a portrait and a landscape screen can both hold one.
/// </summary>
public static class TopTenBoard
{
    public const string Name = "Leaderboard";
    private const float Margin = 58f;
    private const float HeadingHeight = 64f;
    private static readonly Color HeadingColour = Palette.OutlineOf(Palette.Gold);
    private static readonly Color RowInk = Palette.Ink;

    public static TopTenRows Build(World world, Transform parent, Vector2 anchor, Vector2 centre, Vector2 size)
    {
        var card = UiParts.Image(world, Name, parent, LeaderboardArt.Card(size), anchor, centre, size).Transform;
        float inner = size.X - Margin * 2;
        // A card 1000 high leaves 1000 - 116 - 64 = 820, so each row gets 82. The height must
        // exceed 180, or no room is left for rows.
        float rowHeight = (size.Y - Margin * 2 - HeadingHeight) / TopTenTable.Size;
        // Half the row height, held at 22 for rows under 44 high and at 44 for rows over 88.
        float textSize = Math.Clamp(rowHeight * 0.5f, 22f, 44f);
        float top = size.Y / 2 - Margin;

        var heading = UiParts.Group(world, "Heading", card);
        float headingY = top - HeadingHeight / 2;
        Column(world, "Rank", heading.Transform, new Vector2(-inner / 2 + LeaderboardArt.MedalSide / 2, headingY), LeaderboardArt.MedalSide * 1.4f, textSize * 0.8f, TextAlignment.MiddleCenter, HeadingColour).Value = "Rank";
        Column(world, "Name", heading.Transform, new Vector2(-inner / 2 + LeaderboardArt.MedalSide + 24 + inner * 0.3f, headingY), inner * 0.6f, textSize * 0.8f, TextAlignment.MiddleLeft, HeadingColour).Value = "Name";
        Column(world, "Score", heading.Transform, new Vector2(inner / 2 - inner * 0.125f - 24, headingY), inner * 0.25f, textSize * 0.8f, TextAlignment.MiddleRight, HeadingColour).Value = "Score";

        var scores = new Text[TopTenTable.Size];
        var names = new Text[TopTenTable.Size];
        var plateSize = new Vector2(inner, rowHeight * 0.88f);
        for (int i = 0; i < TopTenTable.Size; i++)
        {
            // The half step gives the row's middle: at height 1000, Row 1 lies at 442 - 64 - 41 =
            // 337 and Row 10 at -401, its slot ending on the bottom margin at -442.
            float y = top - HeadingHeight - rowHeight * (i + 0.5f);
            var row = UiParts.Image(world, "Row " + (i + 1).ToString(CultureInfo.InvariantCulture), card, LeaderboardArt.Plate(plateSize, dark: i % 2 == 1), UiParts.Centre, new Vector2(0, y), plateSize).Transform;
            // May stand slightly taller than its row, and so than the plate, but never exceeds the
            // size the medal was drawn at.
            float medal = Math.Min(LeaderboardArt.MedalSide, rowHeight * 1.05f);
            UiParts.Image(world, "Rank", row, LeaderboardArt.Medals[i], UiParts.Left, new Vector2(medal / 2 + 6, 0), new Vector2(medal, medal));
            // Positions are box centres, so half the width (0.3 of inner) is added to start the
            // name 24 past the medal's width.
            names[i] = Column(world, "Name", row, new Vector2(-inner / 2 + medal + 24 + inner * 0.3f, 0), inner * 0.6f, textSize, TextAlignment.MiddleLeft, RowInk);
            scores[i] = Column(world, "Score", row, new Vector2(inner / 2 - inner * 0.125f - 24, 0), inner * 0.25f, textSize, TextAlignment.MiddleRight, RowInk);
        }
        return new TopTenRows(scores, names);
    }

    private static Text Column(World world, string name, Transform parent, Vector2 centre, float width, float fontSize, TextAlignment alignment, Color colour)
    {
        var text = UiParts.Label(world, name, parent, UiParts.Centre, centre, new Vector2(width, fontSize * 1.5f), fontSize, colour);
        text.Alignment = alignment;
        // Keeps a long name on one line, as the box is only 1.5 font sizes high.
        text.Wrap = false;
        return text;
    }
}
