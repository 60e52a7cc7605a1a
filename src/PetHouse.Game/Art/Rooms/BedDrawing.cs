/*
 * Paints the bed as two pictures of equal size, so that a character can be placed between them.
 * Shapes are written in full-size room pixels; InRoom shrinks them towards the bed's foot and
 * moves them into the picture's own corner before the given painter runs. Both pictures go through
 * that same transform, and Position gives their common centre in the world, so they line up when
 * both are placed there.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Rooms;

/// <summary>
/// The bedroom's bed in two layers cut from the same frame: the top (headboard, pillow and sheet)
/// goes behind the character and the bottom (duvet and the front posts) in front of it, so that
/// the character lies under the covers with its head on the pillow.
/// </summary>
internal static class BedDrawing
{
    // The bed is drawn full size around its foot and then shrunk there, so that the bedside
    // table and the TV cabinet stay in view on either side.
    private const float Shrink = 0.84f;
    /// <summary>
    /// The point that stays put when the bed shrinks; changing Shrink alone keeps the foot in
    /// place.
    /// </summary>
    private const float FootX = RoomFrame.CentreX, FootY = 1780;
    /// <summary>
    /// The frame covers 905 by 1100 room pixels before shrinking, about 760 by 924 after. Paint
    /// outside that area falls off the picture.
    /// </summary>
    private const float FrameWidth = 905 * Shrink, FrameHeight = 1100 * Shrink;
    private const float FrameLeft = FootX - FrameWidth / 2, FrameTop = FootY - FrameHeight;

    private static readonly Color Frame = Color.FromRgb(0xB9825A);
    private static readonly Color Sheet = Color.FromRgb(0xF4F1FF);
    private static readonly Color Duvet = Color.FromRgb(0x6FB7E8);
    private static readonly Color Stars = Color.FromRgb(0xFFE07A);

    /// <summary>
    /// Must keep the same size and transform as Bottom, or the two halves of the bed drift apart.
    /// </summary>
    public static VectorDrawing Top { get; } = new("Room_BedTop", (int)FrameWidth, (int)FrameHeight, canvas => InRoom(canvas, DrawTop));
    public static VectorDrawing Bottom { get; } = new("Room_BedBottom", (int)FrameWidth, (int)FrameHeight, canvas => InRoom(canvas, DrawBottom));

    /// <summary>The centre of the layers in the room, in world units.</summary>
    public static Vector2 Position => RoomFrame.ToWorld(FrameLeft + FrameWidth / 2, FrameTop + FrameHeight / 2);

    /// <summary>
    /// The last transform set acts first on a point: the foot is moved to 0, the bed is shrunk, and
    /// the foot is put back where it lies within the frame. Room height 1780 lands on the lower
    /// edge at 924, and 680 gives -1100 * 0.84 + 924 = 0, the upper edge.
    /// </summary>
    private static void InRoom(IVectorCanvas canvas, Action<IVectorCanvas> draw)
    {
        canvas.Save();
        canvas.Translate(FootX - FrameLeft, FootY - FrameTop);
        canvas.Scale(Shrink, Shrink);
        canvas.Translate(-FootX, -FootY);
        draw(canvas);
        canvas.Restore();
    }

    /// <summary>
    /// Headboard, posts, mattress and pillow go from far to near. Fixed x values such as 195 and
    /// 930 mirror each other around 562.5 while the curves bend at RoomFrame.CentreX, so the bed
    /// stays symmetric only as long as the two agree.
    /// </summary>
    private static void DrawTop(IVectorCanvas canvas)
    {
        Cartoon.ContactShadow(canvas, RoomFrame.CentreX, 1700, 420, 50);
        var headboard = new VectorPath().MoveTo(195, 1150).LineTo(195, 820)
            .QuadTo(195, 740, 280, 740).QuadTo(420, 740, 470, 712).QuadTo(RoomFrame.CentreX, 680, 655, 712)
            .QuadTo(705, 740, 845, 740).QuadTo(930, 740, 930, 820).LineTo(930, 1150).Close();
        Cartoon.DropShadow(canvas, headboard);
        Cartoon.Shaded(canvas, headboard, Frame, 700, 1150);
        var panel = new VectorPath().MoveTo(250, 1100).LineTo(250, 835).QuadTo(250, 795, 300, 795)
            .QuadTo(430, 795, 480, 770).QuadTo(RoomFrame.CentreX, 742, 645, 770).QuadTo(695, 795, 825, 795)
            .QuadTo(875, 795, 875, 835).LineTo(875, 1100).Close();
        Cartoon.Shaded(canvas, panel, Color.FromRgb(0x9E7BD8), 760, 1100, 4);
        Cartoon.Shape(canvas, Cartoon.SoftStar(RoomFrame.CentreX, 830, 40, 20), Stars, 4);
        foreach (float post in new[] { 170f, 905f })
        {
            Cartoon.Shaded(canvas, VectorPath.RoundRect(post, 780, 50, 420, 20), Frame.Scaled(0.92f), 780, 1200);
            Cartoon.Shape(canvas, VectorPath.Circle(post + 25, 768, 32), Frame.Scaled(1.05f), 4);
            Cartoon.Gloss(canvas, post + 16, 758, 12, 7);
        }
        // Widens from 655 pixels at the head to 775 at the foot for depth, and covers the lower
        // ends of the headboard and its posts.
        var mattress = new VectorPath().MoveTo(235, 1040).LineTo(890, 1040).LineTo(950, 1560).LineTo(175, 1560).Close();
        Cartoon.Shaded(canvas, mattress, Sheet, 1040, 1560);
        // Overlaps the mattress by 20 pixels so that no gap shows at the fold.
        var side = VectorPath.RoundRect(172, 1540, 781, 90, 24);
        Cartoon.Shaded(canvas, side, Color.FromRgb(0xDCD6F5), 1540, 1630);
        Pillow(canvas);
    }

    private static void Pillow(IVectorCanvas canvas)
    {
        var pillow = new VectorPath().MoveTo(330, 1000).QuadTo(RoomFrame.CentreX, 960, 795, 1000)
            .QuadTo(830, 1090, 800, 1180).QuadTo(RoomFrame.CentreX, 1210, 325, 1180).QuadTo(295, 1090, 330, 1000).Close();
        Cartoon.DropShadow(canvas, pillow, 0, 16, 14);
        Cartoon.Shaded(canvas, pillow, Color.White, 960, 1210);
        canvas.Stroke(new VectorPath().MoveTo(380, 1030).QuadTo(RoomFrame.CentreX, 1005, 745, 1030), Palette.OutlineOf(Sheet).WithAlpha(0.35f), 4);
        Cartoon.Gloss(canvas, 420, 1030, 60, 14, -6, 0.6f);
    }

    /// <summary>
    /// The duvet starts near y = 1300, well below the pillow's lower edge at about 1200, which
    /// leaves sheet showing between them.
    /// </summary>
    private static void DrawBottom(IVectorCanvas canvas)
    {
        var duvet = new VectorPath().MoveTo(170, 1300).QuadTo(RoomFrame.CentreX, 1265, 955, 1300)
            .LineTo(968, 1690).QuadTo(880, 1720, 790, 1695).QuadTo(680, 1725, 562, 1698).QuadTo(445, 1725, 335, 1695)
            .QuadTo(245, 1720, 157, 1690).Close();
        Cartoon.DropShadow(canvas, duvet, 0, 12, 12);
        Cartoon.Shaded(canvas, duvet, Duvet, 1280, 1720);
        canvas.Save();
        canvas.Clip(duvet);
        for (int i = 0; i < 14; i++)
        {
            // Two rows of seven stars, 118 pixels apart, the second shifted by 58, about half a
            // step. Star 8 is in the second row, second column: 210 + 118 + 58 = 386. The last
            // star is centred at 976, beyond the duvet's edge, so it needs the clip.
            float sx = 210 + (i % 7) * 118 + (i / 7) * 58;
            float sy = 1440 + (i / 7) * 140 + Cartoon.Scatter(i, 21) * 30;
            canvas.Fill(Cartoon.SoftStar(sx, sy, 20, 10), Stars.WithAlpha(0.9f));
        }
        // Shades the lower part of the duvet; the shape is wider than the duvet and is trimmed by
        // the clip.
        canvas.Fill(new VectorPath().MoveTo(150, 1560).QuadTo(RoomFrame.CentreX, 1600, 975, 1560).LineTo(975, 1760).LineTo(150, 1760).Close(), Palette.Shadow.WithAlpha(0.12f));
        canvas.Restore();
        // Painted after Restore because the folded sheet lies over the duvet's upper edge and
        // reaches past its outline.
        var hem = new VectorPath().MoveTo(165, 1298).QuadTo(RoomFrame.CentreX, 1262, 960, 1298)
            .LineTo(962, 1375).QuadTo(RoomFrame.CentreX, 1338, 163, 1375).Close();
        Cartoon.Shaded(canvas, hem, Sheet, 1262, 1375, 4);
        canvas.Stroke(new VectorPath().MoveTo(185, 1352).QuadTo(RoomFrame.CentreX, 1318, 940, 1352), Palette.OutlineOf(Sheet).WithAlpha(0.4f), 3);
        // Hides the duvet's scalloped lower edge, so it has to come after it.
        var footboard = VectorPath.RoundRect(150, 1650, 825, 100, 30);
        Cartoon.Shaded(canvas, footboard, Frame, 1650, 1750);
        Cartoon.Gloss(canvas, 400, 1672, 180, 10, 0, 0.35f);
        // These posts stand 35 pixels further out than those at the head, which makes them look
        // nearer. They end at 1770, just inside the frame's lower edge at 1780.
        foreach (float post in new[] { 135f, 940f })
        {
            Cartoon.Shaded(canvas, VectorPath.RoundRect(post, 1500, 50, 270, 20), Frame.Scaled(0.95f), 1500, 1770);
            Cartoon.Shape(canvas, VectorPath.Circle(post + 25, 1490, 30), Frame.Scaled(1.05f), 4);
            Cartoon.Gloss(canvas, post + 16, 1480, 11, 6);
        }
    }
}
