using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>
/// The game-over screen: counted when it appears; for a few seconds taps do nothing (the tap that
/// lost must not also leave), then a released tap pays the coins of the score, counts towards the
/// game's interstitial and starts the game again at its start panel.
/// </summary>
public sealed class GameOverRetr : Component
{
    public const int PointsPerCoin = 12;
    public const string LoadingMessage = "LOADING...";

    public Text? gt1, gt2;
    public string retryMSG = "TAP TO RETURN HOME";
    public float deadCooldown = 3;
    /// <summary>Seconds since the screen appeared.</summary>
    public float cooldownD;
    public bool changeMSG;
    /// <summary>Tells the player the score and what it will pay, when there is a wallet to pay into.</summary>
    public Text? scoreLine;

    private bool _leaving;

    protected override void Awake()
    {
        var settings = World.Settings;
        settings.SetInt(TileRowsKeys.DEATH_COUNTER, settings.HasKey(TileRowsKeys.DEATH_COUNTER) ? settings.GetInt(TileRowsKeys.DEATH_COUNTER) + 1 : 1);
        if (scoreLine is not null) scoreLine.Value = ScoreMessage(FinalScore(), settings.HasKey(Constants.MY_COINS));
    }

    protected override void Update()
    {
        cooldownD += Time.DeltaTime;
        if (cooldownD <= deadCooldown) return;
        if (!changeMSG)
        {
            SetMessage(retryMSG);
            changeMSG = true;
        }
        if (Input.PointerWentUp && !_leaving) ReturnHome();
    }

    private void ReturnHome()
    {
        _leaving = true;
        var settings = World.Settings;
        if (settings.HasKey(Constants.MY_COINS))
        {
            Wallet.Earn(settings, FinalScore() / PointsPerCoin);
            settings.Save();
        }
        AdvertisementsManager.instance?.ShowMiniGame2Interstitial();
        SetMessage(LoadingMessage);
        World.Scenes.ReloadActiveScene();
    }

    private int FinalScore() => World.Find(ScoreGUI.ObjectName)?.GetComponent<ScoreGUI>()?.score ?? 0;

    private void SetMessage(string message)
    {
        if (gt1 is not null) gt1.Value = message;
        if (gt2 is not null) gt2.Value = message;
    }

    private static string ScoreMessage(int score, bool paid)
    {
        var scored = string.Create(CultureInfo.InvariantCulture, $"Score {score}");
        if (!paid) return scored;
        return (score / PointsPerCoin) switch
        {
            0 => scored + ": no coins this time, 12 points make a coin",
            1 => scored + ": you earned 1 coin",
            int coins => string.Create(CultureInfo.InvariantCulture, $"{scored}: you earned {coins} coins"),
        };
    }
}
