using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Character;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.Runner.Art;

/// <summary>
/// The run's world as sprites, made once: the sky, the four scrolling layers, the track's tiles,
/// the obstacles, the coin and the cub's stills. World sprites have <see cref="RunnerLayout.PixelsPerUnit"/>
/// pixels a unit; the scrolling layers are a view wide, so one texture width is one screen.
/// </summary>
public static class RunnerArt
{
    private const float Ppu = RunnerLayout.PixelsPerUnit;
    private const int LayerPixels = (int)Scenery.LayerWidth;
    private static readonly int TilePixels = (int)(RunnerLayout.TileWidth * Ppu);
    private static readonly int TileHeightPixels = (int)((RunnerLayout.TileDepth + RunnerLayout.GrassLip) * Ppu);
    private static readonly Vector2 TopCentre = new(0.5f, 1f), BottomCentre = new(0.5f, 0f), Centre = new(0.5f, 0.5f);

    public static Sprite Sky { get; } = World("runner-sky", LayerPixels, 1920, c => Scenery.Sky(c, LayerPixels, 1920), Centre);
    public static Sprite Clouds { get; } = World("runner-clouds", LayerPixels, 520, Scenery.Clouds, TopCentre);
    public static Sprite Mountains { get; } = World("runner-mountains", LayerPixels, 560, c => Scenery.Mountains(c, 560), BottomCentre);
    public static Sprite Hills { get; } = World("runner-hills", LayerPixels, 520, c => Scenery.Hills(c, 520), BottomCentre);
    public static Sprite Bushes { get; } = World("runner-bushes", LayerPixels, 200, c => Scenery.Bushes(c, 200), BottomCentre);

    /// <summary>Track tiles, pivoted at the middle of their grass top: the plain one and the two that end the ground at a gap.</summary>
    public static Sprite Ground { get; } = Tile("runner-ground", false, false);
    public static Sprite GroundEndLeft { get; } = Tile("runner-ground-start", true, false);
    public static Sprite GroundEndRight { get; } = Tile("runner-ground-end", false, true);

    /// <summary>The dark below the track, a view wide, pivoted at the middle of its top: it shows only in the gaps.</summary>
    public static Sprite Pit { get; } = World("runner-pit", LayerPixels, TileHeightPixels, c => Scenery.Pit(c, LayerPixels, TileHeightPixels), TopCentre);

    public static Sprite Crate { get; } = World("runner-crate", Side(Course.CrateSide), Side(Course.CrateSide), c => Obstacles.Crate(c, Side(Course.CrateSide)), BottomCentre);
    public static Sprite Barrel { get; } = World("runner-barrel", Side(Course.RollerDiameter), Side(Course.RollerDiameter), c => Obstacles.Barrel(c, Side(Course.RollerDiameter)), Centre);
    public static Sprite Coin { get; } = World("runner-coin", 80, 80, c => Obstacles.Coin(c, 80), Centre);
    public static Sprite Dust { get; } = World("runner-dust", 120, 70, c => Obstacles.Dust(c, 120, 70), BottomCentre);
    public static Sprite Bump { get; } = World("runner-bump", 110, 110, c => Obstacles.Bump(c, 110), Centre);

    /// <summary>The four steps of the run, in order.</summary>
    public static IReadOnlyList<Sprite> Run { get; } = RunnerPoses.Run.Select((pose, i) => Cub("runner-cub-run-" + i, pose)).ToArray();
    public static Sprite Jump { get; } = Cub("runner-cub-jump", RunnerPoses.Jump);
    public static Sprite Fall { get; } = Cub("runner-cub-fall", RunnerPoses.Fall);
    public static Sprite Crash { get; } = Cub("runner-cub-crash", RunnerPoses.Crash);

    public static IReadOnlyList<Sprite> All { get; } =
        [Sky, Clouds, Mountains, Hills, Bushes, Pit, Ground, GroundEndLeft, GroundEndRight, Crate, Barrel, Coin, Dust, Bump, .. Run, Jump, Fall, Crash];

    private static int Side(float units) => (int)(units * Ppu);

    private static Sprite Tile(string name, bool capLeft, bool capRight)
    {
        float lip = RunnerLayout.GrassLip * Ppu;
        return World(name, TilePixels, TileHeightPixels, c => Scenery.GroundTile(c, TilePixels, TileHeightPixels, lip, capLeft, capRight),
            new Vector2(0.5f, 1 - lip / TileHeightPixels));
    }

    private static Sprite Cub(string name, CharacterPose pose) =>
        World(name, RunnerLayout.RunnerFrameWidth, RunnerLayout.RunnerFrameHeight, c =>
        {
            c.Translate(RunnerLayout.RunnerFeetX, RunnerLayout.RunnerFeetY);
            c.Scale(RunnerLayout.RunnerArtScale, RunnerLayout.RunnerArtScale);
            CharacterPortrait.Draw(c, skin: 0, pose);
        }, new Vector2(RunnerLayout.RunnerFeetX / RunnerLayout.RunnerFrameWidth, 1 - RunnerLayout.RunnerFeetY / RunnerLayout.RunnerFrameHeight));

    private static Sprite World(string name, int width, int height, Action<IVectorCanvas> draw, Vector2 pivot) =>
        Sprite.FromDrawing(new VectorDrawing(name, width, height, draw), Ppu, pivot);
}
