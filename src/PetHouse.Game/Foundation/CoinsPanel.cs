using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Foundation;

/// <summary>The free-coins scene's wallet panel; while it is enabled the rooms ignore the player.</summary>
public sealed class CoinsPanel : Component
{
    public static CoinsPanel? instance { get; private set; }
    public static bool isCoinsPanelActive { get; private set; }

    public GameObject? freeCoinsPanel;
    public GameObject? purchaseCoinsPanel;

    internal static void ResetStatics()
    {
        instance = null;
        isCoinsPanelActive = false;
    }

    protected override void Awake() => instance = this;

    protected override void OnEnable()
    {
        isCoinsPanelActive = true;
        refreshNovci();
    }

    protected override void OnDisable() => isCoinsPanelActive = false;

    /// <summary>Rewrites the wallet text, "Money"/"Novci".</summary>
    public void refreshNovci()
    {
        var text = Transform.Find("Money/Novci")?.GameObject.GetComponent<Text>();
        if (text is not null) text.Value = Wallet.Display(World.Settings);
    }

    /// <summary>Shows the buy-coins sub-panel instead of the free-coins one.</summary>
    public void purchaseButton()
    {
        freeCoinsPanel?.SetActive(false);
        purchaseCoinsPanel?.SetActive(true);
    }
}
