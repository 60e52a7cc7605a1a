/*
 * Builds two modal dialogs in code: the question that asks for microphone and file access, and a
 * settings page for the same permission. Both public methods start with Dialog, which makes the
 * canvas, backdrop and card, then place labels and buttons on the card by offsets from its centre,
 * with y pointing up. Each puts its behaviour component on the canvas root and wires the buttons
 * to that component's handlers. The component is returned, so the caller holds the dialog through
 * it; nothing is stored here, and each call creates a new dialog.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Builders;

/// <summary>
/// The phone's own dialogs as the desktop shows them: a card over a dimmed game that takes every press,
/// kept across scene loads and drawn above everything the game shows.
/// </summary>
public static class PhoneDialogBuilder
{
    /// <summary>
    /// Higher than the navigation canvas at 10 and the popup canvas at 100, so an open popup stays
    /// underneath.
    /// </summary>
    public const int SortingOrder = 900;
    public const string PermissionQuestionName = "PermissionDialog";
    public const string AppSettingsName = "AppSettingsDialog";
    public const string QuestionText = "PetHouse would like to use your microphone, so your cub can repeat what you say, and to save files.";
    public const string SettingsTitle = "PetHouse: app settings";
    public const string SettingsLine = "Microphone and files:";

    private static readonly Color Dim = new(0.05f, 0.04f, 0.1f, 0.72f);

    public static PermissionQuestion PermissionQuestion(World world)
    {
        var (root, card) = Dialog(world, PermissionQuestionName);
        Icons(world, card, 190);
        var message = UiParts.Label(world, "Message", card, UiParts.Centre, new Vector2(0, 10), new Vector2(760, 220), 44, Palette.Ink);
        // The question is too long for one line at this size, so it wraps inside the 760 by 220
        // box, which spans y from -100 to 120, between the icons and the buttons.
        message.Wrap = true;
        message.Value = QuestionText;
        // Must exist before the buttons, because their listeners bind to this instance's methods.
        var question = root.AddComponent<PermissionQuestion>();
        UiParts.Button(world, "Button - Don't allow", card, ShellArt.DontAllow, UiParts.Centre, new Vector2(-190, -220)).OnClick.AddListener(question.OnButton_DontAllow);
        UiParts.Button(world, "Button - Allow", card, ShellArt.Allow, UiParts.Centre, new Vector2(210, -220)).OnClick.AddListener(question.OnButton_Allow);
        return question;
    }

    public static AppSettingsPage AppSettings(World world)
    {
        var (root, card) = Dialog(world, AppSettingsName);
        UiParts.Label(world, "Title", card, UiParts.Centre, new Vector2(0, 220), new Vector2(760, 80), 52, Palette.Ink).Value = SettingsTitle;
        UiParts.Label(world, "Permission", card, UiParts.Centre, new Vector2(0, 110), new Vector2(760, 60), 42, Palette.Ink).Value = SettingsLine;
        var page = root.AddComponent<AppSettingsPage>();
        // Gets no text here; the page keeps the label in stateText. At y 45 and 60 high it reaches
        // up to 75, just under the line above, which ends at 80.
        page.stateText = UiParts.Label(world, "State", card, UiParts.Centre, new Vector2(0, 45), new Vector2(760, 60), 46, Palette.ButtonBlue.Scaled(0.7f));
        UiParts.Button(world, "Button - Don't allow", card, ShellArt.DontAllow, UiParts.Centre, new Vector2(-180, -70), 0.85f).OnClick.AddListener(page.OnButton_DontAllow);
        UiParts.Button(world, "Button - Allow", card, ShellArt.Allow, UiParts.Centre, new Vector2(200, -70), 0.85f).OnClick.AddListener(page.OnButton_Allow);
        UiParts.Button(world, "Button - Close", card, ShellArt.Close, UiParts.Centre, new Vector2(0, -200)).OnClick.AddListener(page.OnButton_Close);
        return page;
    }

    private static (GameObject Root, Transform Card) Dialog(World world, string name)
    {
        var root = UiParts.Canvas(world, name, SortingOrder);
        // Marking the root is enough, since the backdrop, card and behaviour component all hang
        // from it.
        world.DontDestroyOnLoad(root);
        var dim = world.CreateUiObject("Backdrop", root.Transform);
        ((RectTransform)dim.Transform).Stretch();
        dim.AddComponent<Image>().Color = Dim;
        // A child of the stretched backdrop, so its centre anchor is the middle of the screen and
        // it draws over the dimming.
        var card = UiParts.Image(world, "Card", dim.Transform, ShellArt.DialogCard, UiParts.Centre, Vector2.Zero, ShellLayout.DialogCard, catchesPointer: true);
        return (root, card.Transform);
    }

    private static void Icons(World world, Transform card, float y)
    {
        // The one-argument vector sets both sides, keeping the icon square.
        UiParts.Image(world, "Microphone", card, ShellArt.Microphone, UiParts.Centre, new Vector2(-90, y), new Vector2(ShellLayout.IconBadgeSide * 0.8f));
        UiParts.Image(world, "Files", card, ShellArt.Folder, UiParts.Centre, new Vector2(90, y), new Vector2(ShellLayout.IconBadgeSide * 0.8f));
    }
}
