using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Shell;

/// <summary>Opens a copy of the "PopupCanvas" template: a question with OK and Cancel, or a notice with OK.</summary>
public static class PurchasePopup
{
    public const string Template = "PopupCanvas";

    /// <returns>The popup's panel, "PopupPanel" of the new copy.</returns>
    public static GameObject? Show(World world, string text, bool okCancel)
    {
        var canvas = world.Instantiate(Template);
        var panel = canvas.Transform.Find("PopupPanel")?.GameObject;
        var popup = panel?.GetComponent<PopupPanel>();
        if (popup is null) return panel;
        popup.okCancelGroup?.SetActive(okCancel);
        popup.okGroup?.SetActive(!okCancel);
        if (popup.labelText is not null) popup.labelText.Value = text;
        return panel;
    }
}
