using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Rooms;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Ads;

/// <summary>
/// The faces the rooms' cross-promotion button takes turns with: a glossy tile the size of the round
/// buttons, the room or mini game as a small picture in its window, its name under it and a sparkle
/// that says "new". One face for each of <see cref="AdArt.Promotions"/>, in the same order.
/// </summary>
public static class CrossPromotionArt
{
    public const float Side = UiArt.ButtonSide;
    private const float Corner = 34f;
    private const float WindowLeft = 24f, WindowTop = 20f, WindowWidth = Side - 2 * WindowLeft, WindowHeight = WindowWidth * HubLayout.WindowHeight / HubLayout.WindowWidth;
    private static readonly Color LabelShadow = Palette.Ink.WithAlpha(0.45f);

    public static IReadOnlyList<VectorDrawing> ButtonImages { get; } =
    [
        Face("Playground", Palette.ButtonGreen, Room(RoomArt.PlayGround)),
        Face("Shooter", HubColors.Shooter, MiniGamePictures.Shooter),
        Face("Gym", Palette.ButtonRed, Room(RoomArt.Gym)),
        Face("Tile Rows", HubColors.TileRows, MiniGamePictures.TileRows),
        Face("Bathroom", Palette.ButtonBlue, Room(RoomArt.BathRoom)),
        Face("Quiz Runner", HubColors.QuizRunner, MiniGamePictures.QuizRunner),
        Face("Bedroom", Palette.ButtonPurple, Room(RoomArt.BedRoom)),
        Face("Jumper", HubColors.Jumper, MiniGamePictures.Jumper),
        Face("Runner", HubColors.Runner, MiniGamePictures.Runner),
    ];

    /// <summary>A mini game's picture is drawn for a window of the hub's buttons; this one is smaller.</summary>
    private static VectorDrawing Face(string label, Color colour, Action<IVectorCanvas> picture) =>
        PanelArt.InReferencePixels("cross-promotion-" + label.ToLowerInvariant().Replace(' ', '-'), Side, Side, c => Draw(c, label, colour, picture));

    /// <summary>The middle of a room's drawing, where the cub lives, cut to the window's shape.</summary>
    private static Action<IVectorCanvas> Room(string room) => c =>
    {
        var drawing = RoomArt.BackgroundDrawing(room);
        float scale = HubLayout.WindowWidth / drawing.Width;
        c.Save();
        c.Scale(scale, scale);
        c.Translate(0, -(drawing.Height - HubLayout.WindowHeight / scale) * 0.55f);
        drawing.Draw(c);
        c.Restore();
    };

    private static void Draw(IVectorCanvas c, string label, Color colour, Action<IVectorCanvas> picture)
    {
        c.Fill(VectorPath.RoundRect(10, 16, Side - 20, Side - 22, Corner), new Paint(Palette.Shadow.WithAlpha(0.6f), Blur: 5f));
        CartoonPen.Shape(c, VectorPath.RoundRect(8, 6, Side - 16, Side - 18, Corner), Palette.Cream, Palette.OutlineOf(colour), 4f);
        var body = VectorPath.RoundRect(16, 12, Side - 32, Side - 30, Corner - 8);
        CartoonPen.Shape(c, body, new Paint(colour, Gradient.Linear(new Vector2(0, 12), new Vector2(0, Side - 18), colour.Scaled(1.2f), colour, colour.Scaled(0.8f))), Palette.OutlineOf(colour), 2.5f);

        var window = VectorPath.RoundRect(WindowLeft, WindowTop, WindowWidth, WindowHeight, 14);
        c.Save();
        c.Clip(window);
        c.Translate(WindowLeft, WindowTop);
        c.Scale(WindowWidth / HubLayout.WindowWidth, WindowHeight / HubLayout.WindowHeight);
        picture(c);
        c.Restore();
        c.Save();
        c.Clip(window);
        c.Fill(VectorPath.RoundRect(WindowLeft, WindowTop, WindowWidth, 26, 14),
            new Paint(Color.White, Gradient.Linear(new Vector2(0, WindowTop), new Vector2(0, WindowTop + 26), Color.White.WithAlpha(0.4f), Color.White.WithAlpha(0))));
        c.Restore();
        c.Stroke(window, Palette.OutlineOf(colour), 3.5f);

        float labelY = (WindowTop + WindowHeight + Side - 18) / 2;
        float size = Math.Min(30, (Side - 40) / (label.Length * 0.58f));
        c.Text(label, Side / 2, labelY + 2, size, LabelShadow, bold: true);
        c.Text(label, Side / 2, labelY, size, Color.White, bold: true);

        c.Fill(Shapes.Sparkle(Side - 26, 20, 18), Palette.Gold.WithAlpha(0.35f));
        CartoonPen.Shape(c, Shapes.Sparkle(Side - 26, 20, 14), Palette.Gold, 2f);
        c.Fill(Shapes.Sparkle(Side - 46, 36, 6), Color.White);
    }
}
