using PetHouse.Engine.Core;
using PetHouse.Game.Builders;

namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// The desktop's permission helper: a remembered answer is given at once; otherwise our own question
/// covers the game (which, as on a phone, sends the game to the background until it is answered) and
/// the answer is remembered for the next request.
/// </summary>
public sealed class DialogRuntimePermissions(World world, PermissionRecord record) : IRuntimePermissions
{
    public void RequestPermissions(IReadOnlyList<string> permissions, Action<string> onGranted, Action<string> onDenied)
    {
        void Deliver(bool allowed)
        {
            foreach (var permission in permissions)
                (allowed ? onGranted : onDenied)(permission);
        }

        if (record.AnswerFor(permissions) is { } known)
        {
            Deliver(known);
            return;
        }
        world.SetFocus(false);
        PhoneDialogBuilder.PermissionQuestion(world).AskThen(allowed =>
        {
            record.Remember(permissions, allowed);
            world.SetFocus(true);
            Deliver(allowed);
        });
    }
}
