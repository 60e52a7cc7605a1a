/*
 * Checks the tile rows board through the TileRowsGame helper: its layout, the tolerance of a tap,
 * the scroll after a hit and the end after a miss. Most tests press Start first, because the board
 * has no rows to play until then, and light chosen columns so that the random draw does not
 * matter. A hit adds a point and moves the row above into play, while a miss ends the game.
 * Expected positions follow from a board four tiles wide, so a 540 pixel screen has tiles of 135
 * by 160.
 */
using System.Numerics;
using PetHouse.Engine.Diagnostics;
using PetHouse.Game.MiniGames.TileRows;

namespace PetHouse.Game.Tests.MiniGames.TileRows;

/// <summary>The board: how it is laid out, which taps hit, how it scrolls, and what ends it.</summary>
public class TileRowsBoardTests
{
    [Fact]
    public void The_board_fills_the_screen_with_two_blank_rows_at_each_end_and_one_lit_tile_in_every_other_row()
    {
        var game = new TileRowsGame();
        var rows = game.Generator.rowScripts;

        Assert.Equal(9, rows.Count);
        Assert.All(rows, row => Assert.Equal(4, row.tiles.Count));
        Assert.Equal([true, true, false, false, false, false, false, true, true], rows.Select(r => r.staticTile));
        // Active is a column counted from 1, so 0 marks a row with no lit tile, and the index into
        // tiles is active - 1.
        Assert.All(rows.Where(r => r.staticTile), row => Assert.Equal(0, row.active));
        foreach (var row in rows.Skip(2).SkipLast(2))
        {
            Assert.InRange(row.active, 1, 4);
            Assert.Single(row.tiles, t => t.GameObject.Tag == rowScript.LitTileTag);
            Assert.Equal(row.onColor, row.tiles[row.active - 1].Color);
        }
        // Row r is centred (r - 0.5) tiles up the screen: row 0 below the bottom edge, rows 1 to 6 on it.
        for (int r = 0; r < rows.Count; r++)
        {
            var rect = ObjectBounds.ScreenRect(rows[r].tiles[1].GameObject);
            // Tile 1 is centred at 1.5 * 135 = 202.5 across. Heights grow upwards: row 0 is at
            // -80, row 2 at 240, and row 7 at 1040, above the 960 pixel screen.
            Assert.Equal(new Vector2(135 * 1.5f, 160 * (r - 0.5f)), rect.Center, new Vector2Comparer(0.01f));
            Assert.Equal(new Vector2(135, 160), new Vector2(rect.Width, rect.Height), new Vector2Comparer(0.01f));
        }
    }

    /// <summary>
    /// Column c with tiles w wide takes c * w - w / 3 &lt; x &lt; (c + 1) * w + w / 3, with both
    /// ends excluded. At 720 wide, column 2 runs from 360 - 60 = 300 to 540 + 60 = 600, so 300
    /// misses and 300.5 hits. The heights vary from row to row to show that y plays no part.
    /// </summary>
    public static TheoryData<int, int, int, float, float, bool> HitWindow => new()
    {
        // 1080 wide: tiles 270 across, a tolerance of 90 on each side: column 1 takes 180 < x < 630.
        { 1080, 1920, 1, 180.5f, 500, true },
        { 1080, 1920, 1, 180f, 500, false },
        { 1080, 1920, 1, 629.5f, 500, true },
        { 1080, 1920, 1, 630f, 500, false },
        { 1080, 1920, 1, 405f, 10, true },
        { 1080, 1920, 1, 405f, 1900, true },
        // 540 wide: tiles 135 across, tolerance 45.
        { 540, 960, 0, 0f, 300, true },
        { 540, 960, 0, 179.5f, 300, true },
        { 540, 960, 0, 180f, 300, false },
        { 540, 960, 3, 360.5f, 900, true },
        { 540, 960, 3, 360f, 900, false },
        { 540, 960, 2, 540f, 20, false },
        // 720 wide: tiles 180 across, tolerance 60.
        { 720, 1280, 2, 300.5f, 640, true },
        { 720, 1280, 2, 300f, 640, false },
        { 720, 1280, 2, 599.5f, 640, true },
    };

