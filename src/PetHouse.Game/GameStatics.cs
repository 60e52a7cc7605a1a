using PetHouse.Game.Character;
using PetHouse.Game.Foundation;
using PetHouse.Game.Interaction;
using PetHouse.Game.MiniGames.Jumper;
using PetHouse.Game.MiniGames.QuizRunner;
using PetHouse.Game.MiniGames.Runner;
using PetHouse.Game.MiniGames.Shooter;
using PetHouse.Game.MiniGames.TileRows;
using PetHouse.Game.Rooms;
using PetHouse.Game.Voice;

namespace PetHouse.Game;

/// <summary>
/// The game's cross-scene flags live in static fields, as its behaviours expect; a new game starts
/// them afresh (tests run many games in one process).
/// </summary>
public static class GameStatics
{
    public static void Reset()
    {
        PopupPanel.ResetStatics();
        CoinsPanel.ResetStatics();
        InGameSoundManager.ResetStatics();
        AnimationHandler.ResetStatics();
        DetectActions.ResetStatics();
        RoomUIManager.ResetStatics();
        ObjectMotion.bathroomObjectsDragged = false;
        CharacterSoap.ResetStatics();
        TvAlphabets.tvOn = false;
        ExtraInteractions.stopSoundRecordingDueToFlush = false;
        PlaygroundAnimations.ResetStatics();
        BoxColliderButtons.ResetStatics();
        Shell.Helpers.SpriteAnimator.ResetStatics();
        SoundAvailabilityDetection.ResetStatics();
        ShooterSetup.ResetStatics();
        TileRowsSetup.ResetStatics();
        QuizRunnerSetup.ResetStatics();
        JumperSetup.ResetStatics();
        RunnerSetup.ResetStatics();
    }
}
