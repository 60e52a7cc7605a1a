using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Shell;

/// <summary>The information popup: the credits and the wallet. The back key closes the whole popup.</summary>
public sealed class InfoPanel : Component
{
    /// <summary>True while an information popup is enabled.</summary>
    public static bool isInfoPanelActive { get; private set; }

    internal static void ResetStatics() => isInfoPanelActive = false;

    protected override void OnEnable()
    {
        isInfoPanelActive = true;
        var wallet = Transform.Find("Money/Novci")?.GameObject.GetComponent<Text>();
        if (wallet is not null) wallet.Value = Wallet.Display(World.Settings);
    }

    protected override void OnDisable() => isInfoPanelActive = false;

    protected override void Update()
    {
        if (BackKey.WentDown(World)) exitInfoPanel();
    }

    public void exitInfoPanel() => World.Destroy(Transform.Parent?.GameObject ?? GameObject);
}