    [Theory]
    [MemberData(nameof(HitWindow))]
    public void A_tap_hits_within_the_lit_column_widened_by_a_third_of_a_tile_whatever_its_height(int width, int height, int column, float x, float y, bool hits)
    {
        var game = new TileRowsGame(screenWidth: width, screenHeight: height).Start();
        // The column is set by hand in place of the one drawn at random, since the x values in the
        // table fit one column each.
        game.Light(game.RowInPlay, column);

        game.TapAt(x, y);

        Assert.Equal(hits ? 1 : 0, game.Score.score);
        Assert.Equal(!hits, game.IsOver);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(360, 640)]
    public void After_the_window_changes_size_a_tap_is_judged_where_the_board_now_shows_its_tiles(int width, int height)
    {
        var game = new TileRowsGame().Start();
        game.World.Screen.SetSize(width, height);
        float tile = width / 4f;

        game.Light(game.RowInPlay, 3);
        // At 1080 wide this is x = 945, and at 360 wide x = 315. With the old 135 pixel tiles,
        // column 3 would take 360 to 585, so both would miss if the board kept its first
        // measurements.
        game.TapAt(tile * 3.5f, height * 0.2f);
        Assert.Equal(1, game.Score.score);
        var inPlay = game.RowInPlay;
        var rect = ObjectBounds.ScreenRect(inPlay.tiles[0].GameObject);
        // The whole number 1 is a count of decimal places, not a tolerance of one pixel.
        Assert.Equal(tile, rect.Width, 1);

        game.Light(game.RowInPlay, 0);
        // One and a half tiles is beyond column 0's limit of one and a third. At 360 wide that is
        // 135 against a limit of 120, where the old tile size would still have allowed 180 and
        // counted a hit.
        game.TapAt(tile * 1.5f, height * 0.2f);
        Assert.True(game.IsOver);
    }

    [Fact]
    public void Taps_before_the_start_button_do_nothing()
    {
        var game = new TileRowsGame();
        // One tap falls in each of the four columns, so whichever tile is lit, one of them would
        // have hit it.
        foreach (var x in new[] { 10f, 200f, 300f, 530f }) game.TapAt(x, 100);

        Assert.Null(game.Board.rows);
        Assert.Equal(0, game.Score.score);
        Assert.False(game.IsOver);
        Assert.Equal(0, game.World.FailureCount);
    }

    [Fact]
    public void A_hit_unlights_the_tile_lights_a_row_above_the_screen_and_the_row_above_comes_into_play()
    {
        var game = new TileRowsGame().Start();
        // These rows are held before the tap because a hit shifts the list: the tapped row goes
        // from index 2 to index 1, and the same index then gives another row.
        var tapped = game.RowInPlay;
        var next = game.Board.rows![poolScript.RowInPlay + 1];
        // The last row but one starts out blank and must be lit by the hit, so that lit rows keep
        // coming from above the screen.
        var waiting = game.Board.rows[^2];

        game.TapLit();

        Assert.Equal(1, game.Score.score);
        Assert.Equal(tapped.offColor, tapped.tiles[tapped.tilerandom].Color);
        Assert.Same(next, game.RowInPlay);
        Assert.False(waiting.staticTile);
        Assert.InRange(waiting.active, 1, 4);
        Assert.Same(tapped, game.Board.rows[1]);
    }

    [Fact]
    public void Two_taps_in_one_frame_are_judged_one_after_the_other_against_the_row_in_play_after_the_first()
    {
        var game = new TileRowsGame().Start();
        var first = game.RowInPlay;
        var second = game.Board.rows![poolScript.RowInPlay + 1];
        game.Light(first, 0);
        game.Light(second, 3);

        // Both clicks go in before a frame runs. The first row is lit in column 0 and the second
        // in column 3, so two points are possible only if the second click is judged against the
        // second row.
        game.Board.SendClickToRow(game.RowInPlay, game.XOfColumn(0));
        game.Board.SendClickToRow(game.RowInPlay, game.XOfColumn(3));
        game.Host.Frame();
        Assert.Equal(2, game.Score.score);
        Assert.False(game.IsOver);

        game.Light(game.RowInPlay, 1);
        game.Light(game.Board.rows[poolScript.RowInPlay + 1], 0);
        game.Board.SendClickToRow(game.RowInPlay, game.XOfColumn(1));
        // Two tiles to the right of column 1 is the middle of column 3, x = 472.5, while the next
        // row is lit in column 0, which reaches only to 180. The first click scores and the second
        // ends the game.
        game.Board.SendClickToRow(game.RowInPlay, game.XOfColumn(1) + game.Generator.pixeltileX * 2);
        game.Host.Frame();
        Assert.Equal(3, game.Score.score);
        Assert.True(game.IsOver);
    }

