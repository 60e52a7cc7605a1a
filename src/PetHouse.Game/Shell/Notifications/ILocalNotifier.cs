namespace PetHouse.Game.Shell.Notifications;

/// <summary>Where the game's reminder goes: the desktop's notifications, or nowhere when the desktop has none.</summary>
public interface ILocalNotifier
{
    void Notify(string title, string text);
}
