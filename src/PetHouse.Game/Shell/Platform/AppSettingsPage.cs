using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// The app's page in the system settings, as our own dialog: the player changes the permission answer
/// here. While it is open the game is in the background; closing it brings the game back, which the
/// game hears as the app's resume report.
/// </summary>
public sealed class AppSettingsPage : Component
{
    public const string AllowedText = "Allowed";
    public const string RefusedText = "Not allowed";

    public Text? stateText;

    private PermissionRecord? _record;
    private IReadOnlyList<string> _permissions = [];

    public void Show(PermissionRecord record, IReadOnlyList<string> permissions)
    {
        _record = record;
        _permissions = permissions;
        World.SetFocus(false);
        ShowState();
    }

    /// <summary>The back key leaves the page as its close button does. It answers after every frame step, so that the game, back in front, does not take the same press for itself.</summary>
    protected override void LateUpdate()
    {
        if (Input.BackKeyDown) OnButton_Close();
    }

    public void OnButton_Allow() => Answer(true);

    public void OnButton_DontAllow() => Answer(false);

    public void OnButton_Close()
    {
        World.Destroy(Transform.Root.GameObject);
        World.SetFocus(true);
    }

    private void Answer(bool allowed)
    {
        _record?.Remember(_permissions, allowed);
        ShowState();
    }

    private void ShowState()
    {
        if (stateText is not null) stateText.Value = _record?.AnswerFor(_permissions) == true ? AllowedText : RefusedText;
    }
}
