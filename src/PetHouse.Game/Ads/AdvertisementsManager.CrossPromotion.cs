using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Tweens;
using PetHouse.Engine.Ui;
using PetHouse.Game.Ads.CrossPromotion;
using PetHouse.Game.Ads.Desktop;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Ads;

/// <summary>
/// The cross-promotion: the library's list of promoted games turned into button faces, cycled on the
/// current room's button every few seconds with a shake; a press shows the promotion of the game on
/// the button. Only the "Ads.CrossPromotion" setting starts it; the game's own flows never do.
/// </summary>
public sealed partial class AdvertisementsManager
{
    public const float CrossPromotionFirstPollDelay = 5f, CrossPromotionPollSeconds = 1f, CrossPromotionCycleSeconds = 3f;
    public const float CrossPromotionShakeSeconds = 0.5f;
    public static readonly Vector3 CrossPromotionShake = new(0.1f, 0.1f, 0);

    /// <summary>A promoted game: the library's id for it and its button image.</summary>
    public sealed class AdClass(long adID, Sprite sprite)
    {
        public long adID { get; } = adID;
        public Sprite sprite { get; } = sprite;
    }

    public string dropboxURL = "";
    public string backupDropboxURL = "";
    public ICrossInterstitialAd? crossInterstitialAd;
    public IButtonImageDictionary? buttonImageDictionaryClass;
    public int numberOfAds;
    public List<AdClass>? adList;
    public AdClass? currentAd;
    public Button? buttonCrossPromotion;
    public Texture? texture;
    public Sprite? sprite;

    private void StartCrossPromotionWhenAsked()
    {
        if (AdSettings.CrossPromotionOn(World.Settings)) InitializeCrossPromotion();
    }

    private void InitializeCrossPromotion()
    {
        adList = new List<AdClass>();
        var library = World.GetSystem<CrossPromotionLibrary>();
        crossInterstitialAd = library.CrossInterstitialAd;
        crossInterstitialAd.Init(dropboxURL, backupDropboxURL);
        buttonImageDictionaryClass = library.ButtonImageDictionary;
        StartCoroutine(DelayLoad);
    }

    /// <summary>The rooms hand their button over as they start; the next step of the cycle shows it.</summary>
    public void SetCrossPromoButton(Button button) => buttonCrossPromotion = button;

    /// <summary>The promotion of the game whose face is on the button; before the first face, nothing.</summary>
    public void OnButton_ShowCrossPromotionAd()
    {
        if (currentAd is not null) crossInterstitialAd?.ShowCrossAd(currentAd.adID);
    }

    /// <summary>The library's promotion of a game of its own choosing; bindable, and no flow of the game calls it.</summary>
    public void ShowCrossPromotion() => crossInterstitialAd?.ShowCrossAd(ICrossInterstitialAd.AnyGame);

    /// <summary>Waits for the list for as long as it takes, then makes the button faces one a frame.</summary>
    private IEnumerator DelayLoad()
    {
        yield return new WaitForSeconds(CrossPromotionFirstPollDelay);
        var dictionary = buttonImageDictionaryClass!;
        dictionary.Init();
        numberOfAds = dictionary.GetSize();
        while (numberOfAds <= 0)
        {
            yield return new WaitForSeconds(CrossPromotionPollSeconds);
            dictionary.Init();
            numberOfAds = dictionary.GetSize();
        }
        for (int i = 0; i < numberOfAds; i++)
        {
            var image = dictionary.GetAdsButtonImage(i);
            long id = dictionary.GetAdsID(i);
            yield return new WaitForEndOfFrame();
            texture = Texture.FromDrawing(image);
            sprite = new Sprite(image.Name, texture, new RectInt(0, 0, texture.Width, texture.Height), Vector2.Zero, UiArt.PixelsPerUnit);
            adList!.Add(new AdClass(id, sprite));
        }
        StartCoroutine(StartAnimation);
    }

    /// <summary>Every few seconds the next face, with a shake; while no room has handed its button over, nothing changes.</summary>
    private IEnumerator StartAnimation()
    {
        int k = 0;
        var wait = new WaitForSeconds(CrossPromotionCycleSeconds);
        while (true)
        {
            // A room's button goes with its scene; the next room hands over its own.
            if (buttonCrossPromotion is { IsDestroyed: false } button)
            {
                button.GameObject.TweenShakeScale(CrossPromotionShake, CrossPromotionShakeSeconds);
                if (k > numberOfAds - 1) k = 0;
                button.GameObject.SetActive(true);
                currentAd = adList![k];
                k++;
                if (button.GetComponent<Image>() is { } face) face.Sprite = currentAd.sprite;
            }
            yield return wait;
        }
    }
}
