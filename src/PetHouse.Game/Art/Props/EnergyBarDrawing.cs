/*
 * Paints the energy bar as two separate drawings, the tray with its empty trough and the charge
 * that lies in it, so the charge can be handled apart from the tray. The trough constants tie them
 * together: DrawFrame cuts the trough with them, the charge's canvas takes its size from them, and
 * EnergyBarArt works out the charge's offset from them.
 */
using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>
/// The bedroom's sleep-energy bar: a night-blue tray with a lightning badge on its left, and the glowing
/// green-to-yellow charge that fills the tray's trough from the left.
/// </summary>
internal static class EnergyBarDrawing
{
    public const int Width = 560, Height = 120;
    /// <summary>
    /// With these numbers the trough's centre is 118 + 206 - 280 = 44 pixels right of the tray's
    /// centre and level with it, since 36 + 24 is half of 120.
    /// </summary>
    public const int TroughLeft = 118, TroughTop = 36, TroughWidth = 412, TroughHeight = 48;

    public static VectorDrawing Frame { get; } = new("Prop_EnergyBarFrame", Width, Height, DrawFrame);
    public static VectorDrawing Charge { get; } = new("Prop_EnergyBarCharge", TroughWidth, TroughHeight, DrawCharge);

    private static readonly Color Night = Color.FromRgb(0x3A3470);
    private static readonly Color NightDeep = Color.FromRgb(0x221D4A);

    private static void DrawFrame(IVectorCanvas canvas)
    {
        var tray = VectorPath.RoundRect(70, 22, Width - 80, Height - 44, (Height - 44) / 2f);
        Cartoon.DropShadow(canvas, tray, 0, 6, 8);
        canvas.Fill(tray, Cartoon.Vertical(Night, NightDeep, 22, Height - 22));
        canvas.Stroke(tray, Palette.Cream, 6);
        var trough = VectorPath.RoundRect(TroughLeft, TroughTop, TroughWidth, TroughHeight, TroughHeight / 2f);
        canvas.Fill(trough, Color.FromRgb(0x15112F));
        // The badge goes on last because it covers the tray's rounded left end. It spans x = 6 to
        // 114, and its outline stops just short of the trough at 118.
        DrawBadge(canvas);
    }

    private static void DrawBadge(IVectorCanvas canvas)
    {
        float c = Height / 2f, r = c - 6;
        var badge = VectorPath.Circle(c, c, r);
        canvas.Fill(badge, Cartoon.Radial(c - r * 0.3f, c - r * 0.35f, r * 1.5f, Color.FromRgb(0xFFE58A), Palette.Gold, Palette.GoldDark));
        canvas.Stroke(badge, Palette.Cream, 6);
        var bolt = new VectorPath().MoveTo(c + 8, c - 38).LineTo(c - 20, c + 6).LineTo(c - 2, c + 6).LineTo(c - 10, c + 38)
            .LineTo(c + 20, c - 8).LineTo(c + 2, c - 8).Close();
        Cartoon.Shape(canvas, bolt, Palette.Cream, 4);
        Cartoon.Gloss(canvas, c - r * 0.42f, c - r * 0.45f, r * 0.22f, r * 0.1f, -40, 0.8f);
    }

    private static void DrawCharge(IVectorCanvas canvas)
    {
        // The inset of 3 pixels leaves a dark rim of trough round the charge, and a radius of half
        // the bar's height makes its ends full half circles.
        var bar = VectorPath.RoundRect(3, 3, TroughWidth - 6, TroughHeight - 6, (TroughHeight - 6) / 2f);
        canvas.Fill(bar, new Paint(Palette.ButtonGreen, Gradient.Linear(new Vector2(0, 0), new Vector2(TroughWidth, 0), Palette.ButtonGreen, Color.FromRgb(0xB7E34A), Palette.ButtonYellow)));
        canvas.Fill(VectorPath.RoundRect(14, 8, TroughWidth - 28, 10, 5), Palette.Highlight.WithAlpha(0.55f));
    }
}
