using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The score and the best score on screen; the best is kept in the settings when the scene is left.</summary>
public sealed class ScoreGUI : Component
{
    public const string ObjectName = "Score";

    public static int HighScore;

    public int score;

    private Text? _text;
    private int _shownScore = -1, _shownHighScore = -1, _shownWidth = -1;
    private bool _started;

    protected override void Start()
    {
        HighScore = World.Settings.GetInt(TileRowsKeys.HIGH_SCORE);
        _text = GetComponent<Text>();
        _started = true;
    }

    protected override void Update()
    {
        if (score > HighScore) HighScore = score;
        if (_text is null) return;
        // The label is written again only when a number changed, so a steady frame makes no new text.
        if (score != _shownScore || HighScore != _shownHighScore)
        {
            _shownScore = score;
            _shownHighScore = HighScore;
            _text.Value = string.Create(CultureInfo.InvariantCulture, $"Score: {score}\nHigh-Score: {HighScore}");
        }
        if (World.Screen.Width != _shownWidth)
        {
            _shownWidth = World.Screen.Width;
            _text.FontSize = ScreenFont.OfWidth(_text, 15);
        }
    }

    protected override void OnDestroy()
    {
        // A scene left before this started never read the best score, and must not write over it.
        if (_started) World.Settings.SetInt(TileRowsKeys.HIGH_SCORE, HighScore);
    }
}
