using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Platform;

/// <summary>The test double of the permission helper: remembers each request and answers when the test says.</summary>
public sealed class ScriptedPermissions : IRuntimePermissions
{
    private readonly List<(IReadOnlyList<string> Permissions, Action<string> Granted, Action<string> Denied)> _requests = new();

    public IReadOnlyList<IReadOnlyList<string>> Requests => _requests.Select(r => r.Permissions).ToList();

    public void RequestPermissions(IReadOnlyList<string> permissions, Action<string> onGranted, Action<string> onDenied) =>
        _requests.Add((permissions, onGranted, onDenied));

    public void Grant() => _requests[^1].Granted(_requests[^1].Permissions[0]);

    public void Deny() => _requests[^1].Denied(_requests[^1].Permissions[^1]);
}
