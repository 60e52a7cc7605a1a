using PetHouse.Engine.Core;
using PetHouse.Game.Ads;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;
using PetHouse.Game.MiniGames.Jumper;
using PetHouse.Game.MiniGames.QuizRunner;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Shooter;
using PetHouse.Game.MiniGames.TileRows;
using PetHouse.Game.Shell;
using PetHouse.Game.Sound;
using PetHouse.Game.Voice;

namespace PetHouse.Game;

/// <summary>Makes a world into the game: fresh cross-scene flags, the shell, the templates, the rooms, the voice test scene, advertising, and the sounds warming up.</summary>
public static class GameSetup
{
    public static void Configure(World world)
    {
        GameStatics.Reset();
        // The house's sounds are made first: the title and the rooms play them; the mini games' banks take their turn after.
        _ = SoundBank.Shared.WarmUpAsync();
        // Build order: the splash first and the title second, as the splash goes to index 1 when it is done.
        ShellSetup.Register(world);

        var resources = world.Resources;
        resources.RegisterTemplate(CharacterTemplate.Name, CharacterTemplate.Build);
        resources.RegisterTemplate(NavigationCanvasTemplate.Name, NavigationCanvasTemplate.Build);
        resources.RegisterTemplate(PopupCanvasTemplate.Name, PopupCanvasTemplate.Build);
        resources.RegisterTemplate(ParticleTemplates.Headstars, ParticleTemplates.BuildHeadstars);
        resources.RegisterTemplate(ParticleTemplates.FartParticles, ParticleTemplates.BuildFartParticles);
        resources.RegisterTemplate(BathroomTools.StarsAfterWash, BathroomTools.BuildStarsAfterWash);
        resources.RegisterTemplate(BathroomTools.Suds, BathroomTools.BuildSuds);

        var scenes = world.Scenes;
        scenes.Register(Scenes.MAIN_ROOM, () => new MainRoomScene());
        scenes.Register(Scenes.BATH_ROOM, () => new BathRoomScene());
        scenes.Register(Scenes.BED_ROOM, () => new BedRoomScene());
        scenes.Register(Scenes.PLAYGROUND_ROOM, () => new PlayGroundScene());
        scenes.Register(Scenes.GYM_ROOM, () => new GymScene());
        VoiceSetup.RegisterScenes(world);
        ShooterSetup.Register(world);
        TileRowsSetup.Register(world);
        QuizRunnerSetup.Register(world);
        JumperSetup.Register(world);
        RunnerSetup.Register(world);
        AdsSetup.Register(world);
    }
}
