namespace PetHouse.Game.Tests.MiniGames.Common;

/// <summary>Reads a repeating texture's scroll, which only means something up to whole texture widths.</summary>
public static class TextureScroll
{
    /// <summary>How many widths the offset stands behind where the clock puts it, taken the short way round the repeat.</summary>
    public static double WidthsBehind(float offset, double expectedWidths)
    {
        double behind = (expectedWidths - offset) % 1.0;
        if (behind < -0.5) behind += 1;
        if (behind >= 0.5) behind -= 1;
        return behind;
    }
}
