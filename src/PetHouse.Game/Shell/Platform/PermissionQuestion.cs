using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell.Platform;

/// <summary>The system's question over the game: allow the microphone and files, or not. It goes away with the answer.</summary>
public sealed class PermissionQuestion : Component
{
    private Action<bool>? _answered;

    public void AskThen(Action<bool> answered) => _answered = answered;

    /// <summary>The back key turns the question down, as on a phone. It answers after every frame step, so that the game, back in front, does not take the same press for itself.</summary>
    protected override void LateUpdate()
    {
        if (Input.BackKeyDown) OnButton_DontAllow();
    }

    public void OnButton_Allow() => Answer(true);

    public void OnButton_DontAllow() => Answer(false);

    private void Answer(bool allowed)
    {
        var answered = _answered;
        _answered = null;
        World.Destroy(Transform.Root.GameObject);
        answered?.Invoke(allowed);
    }
}
