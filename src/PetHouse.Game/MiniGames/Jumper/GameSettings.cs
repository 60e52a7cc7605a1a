using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's tuning as the scene sets it: per platform kind how often it comes up and how far
/// above the last platform it goes, what the moving kinds do, and how often items and enemies
/// come along. Kinds are numbered in the order of these fields (0 normal to 5 moving vertically).
/// </summary>
public sealed class GameSettings
{
    public NormalTile normalTiles = new();
    public BrokenTile brokenTiles = new();
    public OneTimeOnly oneTimeOnlyTiles = new();
    public SpringTile springTiles = new();
    public MovingTileHorizontal movingTilesHorizontal = new();
    public MovingTileVertical movingTilesVertical = new();
    /// <summary>Kept with the settings for the scene's designers; the game itself does not read them.</summary>
    public GameObject? jumpOrangeCollect, jumpBlueCollect;
    /// <summary>Chance, from 0 to 1, that an item comes with a placed platform.</summary>
    public float itemAppearProbability;
    /// <summary>Chance, from 0 to 1, that an enemy comes with a placed platform; it grows as the game goes on.</summary>
    public float enemyProbability;

    /// <summary>The six kinds' weights in kind order.</summary>
    public float WeightOf(int kind) => kind switch
    {
        0 => normalTiles.probabilityWeight,
        1 => brokenTiles.probabilityWeight,
        2 => oneTimeOnlyTiles.probabilityWeight,
        3 => springTiles.probabilityWeight,
        4 => movingTilesHorizontal.probabilityWeight,
        5 => movingTilesVertical.probabilityWeight,
        _ => 0,
    };

    /// <summary>The smallest and largest step up to the next platform after one of this kind.</summary>
    public (float Minimum, float Maximum) HeightsAfter(int kind) => kind switch
    {
        0 => (normalTiles.minimumHeightBetweenTiles, normalTiles.maximumHeightBetweenTiles),
        1 => (brokenTiles.minimumHeightBetweenTiles, brokenTiles.maximumHeightBetweenTiles),
        2 => (oneTimeOnlyTiles.minimumHeightBetweenTiles, oneTimeOnlyTiles.maximumHeightBetweenTiles),
        3 => (springTiles.minimumHeightBetweenTiles, springTiles.maximumHeightBetweenTiles),
        4 => (movingTilesHorizontal.minimumHeightBetweenTiles, movingTilesHorizontal.maximumHeightBetweenTiles),
        5 => (movingTilesVertical.minimumHeightBetweenTiles, movingTilesVertical.maximumHeightBetweenTiles),
        _ => (0, 0),
    };

    public sealed class NormalTile
    {
        public float probabilityWeight, minimumHeightBetweenTiles, maximumHeightBetweenTiles;
    }

    public sealed class BrokenTile
    {
        public float probabilityWeight, minimumHeightBetweenTiles, maximumHeightBetweenTiles;
    }

    public sealed class OneTimeOnly
    {
        public float probabilityWeight, minimumHeightBetweenTiles, maximumHeightBetweenTiles;
    }

    public sealed class SpringTile
    {
        /// <summary>Carried for the designers; a spring's bounce is the platform's fixed factor.</summary>
        public float probabilityWeight, jumpForce, minimumHeightBetweenTiles, maximumHeightBetweenTiles;
    }

    public sealed class MovingTileHorizontal
    {
        /// <summary><see cref="speed"/> in units a second; <see cref="distance"/> is half the path.</summary>
        public float probabilityWeight, speed, distance, minimumHeightBetweenTiles, maximumHeightBetweenTiles;
    }

    public sealed class MovingTileVertical
    {
        /// <summary><see cref="speed"/> in units a second; <see cref="distance"/> is half the path.</summary>
        public float probabilityWeight, speed, distance, minimumHeightBetweenTiles, maximumHeightBetweenTiles;
    }
}
