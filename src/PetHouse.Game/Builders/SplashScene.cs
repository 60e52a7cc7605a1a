/*
 * Lays out the start-up screen on one canvas and hands its changing pieces to SimpleHideSplash.
 * Build adds the pieces from back to front: backdrop, logo, cub, full-screen fade, then the
 * permission panel above the fade. The controller comes after the panel and fade image it holds,
 * and the OK button comes last because its press is a method of that controller.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Shell;
using PetHouse.Game.Art.Ui;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Builders;

/// <summary>
/// The first scene: the title art over a sunrise, and the permission panel, hidden at scale zero,
/// that grows into view when the player has refused the microphone or the files.
/// </summary>
public sealed class SplashScene : Scene
{
    public const string SceneName = "SplashScene";
    public const int StayAliveSeconds = 2;
    public const string PanelText = "Your cub needs the microphone to hear you, and somewhere to keep its things. Please allow both in the app's settings.";

    public override void Build(World world)
    {
        ShellSceneParts.Camera(world);
        var canvas = ShellSceneParts.Canvas(world, "SplashCanvas", ShellArt.SplashBackdrop);
        UiParts.Image(world, "Logo", canvas, ShellArt.Logo, UiParts.Centre, new Vector2(0, 560), ShellLayout.Logo);
        ShellSceneParts.Cub(world, canvas, 0, new Vector2(0, -120));

        var fade = world.CreateUiObject("ImageFade", canvas);
        ((RectTransform)fade.Transform).Stretch();
        var fadeImage = fade.AddComponent<Image>();
        fadeImage.Color = Palette.Cream;
        fadeImage.RaycastTarget = false;

        var panel = world.CreateUiObject("PanelPermissions", canvas);
        ((RectTransform)panel.Transform).Place(UiParts.Centre, Vector2.Zero, ShellLayout.PermissionCard, UiParts.Centre);
        panel.AddComponent<Image>().Sprite = ShellArt.PermissionCard;
        // Scale zero also hides the icons, message and OK button, which are children of the panel,
        // so one change of scale brings them all in together.
        panel.Transform.LocalScale = Vector3.Zero;
        UiParts.Image(world, "Microphone", panel.Transform, ShellArt.Microphone, UiParts.Centre, new Vector2(-100, 210), new Vector2(ShellLayout.IconBadgeSide));
        UiParts.Image(world, "Files", panel.Transform, ShellArt.Folder, UiParts.Centre, new Vector2(100, 210), new Vector2(ShellLayout.IconBadgeSide));
        // The text box is 260 high about y = -20, so it spans 110 down to -150, between the icons
        // centred at 210 and the button centred at -250.
        ShellSceneParts.Message(world, "Message", panel.Transform, PanelText, new Vector2(0, -20), new Vector2(780, 260), 44);

        var controller = world.CreateObject("SplashController").AddComponent<SimpleHideSplash>();
        controller.panelPermissions = panel;
        controller.imageFade = fadeImage;
        controller.stayAlive = StayAliveSeconds;
        ShellSceneParts.Button(world, "Button - OK", panel.Transform, UiArt.OkButton, UiParts.Centre, new Vector2(0, -250), controller.OnButton_OK);
    }
}
