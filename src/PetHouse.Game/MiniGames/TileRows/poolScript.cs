using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Inputs;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>
/// The board: scrolls down a row after every hit and judges each tap against the row in play, the
/// third from the bottom (the bottom one below the screen, the next already passed). Only the tap's
/// column counts, with some tolerance on either side; a tap in another column ends the game.
/// </summary>
public sealed class poolScript : Component
{
    /// <summary>The row the player must tap, counted from the bottom.</summary>
    public const int RowInPlay = 2;

    public static poolScript? instance { get; private set; }

    /// <summary>The rows in play order, bottom first; unset until the game begins.</summary>
    public List<rowScript>? rows;
    public generator? gen;
    public ScoreGUI? score;
    /// <summary>One row's height in world units.</summary>
    public float rowYDifference;
    public Vector3 origin, advent;
    public float rowLerp;
    /// <summary>Horizontal tap tolerance in pixels.</summary>
    public float tollerance;
    /// <summary>Taps come from touches on a phone, from the mouse elsewhere.</summary>
    public bool isAndroid;

    private bool _over;

    protected override void Awake() => instance = this;

    protected override void Start()
    {
        instance = this;
        isAndroid = OperatingSystem.IsAndroid();
        score = World.Find(ScoreGUI.ObjectName)?.GetComponent<ScoreGUI>();
        gen = generator.instance;
        if (gen is not null) tollerance = gen.pixeltileX / gen.tollerance;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public void InizializePool()
    {
        rows = new List<rowScript>(Transform.ChildCount);
        foreach (var child in Transform.Children)
            if (child.GameObject.GetComponent<rowScript>() is { } row) rows.Add(row);
        rowYDifference = Vector3.Distance(rows[0].Transform.Position, rows[1].Transform.Position);
        advent = Transform.Position;
    }

    protected override void Update()
    {
        if (rowLerp < 1) rowLerp = Math.Clamp(rowLerp + Time.DeltaTime * (gen?.speed ?? 0), 0, 1);
        MoveAll();
        // Before the start button the rows are not in play, and taps do nothing.
        if (rows is null) return;
        if (isAndroid)
        {
            for (int i = 0; i < Input.TouchCount && !_over; i++)
            {
                var touch = Input.GetTouch(i);
                if (touch.Phase == TouchPhase.Began) SendClickToRow(rows[RowInPlay], InBoardPixels(touch.Position.X));
            }
        }
        else if (Input.GetMouseButtonDown(0))
        {
            SendClickToRow(rows[RowInPlay], InBoardPixels(Input.MousePosition.X));
        }
    }

    /// <summary>
    /// The board measured its tiles in the pixels of the screen it was built on; a window made larger
    /// or full-screen since shows the same board bigger, so a tap is measured back in those pixels.
    /// </summary>
    private float InBoardPixels(float x) => gen is null || World.Screen.Width <= 0 ? x : x * gen.screenW / World.Screen.Width;

    /// <summary>A hit when the tap falls within the lit tile's column, widened by the tolerance on both sides; the height does not matter.</summary>
    public void SendClickToRow(rowScript row, float mouseX)
    {
        if (_over || gen is null) return;
        int a = row.active;
        float w = gen.pixeltileX;
        if (w * (a - 1) - tollerance < mouseX && mouseX < w * a + tollerance)
        {
            row.ActivateTile(row.tilerandom, 0);
            OKClick();
        }
        else
        {
            GameOverFunction();
        }
    }

    public void OKClick()
    {
        var inPlay = rows!;
        if (score is not null) score.score += 1;
        if (World.Settings.GetInt(TileRowsKeys.SOUND) == 1) gen?.sound?.Play();
        var incoming = inPlay[^2];
        incoming.staticTile = false;
        incoming.ActivateRandomTile();
        ChangeLastRowPosition(inPlay[0]);
        ReArrangeArray();
        ChangePoolPosition();
    }

    /// <summary>The bottom row goes round to one row above the top one.</summary>
    public void ChangeLastRowPosition(rowScript lastrow)
    {
        var top = rows![^1].Transform.LocalPosition;
        lastrow.Transform.LocalPosition = lastrow.Transform.LocalPosition with { Y = top.Y + rowYDifference };
    }

    public void ReArrangeArray()
    {
        var inPlay = rows!;
        var bottom = inPlay[0];
        inPlay.RemoveAt(0);
        inPlay.Add(bottom);
    }

    /// <summary>A new scroll step starts from the last one's target, so a step still under way is cut short and the board stays in step with the rows.</summary>
    public void ChangePoolPosition()
    {
        rowLerp = 0;
        origin = advent;
        advent.Y -= rowYDifference;
    }

    public void MoveAll()
    {
        var position = Transform.Position;
        Transform.Position = position with { Y = float.Lerp(origin.Y, advent.Y, rowLerp) };
    }

    /// <summary>The game is lost: the tiles stay as they are, taps and scrolling stop, the game-over screen shows and the countdown goes.</summary>
    public void GameOverFunction()
    {
        if (_over) return;
        _over = true;
        if (gen is not null)
        {
            foreach (var row in gen.rowScripts) World.Destroy(row);
            if (World.Settings.GetInt(TileRowsKeys.SOUND) == 1) gen.missSound?.Play();
            gen.gameover?.SetActive(true);
        }
        World.Destroy(this);
        if (World.Find(Timer.ObjectName) is { } timer) World.Destroy(timer);
    }
}
