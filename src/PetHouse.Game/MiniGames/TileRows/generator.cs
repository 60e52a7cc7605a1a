using System.Numerics;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

#pragma warning disable CS8981 // The board builder keeps the lower-case name the rest of the game calls it by.

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>
/// Builds the board before its first frame: rows of tiles that fill the screen, one world unit to a
/// hundred screen pixels, with a hidden row below the screen and two above it; then starts the game
/// when the start button asks.
/// </summary>
public sealed class generator : Component
{
    /// <summary>The template every tile is a copy of.</summary>
    public const string TileTemplate = "Tile";
    public const string PoolName = "pool";
    public const string RowName = "row";

    public static generator? instance { get; private set; }

    public int collumns = 4;
    public int rows = 6;
    public int hiddenRows = 3;
    /// <summary>A one-row scroll takes 1 / speed seconds.</summary>
    public float speed = 10;
    /// <summary>The tap tolerance is a tile's width divided by this.</summary>
    public float tollerance = 3;
    public Sprite? TileSprite;
    public float spritePXunit;
    public float screenW, screenH;
    public float pixeltileX, pixeltileY;
    public readonly List<GameObject> rowsArray = new();
    public GameObject? pool;
    public poolScript? poolScr;
    public readonly List<rowScript> rowScripts = new();
    public GameObject? gameover;
    public GameObject? timer;
    /// <summary>The tick of a correct tap.</summary>
    public AudioSource? sound;
    /// <summary>The sound of a game lost, by a wrong tap or by the time running out.</summary>
    public AudioSource? missSound;

    protected override void Awake() => instance = this;

    protected override void Start() => Starter();

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void Starter()
    {
        instance = this;
        screenW = World.Screen.Width;
        screenH = World.Screen.Height;
        if (World.MainCamera is { } camera) camera.OrthographicSize = screenH / 100f * 0.5f;
        spritePXunit = (TileSprite ?? throw new InvalidOperationException("The board needs its tile sprite.")).Size.X * 100f;
        CreateStructure();
        for (int r = 0; r < rowsArray.Count; r++)
            for (int c = 0; c < collumns; c++)
                SpawnTile(r, c);
        foreach (var row in rowsArray) row.Transform.SetParent(pool!.Transform);
        rowScripts.Clear();
        foreach (var row in rowsArray) rowScripts.Add(row.GetComponent<rowScript>()!);
        // Blank rows at both ends: the bottom two have been passed, the top two wait above the screen.
        int last = rowScripts.Count - 1;
        foreach (int index in new[] { 0, 1, last - 1, last }) rowScripts[index].staticTile = true;
        foreach (var row in rowScripts) row.InizializeRow();
    }

    public void CreateStructure()
    {
        pool = World.CreateObject(PoolName);
        poolScr = pool.AddComponent<poolScript>();
        rowsArray.Clear();
        for (int r = 0; r < rows + hiddenRows; r++)
        {
            var row = World.CreateObject(RowName);
            row.AddComponent<rowScript>();
            rowsArray.Add(row);
        }
    }

    /// <summary>One tile of a row, sized to a cell of the screen's grid; row 0 sits half a tile below the bottom edge.</summary>
    public void SpawnTile(int row, int column)
    {
        var tile = World.Instantiate(TileTemplate);
        tile.Transform.Position = Vector3.Zero;
        var scale = tile.Transform.LocalScale;
        tile.Transform.LocalScale = new Vector3(screenW / spritePXunit / collumns, screenH / spritePXunit / rows, scale.Z);
        pixeltileX = screenW / collumns;
        pixeltileY = screenH / rows;
        var camera = World.MainCamera ?? throw new InvalidOperationException("The board is laid out through the main camera.");
        tile.Transform.Position = camera.ScreenToWorldPoint(new Vector3(pixeltileX * (column + 0.5f), pixeltileY * (row - 0.5f), 100f));
        var rowObject = rowsArray[row];
        if (column == 0) rowObject.Transform.Position = rowObject.Transform.Position with { Y = tile.Transform.Position.Y };
        tile.Transform.SetParent(rowObject.Transform);
    }

    /// <summary>The start button: the rows come into play and the countdown starts.</summary>
    public void BeginGame()
    {
        poolScr?.InizializePool();
        timer?.SetActive(true);
    }
}
