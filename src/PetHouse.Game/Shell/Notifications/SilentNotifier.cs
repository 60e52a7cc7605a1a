namespace PetHouse.Game.Shell.Notifications;

/// <summary>Where there is no desktop to tell (a game without a window), a reminder goes nowhere.</summary>
public sealed class SilentNotifier : ILocalNotifier
{
    public void Notify(string title, string text) { }
}
