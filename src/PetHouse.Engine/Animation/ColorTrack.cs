/*
 * Samples colour keyframes at a clip time and writes the result to the target, mixing it with the
 * colour already there during a fade.
 */
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Animation;

/// <summary>The whole colour (alpha included) of the target's sprite renderer, else its interface graphic.</summary>
internal sealed class ColorTrack : AnimationTrack
{
    private readonly Color[] _values;
    private readonly Interpolation _interpolation;

    public ColorTrack(string path, Interpolation interpolation, float[] times, Color[] values) : base(path, times)
    {
        _interpolation = interpolation;
        _values = values;
    }

    public override void Apply(in TrackTarget target, float time, float weight)
    {
        var (i, along) = Locate(time);
        // At or past the last key Locate gives that key's index with 0 along, so reading index i +
        // 1 there would overrun the array.
        var value = along <= 0 ? _values[i] : Color.Lerp(_values[i], _values[i + 1], Shape(_interpolation, along));
        // Below weight 1 the blend starts from the colour the outgoing clip wrote earlier in the
        // same step.
        if (target.SpriteRenderer is { } sprite) sprite.Color = weight < 1 ? Color.Lerp(sprite.Color, value, weight) : value;
        else if (target.Graphic is { } graphic) graphic.Color = weight < 1 ? Color.Lerp(graphic.Color, value, weight) : value;
    }
}
