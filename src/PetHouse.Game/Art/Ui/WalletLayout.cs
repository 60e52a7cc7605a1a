using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ui;

/// <summary>
/// How the wallet is put together, in reference pixels: the coin overlaps the left end of the
/// panel and the number sits in the rest of it, light on the panel's dark glass.
/// </summary>
public static class WalletLayout
{
    public const float PanelWidth = 320f;
    public const float PanelHeight = 100f;
    public const float CoinSide = 100f;
    /// <summary>The coin's centre from the panel's top-left corner, y down.</summary>
    public const float CoinCentreX = 36f, CoinCentreY = 50f;
    /// <summary>Left edge and width of the number's area from the panel's left edge; the number is centred vertically.</summary>
    public const float TextLeft = 96f, TextWidth = 200f;
    public const float TextSize = 52f;
    public static readonly Color TextColor = Palette.Cream;
}
