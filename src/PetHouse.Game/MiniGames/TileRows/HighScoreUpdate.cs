/*
 * Writes the stored best score into its own object's text once, at Start, so a later change to the
 * setting does not appear by itself.
 */
using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The start panel's best score.</summary>
public sealed class HighScoreUpdate : Component
{
    protected override void Start()
    {
        if (GetComponent<Text>() is { } text)
            text.Value = "HIGH SCORE: " + World.Settings.GetInt(TileRowsKeys.HIGH_SCORE).ToString(CultureInfo.InvariantCulture);
    }
}
