using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Common.Leaderboard;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// After a quiz game: shows the score, the best score and why the game ended, pays the coins, and
/// takes a name through the on-screen keyboard. Playing again or going home enters the score and
/// the name into the top ten.
/// </summary>
public sealed class GameOverScene : Component
{
    /// <summary>What the name field says before the player types; its length is how the default name is recognised.</summary>
    public const string InitialName = "Cowboy";
    public const string NamePrefix = "Cowboy  ";
    public const string DefaultName = "Unknown  Cowboy";
    public const int NameFollowsWhileAtMost = 24;

    public Text? scoreNumber, bestNumber, overText, userName;
    /// <summary>Shows what the game paid into the wallet, "+" and the coins.</summary>
    public Text? coinsNumber;
    public AudioClip? btnClip;
    public string overTextValue = "";
    public bool scoreUpdated;
    public bool isSoundMuted;
    /// <summary>The field that follows the keyboard into <see cref="userName"/>.</summary>
    public NameEntry? keyboard;

    public static AudioSource? btnSource;

    /// <summary>The coins this game paid into the wallet.</summary>
    public int CoinsPaid { get; private set; }

    public static void ResetStatics() => btnSource = null;

    protected override void Start()
    {
        QuizLandscape.Turn(World);
        isSoundMuted = QuizKeys.SoundMuted(World.Settings);
        var store = World.Settings;
        int score = GameScene.currentScoreNum;
        int best = store.GetInt(QuizKeys.BestScore);
        if (best < score)
        {
            store.SetInt(QuizKeys.BestScore, score);
            best = score;
        }
        SetText(scoreNumber, QuizNumbers.Text(score));
        if (store.HasKey(Constants.MY_COINS))
        {
            World.Log.Warning("Mini Game 3 Adding Coins");
            CoinsPaid = QuizCoins.For(score);
            Wallet.Earn(store, CoinsPaid);
            store.Save();
        }
        SetText(coinsNumber, "+" + QuizNumbers.Text(CoinsPaid));
        SetText(bestNumber, QuizNumbers.Text(best));
        overTextValue = GameScene.overTextValue;
        SetText(overText, overTextValue);
        btnSource = QuizSound.Source(GameObject, btnClip);
        scoreUpdated = false;
    }

    protected override void Update()
    {
        if (Input.BackKeyDown) OnButtonHome();
    }

    public void OnButtonShowKeyboard() => keyboard?.OpenKeyboard();

    public void OnButtonPlay() => Leave(MiniGame3Scenes.MINI_GAME_3_LOADING_SCENE);

    public void OnButtonHome() => Leave(MiniGame3Scenes.MINI_GAME_3_MENU_SCENE);

    public void ShowAdvertisement() => AdvertisementsManager.instance?.ShowMiniGame3Interstitial();

    /// <summary>Enters the score shown with the name shown into the top ten.</summary>
    public void AddScore()
    {
        int score = int.TryParse(scoreNumber?.Value, out int shown) ? shown : GameScene.currentScoreNum;
        QuizKeys.TopTen(World.Settings).Insert(score, userName?.Value ?? "");
    }

    private void Leave(string scene)
    {
        // Both ways out count as one end of a game; a second press before the scene changes enters nothing twice.
        if (!scoreUpdated)
        {
            keyboard?.NameOrDefault();
            AddScore();
            scoreUpdated = true;
            keyboard?.StopFollowing();
        }
        World.Scenes.LoadScene(scene);
    }

    private static void SetText(Text? text, string value)
    {
        if (text is not null) text.Value = value;
    }
}
