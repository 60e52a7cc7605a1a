using PetHouse.Engine.Core;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;

namespace PetHouse.Game.Shell;

/// <summary>
/// Adds the shell to a game: the splash, the title and the skin screen, and the information popup's
/// template. Call it before the rooms are registered: the splash must be the first scene of the
/// build and the title the second, which is where the splash goes when it is done. Advertising, when
/// the game has it, is set up after this and hands the title its play interstitial. A second call on
/// the same world only starts the shell's flags afresh.
/// </summary>
public static class ShellSetup
{
    public static void Register(World world)
    {
        MainScene.ResetStatics();
        InfoPanel.ResetStatics();
        ChoseTextureButtons.ResetStatics();
        PlayInterstitial.ShowPlayInterstitial = null;
        if (world.Scenes.Exists(SplashScene.SceneName)) return;
        Helpers.DeveloperTools.Register(world);

        world.Resources.RegisterTemplate(InfoPopupTemplate.Name, InfoPopupTemplate.Build);
        world.Scenes.Register(SplashScene.SceneName, () => new SplashScene());
        world.Scenes.Register(Scenes.MAIN_SCENE, () => new TitleScene());
        world.Scenes.Register(Scenes.TEXTURE_SCENE, () => new TextureScene());
    }
}
