using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>
/// A named, timed set of keyframed tracks and events, shared by every object that plays it. Clips are
/// written in code with <see cref="Build"/>; a track addresses an object under the player by a path of
/// child names ("" for the player's own object) so that one clip animates every copy of a puppet.
/// </summary>
public sealed class AnimationClip
{
    internal AnimationClip(string name, float length, WrapMode wrapMode, IReadOnlyList<AnimationTrack> tracks, IReadOnlyList<AnimationEvent> events)
    {
        Name = name;
        Length = length;
        WrapMode = wrapMode;
        Tracks = tracks;
        Events = events;
        Textures = TexturesOf(tracks);
    }

    public string Name { get; }
    /// <summary>Seconds at speed 1.</summary>
    public float Length { get; }
    public WrapMode WrapMode { get; }
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }
    internal IReadOnlyList<AnimationTrack> Tracks { get; }
    /// <summary>The pictures the clip's keys swap in, each once: a started clip announces them (<see cref="DrawList.Upcoming"/>).</summary>
    internal Texture[] Textures { get; }

    /// <summary>Starts writing a clip: <c>AnimationClip.Build("Dance", 2f).Loop().Rotate("Body", (0, 0), (1, 8)).Build()</c>.</summary>
    public static ClipBuilder Build(string name, float length) => new(name, length);

    public override string ToString() => $"{Name} ({Length} s, {WrapMode})";

    private static Texture[] TexturesOf(IReadOnlyList<AnimationTrack> tracks)
    {
        var textures = new HashSet<Texture>();
        foreach (var track in tracks)
        {
            if (track is not SpriteTrack sprites) continue;
            foreach (var sprite in sprites.Sprites)
                if (sprite is not null) textures.Add(sprite.Texture);
        }
        return textures.ToArray();
    }
}
