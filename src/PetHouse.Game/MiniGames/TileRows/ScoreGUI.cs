using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The score and the best score on screen; the best is kept in the settings when the scene is left.</summary>
public sealed class ScoreGUI : Component
{
    public const string ObjectName = "Score";

    public static int HighScore;

    /// <summary>The texts of a round that has passed the best: the score is the best too.</summary>
    private static readonly NumberLabels AtTheBest = new(LabelsMade, score => Label(score, score));
    /// <summary>Labels made for each score a round is likely to reach, so that a hit takes a kept text.</summary>
    private const int LabelsMade = 2000;

    public int score;

    private Text? _text;
    private int _shownScore = -1, _shownHighScore = -1, _shownWidth = -1;
    /// <summary>The texts below the best this round started with, made when the best was read.</summary>
    private NumberLabels? _belowTheBest;
    private int _belowTheBestOf = -1;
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
            _text.Value = LabelOf(score, HighScore);
        }
        if (World.Screen.Width != _shownWidth)
        {
            _shownWidth = World.Screen.Width;
            _text.FontSize = ScreenFont.OfWidth(_text, 15);
        }
    }

    private string LabelOf(int shown, int best)
    {
        if (shown >= best) return AtTheBest.Of(shown);
        if (_belowTheBestOf != best) MakeLabelsBelow(best);
        return _belowTheBest!.Of(shown);
    }

    /// <summary>Once a round, as it starts under a best: every score up to that best. Apart, because the lambda's capture would be made at every call of the caller.</summary>
    private void MakeLabelsBelow(int best)
    {
        _belowTheBest = new NumberLabels(Math.Min(best, LabelsMade), below => Label(below, best));
        _belowTheBestOf = best;
    }

    private static string Label(int shown, int best) => string.Create(CultureInfo.InvariantCulture, $"Score: {shown}\nHigh-Score: {best}");

    protected override void OnDestroy()
    {
        // A scene left before this started never read the best score, and must not write over it.
        if (_started) World.Settings.SetInt(TileRowsKeys.HIGH_SCORE, HighScore);
    }
}
