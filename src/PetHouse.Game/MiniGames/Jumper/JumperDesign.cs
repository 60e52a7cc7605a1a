namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The values the jumper's scene sets, chosen together. A plain bounce lifts the cub about 3.5
/// units (impulse 12 on a mass of 1 against gravity 9.81 x 2.1), so no step between two platforms
/// the cub can stand on is more than half of that; a cracked platform comes close under the next
/// one, so a false step on it still leaves a reachable platform above.
/// </summary>
public static class JumperDesign
{
    public const float CubMass = 1f;
    public const float CubGravityScale = 2.1f;
    /// <summary>Half the band platforms are placed in: the view is 2.81 units either side of the middle and a platform 0.65.</summary>
    public const float ScreenDistance = 2.1f;
    /// <summary>Long enough for a good run of high bounces, short enough to stay a treat.</summary>
    public const float SpringBootsSeconds = 8f;
    /// <summary>The first screen and a half is free of enemies: the cub bounces on the hill up to about 5.8, and the view shows up to 10.4.</summary>
    public const float EnemyFreeHeight = 15f;
    /// <summary>Sideways speed at full tilt: the whole width in under a second, so every platform of a bounce is in reach.</summary>
    public const float TiltSpeed = 7f;

    public static GameSettings Settings() => new()
    {
        normalTiles = new() { probabilityWeight = 50, minimumHeightBetweenTiles = 0.9f, maximumHeightBetweenTiles = 1.7f },
        brokenTiles = new() { probabilityWeight = 10, minimumHeightBetweenTiles = 0.3f, maximumHeightBetweenTiles = 0.7f },
        oneTimeOnlyTiles = new() { probabilityWeight = 12, minimumHeightBetweenTiles = 0.9f, maximumHeightBetweenTiles = 1.7f },
        springTiles = new() { probabilityWeight = 6, jumpForce = Tile.SpringFactor, minimumHeightBetweenTiles = 1.0f, maximumHeightBetweenTiles = 1.8f },
        movingTilesHorizontal = new() { probabilityWeight = 12, speed = 1.2f, distance = 0.8f, minimumHeightBetweenTiles = 1.0f, maximumHeightBetweenTiles = 1.8f },
        movingTilesVertical = new() { probabilityWeight = 8, speed = 0.8f, distance = 0.6f, minimumHeightBetweenTiles = 1.1f, maximumHeightBetweenTiles = 1.7f },
        // About one item every seventeen platforms, some 25 metres apart.
        itemAppearProbability = 0.06f,
        // One enemy in fifty platforms at first, so the first screens are mostly clear; it grows every 25 seconds.
        enemyProbability = 0.02f,
    };
}
