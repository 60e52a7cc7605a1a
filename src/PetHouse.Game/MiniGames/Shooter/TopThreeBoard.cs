/*
 * Fills up to three text rows with place and score, checking each frame but writing a row only
 * when its number differs from the one last shown.
 */
using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>The three best scores as a panel lists them, read afresh each time the panel is shown and whenever they change.</summary>
public sealed class TopThreeBoard : Component
{
    private static readonly string[] Places = ["1st", "2nd", "3rd"];

    public Text[] rows = [];
    /// <summary>
    /// What each row last showed; -1 matches no score of zero or more, so OnEnable's refill forces
    /// each row to be written again.
    /// </summary>
    private readonly int[] _shown = [-1, -1, -1];
    private Score? _score;

    protected override void Awake() => _score = World.FindWithTag(ShooterNames.MainCameraTag)?.GetComponent<Score>();

    protected override void OnEnable() => Array.Fill(_shown, -1);

    protected override void Update()
    {
        for (int i = 0; i < rows.Length && i < Places.Length; i++)
        {
            int value = Best(i);
            if (value == _shown[i]) continue;
            _shown[i] = value;
            // Padded to at least four digits: 57 in the first row reads "1st   0057".
            rows[i].Value = Places[i] + "   " + value.ToString("D4", CultureInfo.InvariantCulture);
        }
    }

    private int Best(int place)
    {
        // A live Score wins, so changes show during play; without one the stored settings are
        // read.
        if (_score is not null) return place switch { 0 => _score.first, 1 => _score.second, _ => _score.third };
        return World.Settings.GetInt(place switch { 0 => Score.FirstKey, 1 => Score.SecondKey, _ => Score.ThirdKey });
    }
}
