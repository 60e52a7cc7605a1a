namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// Asks the player for runtime permissions. One request covers a list; once the player has answered,
/// on-granted reports that the game may go on and on-denied that at least one permission is refused.
/// The callbacks may come from outside the frame loop, so callers only set flags in them.
/// </summary>
public interface IRuntimePermissions
{
    void RequestPermissions(IReadOnlyList<string> permissions, Action<string> onGranted, Action<string> onDenied);
}
