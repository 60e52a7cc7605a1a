using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Builders;

/// <summary>
/// The "PopupCanvas" template: a card centred over a dimmed screen, with the message and either OK and
/// Cancel (an offer) or a single OK (a result). The dimmed backdrop takes every press, also while it fades in, so nothing
/// behind the popup reacts while it is open; the opener shows the group it wants and sets the text.
/// </summary>
public static class PopupCanvasTemplate
{
    public const string Name = "PopupCanvas";
    public const int SortingOrder = 100;

    private static readonly Color Backdrop = new(0.08f, 0.05f, 0.15f, 0.6f);
    private static readonly Color MessageColour = Palette.Ink;

    public static GameObject Build(World world)
    {
        var canvas = UiParts.Canvas(world, Name, SortingOrder);
        var panelObject = world.CreateUiObject("PopupPanel", canvas.Transform);
        ((RectTransform)panelObject.Transform).Stretch();
        panelObject.AddComponent<Image>().Color = Backdrop;
        var panel = panelObject.AddComponent<PopupPanel>();

        var cardSize = new Vector2(PopupLayout.CardWidth, PopupLayout.CardHeight);
        var card = UiParts.Image(world, "Card", panelObject.Transform, UiArt.PopupCard, UiParts.Centre, Vector2.Zero, cardSize, catchesPointer: true).Transform;

        var area = PopupLayout.MessageArea;
        var message = UiParts.Label(world, "Message", card, UiParts.Centre, OnCard(new Vector2(area.X + area.Z / 2, area.Y + area.W / 2)),
            new Vector2(area.Z, area.W), PopupLayout.MessageTextSize, MessageColour);
        message.Wrap = true;
        panel.labelText = message;

        var pair = Group(world, "OkCancelGroup", card);
        PopupButton(world, "Button - OK", pair, UiArt.OkButton, PopupLayout.OkCentreOfPair, panel.BuyRoom);
        PopupButton(world, "Button - Cancel", pair, UiArt.CancelButton, PopupLayout.CancelCentreOfPair, panel.Cancel);
        panel.okCancelGroup = pair.GameObject;

        var single = Group(world, "OkGroup", card);
        PopupButton(world, "Button - OK", single, UiArt.OkButton, PopupLayout.OkCentreAlone, panel.Cancel);
        panel.okGroup = single.GameObject;

        panelObject.AddComponent<ClipPlayer>().Clip = OpeningClip();
        return canvas;
    }

    /// <summary>The screen dims while the card pops up from a little smaller, overshoots and settles.</summary>
    private static AnimationClip OpeningClip() =>
        AnimationClip.Build("PopupOpen", 0.22f)
            .Alpha("", (0f, 0f), (0.15f, Backdrop.A))
            .Scale("Card", (0f, 0.82f), (0.13f, 1.04f), (0.22f, 1f))
            .Build();

    private static Transform Group(World world, string name, Transform card)
    {
        var group = UiParts.Group(world, name, card);
        group.SetActive(false);
        return group.Transform;
    }

    private static void PopupButton(World world, string name, Transform group, Sprite face, Vector2 centreOnCard, Action press) =>
        UiParts.Button(world, name, group, face, UiParts.Centre, OnCard(centreOnCard)).OnClick.AddListener(press);

    /// <summary>A point of the card's layout (pixels from its top-left, y down) as a position from the card's centre.</summary>
    private static Vector2 OnCard(Vector2 fromTopLeft) =>
        new(fromTopLeft.X - PopupLayout.CardWidth / 2, PopupLayout.CardHeight / 2 - fromTopLeft.Y);
}
