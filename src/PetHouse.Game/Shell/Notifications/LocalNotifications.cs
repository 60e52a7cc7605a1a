using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell.Notifications;

/// <summary>
/// The game's reminder service: the desktop's notifier in the windowed game, silence elsewhere, or
/// what a test puts in. A reminder is
/// given once a run, however often the scene that asks for it is opened again.
/// </summary>
public sealed class LocalNotifications : EngineSystem
{
    private bool _given;

    public ILocalNotifier Notifier { get; set; } = null!;

    public static LocalNotifications Of(World world) => world.GetSystem<LocalNotifications>();

    protected override void Initialize() =>
        Notifier = ShellOptions.DesktopNotifications ? new DesktopNotifier(World.Log, Environment.GetEnvironmentVariable) : new SilentNotifier();

    public void Remind(string title, string text)
    {
        if (_given) return;
        _given = true;
        Notifier.Notify(title, text);
    }
}
