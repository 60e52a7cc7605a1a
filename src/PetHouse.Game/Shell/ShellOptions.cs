namespace PetHouse.Game.Shell;

/// <summary>Choices the app makes from its command line before the first scene starts.</summary>
public static class ShellOptions
{
    /// <summary>Forget the player's remembered permission answer, so that the splash asks again.</summary>
    public static bool ResetPermissions { get; set; }

    /// <summary>The game runs in a desktop window, whose reminders may go to the desktop's notifications.</summary>
    public static bool DesktopNotifications { get; set; }
}
