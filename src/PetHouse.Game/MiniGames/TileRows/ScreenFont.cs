using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The game's texts are sized in screen pixels, from the screen's width; a canvas counts in its own units.</summary>
internal static class ScreenFont
{
    /// <summary>Gives a text the font size of a share of the screen's width in pixels (whole pixels, as the width divides).</summary>
    public static float OfWidth(Text text, int divisor)
    {
        int pixels = text.World.Screen.Width / divisor;
        float scale = text.GetComponentInParent<Canvas>()?.ScaleFactor ?? 1f;
        return pixels / scale;
    }
}
