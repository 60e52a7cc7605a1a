using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// Music notes drifting up beside the cub's head while it plays or sings, so a performance looks like
/// music even with the sound off; they stop rising when it ends and the last ones fade out.
/// </summary>
public sealed class PerformanceNotes : Component
{
    /// <summary>Where the notes rise from, from the cub's head joint, in world units.</summary>
    public Vector3 besideTheHead = new(1.35f, 1.2f, 0);
    /// <summary>The name of the cub that plays.</summary>
    public string playerName = "Character";

    private static readonly string[] Performances = CharacterClips.Performances.Select(clip => clip.Name).ToArray();

    private ParticleSystem? _notes;
    private ClipPlayer? _cub;
    private Transform? _head;

    protected override void Start() => _notes = GetComponent<ParticleSystem>();

    protected override void LateUpdate()
    {
        if (_notes is null) return;
        if (_cub is null && World.Find(playerName)?.GetComponent<ClipPlayer>() is { } cub)
        {
            _cub = cub;
            _head = cub.Transform.Find("Body/Head");
        }
        bool playing = _cub is not null && IsPerforming(_cub);
        if (playing && _head is not null) Transform.Position = _head.Position + besideTheHead * _cub!.Transform.LocalScale.Y;
        if (playing && !_notes.IsEmitting) _notes.Play();
        else if (!playing && _notes.IsEmitting) _notes.Stop();
    }

    private static bool IsPerforming(ClipPlayer cub)
    {
        foreach (var name in Performances)
            if (cub.IsPlaying(name)) return true;
        return false;
    }
}
