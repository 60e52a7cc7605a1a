using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using Screen = PetHouse.Engine.Platform.Screen;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>Every quiz screen is played on its side, and the phone is kept awake while it shows.</summary>
public static class QuizLandscape
{
    public static void Turn(World world, bool keepAwake = true)
    {
        world.Screen.Orientation = ScreenOrientation.Landscape;
        if (keepAwake) world.Screen.SleepTimeout = Screen.NeverSleep;
    }
}
