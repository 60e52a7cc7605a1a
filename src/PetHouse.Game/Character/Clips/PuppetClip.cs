using PetHouse.Engine.Animation;
using PetHouse.Game.Art.Character;

namespace PetHouse.Game.Character.Clips;

/// <summary>
/// Writes a clip of the cub puppet in the rig's terms: parts by name, turns in degrees from the rest
/// angle, shifts and stretches from the rest placement, and the face by its drawings. Every part
/// property a clip leaves alone is held at rest, so whichever clip played before, a new clip never
/// inherits a raised arm or a squeezed eye from it.
/// </summary>
internal sealed class PuppetClip
{
    private static readonly AnimatedProperty[] PartProperties =
    [
        AnimatedProperty.RotationZ, AnimatedProperty.PositionX, AnimatedProperty.PositionY, AnimatedProperty.ScaleX, AnimatedProperty.ScaleY,
    ];

    private static readonly Dictionary<string, string> Paths = CharacterRig.Parts.ToDictionary(p => p.Name, PathOf);

    private readonly ClipBuilder _builder;
    private readonly HashSet<(string Part, AnimatedProperty Property)> _keyed = new();
    private bool _eyesKeyed, _mouthKeyed;

    public PuppetClip(string name, float length, WrapMode wrap)
    {
        Length = length;
        _builder = AnimationClip.Build(name, length).Wrap(wrap);
    }

    public float Length { get; }

    /// <summary>Turns a part about its joint, in degrees counter-clockwise from rest.</summary>
    public PuppetClip Turn(string part, params (float Time, float Degrees)[] keys)
    {
        Claim(part, AnimatedProperty.RotationZ);
        _builder.Rotate(Paths[part], keys);
        return this;
    }

    /// <summary>Moves a part away from its rest place, in world units.</summary>
    public PuppetClip Shift(string part, params (float Time, float X, float Y)[] keys)
    {
        Claim(part, AnimatedProperty.PositionX);
        Claim(part, AnimatedProperty.PositionY);
        var rest = CharacterRig.Part(part).LocalPosition;
        _builder.Move(Paths[part], keys.Select(k => (k.Time, rest.X + k.X, rest.Y + k.Y)).ToArray());
        return this;
    }

    /// <summary>Squashes or stretches a part about its joint (1 is its rest size).</summary>
    public PuppetClip Stretch(string part, params (float Time, float X, float Y)[] keys)
    {
        Claim(part, AnimatedProperty.ScaleX);
        Claim(part, AnimatedProperty.ScaleY);
        _builder.Scale(Paths[part], keys);
        return this;
    }

    public PuppetClip Eyes(params (float Time, EyesVariant Eyes)[] keys)
    {
        _eyesKeyed = true;
        _builder.Sprite(Paths[CharacterPartNames.Eyes], keys.Select(k => (k.Time, (Engine.Rendering.Sprite?)CharacterArt.FaceSprite(k.Eyes))).ToArray());
        return this;
    }

    public PuppetClip Mouth(params (float Time, MouthVariant Mouth)[] keys)
    {
        _mouthKeyed = true;
        _builder.Sprite(Paths[CharacterPartNames.Mouth], keys.Select(k => (k.Time, (Engine.Rendering.Sprite?)CharacterArt.FaceSprite(k.Mouth))).ToArray());
        return this;
    }

    /// <summary>Keys in linear motion from here on: steady spins and rhythmic shakes.</summary>
    public PuppetClip Linear()
    {
        _builder.Linear();
        return this;
    }

    /// <summary>Keys easing into and out of every pose from here on (the default).</summary>
    public PuppetClip Smooth()
    {
        _builder.Smooth();
        return this;
    }

    public AnimationClip Build()
    {
        foreach (var part in CharacterRig.Parts)
        foreach (var property in PartProperties)
            if (!_keyed.Contains((part.Name, property))) _builder.Float(Paths[part.Name], property, (0f, RestValue(part, property)));
        if (!_eyesKeyed) Eyes((0f, EyesVariant.Open));
        if (!_mouthKeyed) Mouth((0f, MouthVariant.Smile));
        return _builder.Build();
    }

    private void Claim(string part, AnimatedProperty property)
    {
        if (!_keyed.Add((part, property)))
            throw new InvalidOperationException($"The clip keys {property} of \"{part}\" twice: write all of a part's keys in one call.");
    }

    private static float RestValue(RigPart part, AnimatedProperty property) => property switch
    {
        AnimatedProperty.PositionX => part.LocalPosition.X,
        AnimatedProperty.PositionY => part.LocalPosition.Y,
        AnimatedProperty.ScaleX or AnimatedProperty.ScaleY => 1f,
        _ => 0f,
    };

    /// <summary>The part's path of object names below the character: "Body/Head/Eyes".</summary>
    private static string PathOf(RigPart part)
    {
        var names = new Stack<string>();
        for (RigPart? p = part; p is not null; p = p.Parent is null ? null : CharacterRig.Part(p.Parent)) names.Push(p.Name);
        return string.Join('/', names);
    }
}
