using PetHouse.Engine.Core;
using PetHouse.Engine.Platform;
using PetHouse.Game.Shell.Notifications;

namespace PetHouse.Game.Shell.Helpers;

/// <summary>Keeps the screen awake while the game is open and leaves the player a reminder with the game's name and a line about the cub.</summary>
public sealed class LocalNotification : Component
{
    public string gameName = "";
    public string descriptionText = "";

    protected override void Start()
    {
        World.Screen.SleepTimeout = Screen.NeverSleep;
        LocalNotifications.Of(World).Remind(gameName, descriptionText);
    }
}
