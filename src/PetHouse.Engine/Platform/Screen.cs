using PetHouse.Engine.Scenes;

namespace PetHouse.Engine.Platform;

/// <summary>The game area: the letterboxed 9:16 (or 16:9) part of the window, in pixels.</summary>
public sealed class Screen
{
    public const int NeverSleep = -1;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public float Dpi { get; set; } = 96f;
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;
    /// <summary>Seconds of no input before the phone would dim; kept for the game to set, the desktop never dims.</summary>
    public int SleepTimeout { get; set; } = NeverSleep;

    public void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "The game area needs a positive size.");
        Width = width;
        Height = height;
    }
}
