using System.Numerics;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// The game area inside the window: the largest rectangle of the game's aspect that fits, centred,
/// with bars on the sides or above and below. Whole pixels, so that the game area has an exact size.
/// </summary>
public readonly record struct Letterbox(int Left, int Top, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight, int aspectWidth, int aspectHeight)
    {
        if (aspectWidth <= 0 || aspectHeight <= 0) throw new ArgumentOutOfRangeException(nameof(aspectWidth), "The aspect needs a positive width and height.");
        windowWidth = Math.Max(windowWidth, 1);
        windowHeight = Math.Max(windowHeight, 1);
        int width, height;
        if ((long)windowWidth * aspectHeight > (long)windowHeight * aspectWidth)
        {
            height = windowHeight;
            width = (int)Math.Round((double)windowHeight * aspectWidth / aspectHeight, MidpointRounding.AwayFromZero);
        }
        else
        {
            width = windowWidth;
            height = (int)Math.Round((double)windowWidth * aspectHeight / aspectWidth, MidpointRounding.AwayFromZero);
        }
        width = Math.Clamp(width, 1, windowWidth);
        height = Math.Clamp(height, 1, windowHeight);
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point (from the top-left, y down) as a game-area point (from the bottom-left, y up).</summary>
    public Vector2 WindowToGame(Vector2 window) => new(window.X - Left, Top + Height - window.Y);

    /// <summary>A game-area point (from the bottom-left, y up) as a window point (from the top-left, y down).</summary>
    public Vector2 GameToWindow(Vector2 game) => new(Left + game.X, Top + Height - game.Y);
}
