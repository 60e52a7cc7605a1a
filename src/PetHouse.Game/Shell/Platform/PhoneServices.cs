using PetHouse.Engine.Core;
using PetHouse.Game.Builders;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// The phone's services of one game: the Java bridge, the permission helper and the record of the
/// player's answers (permissions.json beside settings.json, or in memory when the settings have no
/// file). Made on first use with the desktop's services; tests put their doubles in.
/// </summary>
public sealed class PhoneServices : EngineSystem
{
    /// <summary>What the game asks for, in the order it asks.</summary>
    public static readonly IReadOnlyList<string> GamePermissions = [Constants.PERMISSION_WRITE_EXTERNAL_STORAGE, Constants.PERMISSION_RECORD_AUDIO];

    public PermissionRecord Record { get; private set; } = null!;
    public ShellSettings Settings { get; private set; } = null!;
    public IJavaBridge Java { get; set; } = null!;
    public IRuntimePermissions Permissions { get; set; } = null!;

    public static PhoneServices Of(World world) => world.GetSystem<PhoneServices>();

    protected override void Initialize()
    {
        Settings = ShellSettings.Read(World.Settings);
        var folder = World.Settings.FilePath is { } file ? Path.GetDirectoryName(Path.GetFullPath(file)) : null;
        Record = new PermissionRecord(folder is null ? new MemoryTextFile() : new DiskTextFile(Path.Combine(folder, PermissionRecord.FileName), World.Log));
        if (ShellOptions.ResetPermissions) Record.Forget();
        Java = new DesktopJavaBridge(Settings, OpenAppSettings);
        Permissions = new DialogRuntimePermissions(World, Record);
    }

    private void OpenAppSettings() => PhoneDialogBuilder.AppSettings(World).Show(Record, GamePermissions);
}
