using System.Globalization;
using PetHouse.Engine.Core;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Common.Leaderboard;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// The end of a run: counts the game over, shows the score, pays a coin for every hundred points,
/// and takes the player's name through the on-screen keyboard; once the name is entered, the run goes
/// into the top ten if it earned a place, an advertisement may show, and the menu comes back.
/// </summary>
public sealed class MiniGame5_GameOver : Component
{
    public const string DefaultName = "Unknown Runner";
    public const int NameFollowsWhileAtMost = 15;
    public const int PointsPerCoin = 100;
    public const float MenuDelaySeconds = 0.1f;

    public TouchScreenKeyboard? keyboard;
    public int currentScore;
    public Text? scoreText;
    public Text? userName;
    /// <summary>Shows the coins this run earned.</summary>
    public Text? coinsText;
    /// <summary>Asks for the name, saying first where the run will stand in the table if it makes it.</summary>
    public Text? promptText;
    public NameEntry? nameEntry;
    public bool keyboardDone;

    public int CoinsEarned { get; private set; }

    protected override void Awake()
    {
        var store = World.Settings;
        store.SetInt(RunnerSettings.NumberOfDeaths, store.HasKey(RunnerSettings.NumberOfDeaths) ? store.GetInt(RunnerSettings.NumberOfDeaths) + 1 : 1);
        OpenKeyboard();
        currentScore = store.GetInt(RunnerSettings.Score);
        if (scoreText is not null) scoreText.Value = "Score : " + currentScore.ToString(CultureInfo.InvariantCulture);
        if (store.HasKey(Constants.MY_COINS))
        {
            CoinsEarned = currentScore / PointsPerCoin;
            Wallet.Earn(store, CoinsEarned);
            store.Save();
        }
        if (coinsText is not null) coinsText.Value = "+" + CoinsEarned.ToString(CultureInfo.InvariantCulture);
        if (promptText is not null) promptText.Value = Prompt(Table(World).RankFor(currentScore));
    }

    public static string Prompt(int rank) => rank switch
    {
        TopTenTable.NotEntered => "Type your name:",
        1 => "A new best run! Type your name:",
        _ => "Rank " + rank.ToString(CultureInfo.InvariantCulture) + " in the table! Type your name:",
    };

    protected override void Update()
    {
        if (nameEntry is { KeyboardDone: true }) OnButton_Done();
    }

    /// <summary>The name is entered: Enter on the keyboard, or the OK button for a player who finishes with the mouse.</summary>
    public void OnButton_Done()
    {
        if (keyboardDone) return;
        keyboardDone = true;
        nameEntry?.StopFollowing();
        if (userName is not null && userName.Value.Length == 0) userName.Value = DefaultName;
        AddScore();
        AdvertisementsManager.instance?.ShowMiniGame5Interstitial();
        Invoke(DelayLoadScene, MenuDelaySeconds);
    }

    /// <summary>The keyboard button: opens the keyboard afresh unless it is already showing.</summary>
    public void OpenKeyboard()
    {
        if (keyboardDone || (nameEntry?.KeyboardShowing ?? false)) return;
        nameEntry?.OpenKeyboard();
        keyboard = Input.Keyboard;
    }

    /// <summary>Puts the run into the top ten below any equal score; a run that does not beat the tenth, or scores nothing, writes nothing.</summary>
    public void AddScore() => Table(World).Insert(currentScore, userName?.Value ?? "");

    public void DelayLoadScene() => World.Scenes.LoadScene(MiniGame5_Scenes.MINI_GAME_5_MAINMENU_SCENE);

    public static TopTenTable Table(World world) =>
        new(world.Settings, RunnerSettings.HighScoreSuffix, RunnerSettings.UserNameSuffix, TiePlacement.BelowEqual);
}
