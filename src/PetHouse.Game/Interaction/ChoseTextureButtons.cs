using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Interaction;

/// <summary>
/// The skin screen: steps through the skins with the arrows, shows the lock of a skin not yet owned,
/// wears the shown skin on play (back to the main room) or offers the White Tiger for sale.
/// </summary>
public sealed class ChoseTextureButtons : Component, IPurchaseHandler
{
    public const string SlideToRight = "SlideToRight";
    public const string SlideToLeft = "SlideToLeft";

    public static ChoseTextureButtons? instance { get; private set; }

    public Animator? anim;
    public GameObject? btnPlay;
    /// <summary>The cub on the turntable.</summary>
    public GameObject? materialHolder;
    public GameObject? lockIndicatior;
    public PuppetTexture[] textureBody = [], textureHead = [], textureTail = [], textureHair = [];
    public int textureNumber;
    public string roomClicked = "";
    public int texture1Cost = 500;
    /// <summary>The price of the skin after the White Tiger, when there is one to sell; none is sold yet.</summary>
    public int texture2Cost = 500;
    public GameObject? popupPanel;
    public GameObject? moneyText;
    /// <summary>The shown skin's name under the turntable, one entry per skin; left alone when not set.</summary>
    public Text? skinNameText;
    public string[] skinNames = [];

    internal static void ResetStatics() => instance = null;

    public int SkinCount => textureBody.Length;

    protected override void Start()
    {
        lockIndicatior = World.Find("Lock Indicator");
        moneyText = World.Find("CoinsNumber");
        HandlePlayButtonState();
        RefreshCoins();
        instance = this;
        var store = World.Settings;
        if (store.HasKey(Constants.TEXTURE_MATERIAL) && store.GetInt(Constants.TEXTURE_MATERIAL) is 0 or 1)
            textureNumber = store.GetInt(Constants.TEXTURE_MATERIAL);
        SetTexture();
    }

    /// <summary>The back key closes an open popup, which answers it itself; only without one does it leave the screen.</summary>
    protected override void Update()
    {
        if (BackKey.WentDown(World) && !PopupPanel.isPopupPanelActive) OnButton_Back();
    }

    public void OnButtonLeftArrow()
    {
        anim?.SetTrigger(SlideToRight);
        if (textureNumber > 0) textureNumber--;
        HandlePlayButtonState();
    }

    public void OnButtonRightArrow()
    {
        anim?.SetTrigger(SlideToLeft);
        if (textureNumber + 1 != SkinCount) textureNumber++;
        HandlePlayButtonState();
    }

    public void OnButton_Play()
    {
        if (textureNumber == 1) OnButton_Texture1();
        else if (textureNumber == 0) OnButton_DefaultTexture();
    }

    public void OnButton_DefaultTexture()
    {
        World.Settings.SetInt(Constants.TEXTURE_MATERIAL, 0);
        OnButton_Back();
    }

    public void OnButton_Texture1()
    {
        if (World.Settings.HasKey(Constants.TEXTURE_1))
        {
            World.Settings.SetInt(Constants.TEXTURE_MATERIAL, 1);
            OnButton_Back();
            return;
        }
        showPopup("Do you want to buy the White Tiger for " + texture1Cost.ToString(CultureInfo.InvariantCulture) + " coins?", true);
        roomClicked = Constants.TEXTURE_1;
    }

    public void BuyRoom()
    {
        if (roomClicked != Constants.TEXTURE_1) return;
        if (!Wallet.TrySpend(World.Settings, texture1Cost))
        {
            showPopup("You do not have enough coins to buy the White Tiger!", false);
            return;
        }
        World.Settings.SetInt(Constants.TEXTURE_1, 1);
        showPopup("White Tiger Purchased Successfully..!", false);
        RefreshCoins();
        HandlePlayButtonState();
        World.Settings.SetInt(Constants.TEXTURE_MATERIAL, 1);
    }

    public void OnButton_Back() => World.Scenes.LoadScene(Scenes.MAIN_ROOM);

    /// <summary>Shows the skin of <see cref="textureNumber"/> on the turntable's cub.</summary>
    public void SetTexture()
    {
        if (materialHolder is null || textureNumber < 0 || textureNumber >= SkinCount) return;
        CharacterMaterials.SetMainTexture(materialHolder, CharacterMaterials.Tail, textureTail[textureNumber]);
        CharacterMaterials.SetMainTexture(materialHolder, CharacterMaterials.Hair, textureHair[textureNumber]);
        CharacterMaterials.SetMainTexture(materialHolder, CharacterMaterials.Body, textureBody[textureNumber]);
        CharacterMaterials.SetMainTexture(materialHolder, CharacterMaterials.Head, textureHead[textureNumber]);
        if (skinNameText is not null && textureNumber < skinNames.Length) skinNameText.Value = skinNames[textureNumber];
    }

    public void HandlePlayButtonState()
    {
        if (textureNumber == 1) lockIndicatior?.SetActive(!World.Settings.HasKey(Constants.TEXTURE_1));
        else if (textureNumber == 0) lockIndicatior?.SetActive(false);
    }

    public void RefreshCoins()
    {
        var text = moneyText?.GetComponent<Text>();
        if (text is not null) text.Value = Wallet.Coins(World.Settings).ToString(CultureInfo.InvariantCulture);
    }

    public void showPopup(string myText, bool okCancelTrue) => popupPanel = PurchasePopup.Show(World, myText, okCancelTrue);
}
