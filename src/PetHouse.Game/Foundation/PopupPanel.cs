using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Foundation;

/// <summary>
/// The modal purchase popup. While at least one is open every room control ignores the player; the
/// back key closes it. Its dimmed backdrop takes every press, and hands a click over a button tagged
/// <see cref="ReachableTag"/> (the room's coins button) on to that button.
/// </summary>
public sealed class PopupPanel : Component, IPointerClickHandler
{
    /// <summary>The tag of a button that stays pressable while a popup is open.</summary>
    public const string ReachableTag = "ReachableOverPopups";

    private static int _enabledPanels;

    /// <summary>True while at least one popup panel is enabled.</summary>
    public static bool isPopupPanelActive { get; private set; }

    public GameObject? okCancelGroup;
    public GameObject? okGroup;
    public Text? labelText;

    /// <summary>Forgets popups of an earlier game in the same process (tests run many).</summary>
    internal static void ResetStatics()
    {
        _enabledPanels = 0;
        isPopupPanelActive = false;
    }

    protected override void OnEnable()
    {
        _enabledPanels++;
        isPopupPanelActive = true;
    }

    protected override void OnDisable()
    {
        _enabledPanels = Math.Max(0, _enabledPanels - 1);
        isPopupPanelActive = _enabledPanels > 0;
    }

    /// <summary>A button that stays pressable shows through the dim, so that the player sees it still answers.</summary>
    protected override void Start()
    {
        var canvas = GetComponentInParent<Canvas>();
        if (canvas is null || Transform is not RectTransform backdrop) return;
        float scale = canvas.ScaleFactor;
        var centre = new Vector2(World.Screen.Width, World.Screen.Height) / 2;
        foreach (var reachable in World.FindGameObjectsWithTag(ReachableTag))
        {
            if (reachable.Transform is not RectTransform rect || reachable.GetComponent<Image>() is not { ActiveSprite: { } face } image) continue;
            var onScreen = rect.ScreenRect;
            var lit = World.CreateUiObject("Lit - " + reachable.Name, backdrop);
            ((RectTransform)lit.Transform).Place(new Vector2(0.5f, 0.5f), (onScreen.Center - centre) / scale, new Vector2(onScreen.Width, onScreen.Height) / scale, new Vector2(0.5f, 0.5f));
            var copy = lit.AddComponent<Image>();
            copy.Sprite = face;
            copy.Color = image.Color;
            copy.RaycastTarget = false;
        }
    }

    protected override void Update()
    {
        if (BackKey.WentDown(World)) Cancel();
    }

    public void OnPointerClick(PointerEventData data)
    {
        foreach (var reachable in World.FindGameObjectsWithTag(ReachableTag))
        {
            if (reachable.Transform is not RectTransform rect || !rect.ContainsScreenPoint(data.Position)) continue;
            if (reachable.GetComponent<Button>() is { IsActiveAndEnabled: true } button && button.IsInteractable()) button.OnClick.Invoke();
            return;
        }
    }

    /// <summary>Closes this popup: its whole canvas goes.</summary>
    public void Cancel() => World.Destroy(Transform.Parent?.GameObject ?? GameObject);

    /// <summary>The offer's OK: the skin screen or the room buys the item on offer, then the popup closes.</summary>
    public void BuyRoom()
    {
        if (World.Scenes.ActiveSceneName == Scenes.TEXTURE_SCENE)
            World.Find("CanvasChoose")?.GetComponent<IPurchaseHandler>()?.BuyRoom();
        else
            World.Find("RoomBossObject")?.GetComponent<IPurchaseHandler>()?.BuyRoom();
        Cancel();
    }
}
