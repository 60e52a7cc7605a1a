using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// Something the cub holds only while one of its clips plays (the singer's microphone): no performance
/// shows or hides it, so it takes its place on the cub (its <see cref="HeldProp"/>) once the cub is in the
/// room, and shows exactly while that clip is playing on the cub holding it.
/// </summary>
public sealed class ShownDuringClip : Component
{
    /// <summary>The cub's clip the prop belongs to.</summary>
    public string clipName = "";
    /// <summary>The name of the cub that holds it.</summary>
    public string holderName = "Character";

    private SpriteRenderer? _renderer;
    private ClipPlayer? _cub;

    protected override void Start() => _renderer = GetComponent<SpriteRenderer>();

    protected override void LateUpdate()
    {
        if (_renderer is null) return;
        // The room lays the prop out before the cub exists; once the cub is there, the prop rides on it.
        if (_cub is null && World.Find(holderName)?.GetComponent<ClipPlayer>() is { } cub)
        {
            GetComponent<HeldProp>()?.HoldOn(cub.Transform);
            _cub = cub;
        }
        bool shown = _cub is not null && _cub.IsPlaying(clipName);
        if (_renderer.Enabled != shown) _renderer.Enabled = shown;
    }
}