    [Fact]
    public void Each_hit_scrolls_the_board_down_one_row_in_a_tenth_of_a_second_and_a_quick_tap_cuts_the_scroll_short()
    {
        var game = new TileRowsGame().Start();
        float row = game.Board.rowYDifference;
        Assert.Equal(1.6f, row, 3);
        float start = game.Board.Transform.Position.Y;

        game.TapLit();
        float firstTarget = game.Board.advent.Y;
        Assert.Equal(start - row, firstTarget, 3);
        float midway = game.Board.Transform.Position.Y;
        // The board must be strictly between its start and its target, which shows that it glides
        // down and does not jump.
        Assert.InRange(midway, start - row + 0.01f, start - 0.01f);

        // The next hit comes before the scroll is over: the new step starts from the last one's target.
        game.TapLit();
        // Starting from the target and not from the point reached midway keeps the steps whole.
        // Otherwise each quick tap would lose part of a row and the board would drift away from
        // its rows.
        Assert.Equal(firstTarget, game.Board.origin.Y, 3);
        game.Host.Advance(0.2f);
        Assert.Equal(start - 2 * row, game.Board.Transform.Position.Y, 3);

        // However fast the taps, the row to tap stays where it belongs: the third from the bottom, the second on screen.
        for (int i = 0; i < 12; i++) game.TapLit();
        game.Host.Advance(0.2f);
        // Two taps above and twelve in the loop make 14, so none of the quick taps was lost or
        // judged a miss.
        Assert.Equal(14, game.Score.score);
        var rect = ObjectBounds.ScreenRect(game.RowInPlay.tiles[0].GameObject);
        Assert.Equal(160 * 1.5f, rect.Center.Y, 1);
        Assert.Equal(0, game.World.FailureCount);
    }

    [Fact]
    public void A_wrong_tap_ends_the_game_leaving_the_tiles_as_they_are_and_stopping_taps_scroll_and_countdown()
    {
        var game = new TileRowsGame().Start();
        game.TapLit().TapLit();
        // The colours are copied before the wrong tap, and read again from the generator's list
        // afterwards, because the board instance is gone by then.
        var colours = game.Generator.rowScripts.SelectMany(r => r.tiles).Select(t => t.Color).ToArray();

        game.TapWrong();

        Assert.True(game.IsOver);
        Assert.Null(poolScript.instance);
        Assert.Null(game.Countdown);
        Assert.Null(game.World.Find(PetHouse.Game.MiniGames.TileRows.Timer.ObjectName));
        // The row scripts are destroyed but their tiles stay readable, which is what keeps the
        // final picture on the screen.
        Assert.All(game.Generator.rowScripts, row => Assert.True(row.IsDestroyed));
        // Columns are tapped by position here. TapLit and TapWrong need the row in play, and the
        // helper's Board throws once the game is over.
        game.TapAt(game.XOfColumn(0)).TapAt(game.XOfColumn(3));
        Assert.Equal(2, game.Score.score);
        Assert.Equal(colours, game.Generator.rowScripts.SelectMany(r => r.tiles).Select(t => t.Color));
        Assert.Equal(0, game.World.FailureCount);
    }

    /// <summary>
    /// Compares points by distance, so a small error in x and one in y count together; a distance
    /// equal to the tolerance still passes.
    /// </summary>
    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        /// <summary>
        /// Points that count as equal must share a hash, and with a tolerance near neighbours can
        /// be equal without being identical, so one constant serves for all.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }
}
