namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// Where the run's world sits in the camera's view (world units, y up, the view 12 units tall and
/// 6.75 wide), and how many texture pixels its art has per unit (that of the 1920-pixel reference screen).
/// </summary>
public static class RunnerLayout
{
    public const float PixelsPerUnit = 160f;
    public const float CameraSize = 6f;
    public const float ViewWidth = CameraSize * 2 * 9 / 16;
    public const float GroundTop = -3.3f;
    /// <summary>The runner's place on the screen; the world runs past it.</summary>
    public const float RunnerX = -1.85f;
    public const float TileWidth = 1f;
    /// <summary>From the ground's top to below the bottom of the view, and the grass's lip above the top.</summary>
    public const float TileDepth = CameraSize + GroundTop + 0.2f, GrassLip = 0.14f;

    public const int RunnerFrameWidth = 240, RunnerFrameHeight = 256;
    /// <summary>The cub's feet in its frames, from the top-left corner in pixels.</summary>
    public const float RunnerFeetX = 120, RunnerFeetY = 246;
    /// <summary>The room's cub drawn this much smaller stands about 1.3 units tall.</summary>
    public const float RunnerArtScale = 0.245f;
}
