/*
 * Fixes one named colour per group of buttons, taken either from the shared palette or from a
 * literal where the group has its own shade.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>Which button colour each group of the interface wears, so that groups read apart at a glance.</summary>
internal static class UiColors
{
    public static readonly Color Room = Palette.ButtonBlue;
    public static readonly Color Back = Palette.ButtonRed;
    /// <summary>
    /// Coins, RoutineStart and Confirm share ButtonGreen, and Back and Refuse share ButtonRed, so
    /// editing either palette entry recolours each group that uses it.
    /// </summary>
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
}
