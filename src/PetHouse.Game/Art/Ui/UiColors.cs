using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// Which button colour each group of the interface wears, so that groups read apart at a glance,
/// and the few colours the interface's icons share beyond the palette.
/// </summary>
internal static class UiColors
{
    public static readonly Color Room = Palette.ButtonBlue;
    public static readonly Color Back = Palette.ButtonRed;
    public static readonly Color Coins = Palette.ButtonGreen;
    public static readonly Color MiniGames = Color.FromRgb(0x2EC4B6);
    public static readonly Color Fart = Palette.ButtonYellow;
    public static readonly Color Dance = Color.FromRgb(0xFF7EB6);
    public static readonly Color Instrument = Palette.ButtonPurple;
    public static readonly Color RoutineStart = Palette.ButtonGreen;
    public static readonly Color RoutineStop = Color.FromRgb(0xFF8A4C);
    public static readonly Color Night = Color.FromRgb(0x4A4E9E);
    public static readonly Color Confirm = Palette.ButtonGreen;
    public static readonly Color Refuse = Palette.ButtonRed;
    public static readonly Color StopBadge = Color.FromRgb(0xE8413C);
    /// <summary>The light gold of moons and of the raised faces of stars and coins.</summary>
    public static readonly Color PaleGold = Color.FromRgb(0xFFE27A);
    /// <summary>Polished metal: whistles, flutes, the shower, the microphone.</summary>
    public static readonly Color Silver = Color.FromRgb(0xD7E0EA);
    /// <summary>Dark grey-blue of weights, the synthesizer and the turntable's deck.</summary>
    public static readonly Color Slate = Color.FromRgb(0x4A5468);
    public static readonly Color Water = Color.FromRgb(0x5BC0FF);
    public static readonly Color ToyRed = Color.FromRgb(0xFF5A5A);
}
