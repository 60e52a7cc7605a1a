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
    /// <summary>Tells the player what the score will pay; left empty when there is no wallet to pay into.</summary>
    public Text? coinsLine;

    private bool _leaving;

    protected override void Awake()
    {
        var settings = World.Settings;
        settings.SetInt(TileRowsKeys.DEATH_COUNTER, settings.HasKey(TileRowsKeys.DEATH_COUNTER) ? settings.GetInt(TileRowsKeys.DEATH_COUNTER) + 1 : 1);
        if (coinsLine is not null)
            coinsLine.Value = settings.HasKey(Constants.MY_COINS) ? CoinsMessage(FinalScore() / PointsPerCoin) : "";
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

    private static string CoinsMessage(int coins) => coins switch
    {
        0 => "No coins this time: 12 points make a coin",
        1 => "You earned 1 coin",
        _ => string.Create(CultureInfo.InvariantCulture, $"You earned {coins} coins"),
    };
}
