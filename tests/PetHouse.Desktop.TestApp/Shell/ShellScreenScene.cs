/*
 * Builds one shell screen chosen by an environment variable, then opens the requested panel on top
 * of it. The panels belong to the splash or title scene, so that scene is built first and its
 * objects are looked up afterwards.
 */
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Desktop.TestApp.Shell;

/// <summary>
/// One of the shell's screens in the real window, for looking at it: PETHOUSE_SHELL_SCREEN names it
/// ("Splash", "Title", "Texture"; "Permission", "Rating", "Exit", "Info", "AppSettings" open that
/// panel or dialog over its screen; "Title" unless set).
/// </summary>
public sealed class ShellScreenScene : Scene
{
    public const string ScreenVariable = "PETHOUSE_SHELL_SCREEN";

    public override void Build(World world)
    {
        // Registers each popup template only if the world does not have it yet. The "Info" case
        // below instantiates its popup by this name.
        if (!world.Resources.HasTemplate(PopupCanvasTemplate.Name)) world.Resources.RegisterTemplate(PopupCanvasTemplate.Name, PopupCanvasTemplate.Build);
        if (!world.Resources.HasTemplate(InfoPopupTemplate.Name)) world.Resources.RegisterTemplate(InfoPopupTemplate.Name, InfoPopupTemplate.Build);
        // An empty variable counts as unset.
        string screen = Environment.GetEnvironmentVariable(ScreenVariable) is { Length: > 0 } s ? s : "Title";
        switch (screen)
        {
            case "Splash": new SplashScene().Build(world); break;
            case "Permission":
                new SplashScene().Build(world);
                // This panel is shown by its scale, not by activating it.
                world.Find("PanelPermissions")!.Transform.LocalScale = System.Numerics.Vector3.One;
                break;
            case "AppSettings":
                new SplashScene().Build(world);
                PhoneDialogBuilder.AppSettings(world).Show(PhoneServices.Of(world).Record, PhoneServices.GamePermissions);
                break;
            case "Texture": new TextureScene().Build(world); break;
            // Takes every other name, compared case-sensitively; one that matches none of the
            // checks below shows the plain title screen.
            default:
                new TitleScene().Build(world);
                var title = world.FindObjectOfType<MainScene>()!;
                if (screen == "Rating") title.rateMePanel!.SetActive(true);
                if (screen == "Exit") title.exitPanel!.SetActive(true);
                if (screen == "Info") world.Instantiate(InfoPopupTemplate.Name);
                break;
        }
        // Raises the coins to at least 100 and never lowers them: 30 becomes 100, 250 stays.
        world.Settings.SetInt(Constants.MY_COINS, Math.Max(world.Settings.GetInt(Constants.MY_COINS), 100));
    }
}
