using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Instruments;

/// <summary>
/// The sticks the cub holds, each lying along +x from its butt: the drumstick with its bead tip,
/// the xylophone's felt mallet and the balaphone's mallet with its dark rubber head. The paw
/// holds each a little way up from the butt.
/// </summary>
internal static class StickDrawing
{
    public const int DrumStickLength = 164, MalletLength = 150;
    public const int DrumStickHeight = 20, MalletHeight = 44;
    private const int Margin = 4;

    /// <summary>Where the paw closes on a stick, from its butt.</summary>
    public const float GripX = Margin + 30;

    public static VectorDrawing DrumStick { get; } = Create("Instrument_DrumStick", DrumStickLength, DrumStickHeight, 12, null, 0);
    public static VectorDrawing XylophoneStick { get; } = Create("Instrument_XylophoneStick", MalletLength, MalletHeight, 9, InstrumentColours.Ivory.Scaled(0.97f), 17);
    public static VectorDrawing BalaphoneStick { get; } = Create("Instrument_BalaphoneStick", MalletLength, MalletHeight, 9, InstrumentColours.MalletHead, 17);

    private static VectorDrawing Create(string name, int length, int height, float thickness, Color? head, float headRadius) =>
        new(name, length + Margin * 2, height, canvas =>
        {
            canvas.Save();
            canvas.Translate(Margin, height / 2f);
            InstrumentPen.Stick(canvas, length, thickness, head, headRadius);
            canvas.Restore();
        });
}
