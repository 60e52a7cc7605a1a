using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>Swaps the sprite of the target's sprite renderer, else its interface image, at each key.</summary>
internal sealed class SpriteTrack : AnimationTrack
{
    private readonly Sprite?[] _values;

    public SpriteTrack(string path, float[] times, Sprite?[] values) : base(path, times) => _values = values;

    public ReadOnlySpan<Sprite?> Sprites => _values;

    public override void Apply(in TrackTarget target, float time, float weight)
    {
        // A cross-fade cannot blend two pictures: the incoming clip takes over halfway.
        if (weight < 0.5f) return;
        var sprite = _values[Locate(time).Index];
        if (target.SpriteRenderer is { } renderer) renderer.Sprite = sprite;
        else if (target.Graphic is Ui.Image image) image.Sprite = sprite;
    }
}
