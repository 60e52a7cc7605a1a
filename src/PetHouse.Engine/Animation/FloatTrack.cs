/*
 * Animates one number of a target by interpolating between keyed values. Apply samples the track
 * at a time, blends the result with the target's present value when the weight is below 1, and
 * writes it back. Read and Write switch on the same property and must stay in step, since the
 * blend starts from what Read returns.
 */
using System.Numerics;

namespace PetHouse.Engine.Animation;

/// <summary>A number of the target: a position, rotation or scale component, or its alpha.</summary>
internal sealed class FloatTrack : AnimationTrack
{
    /// <summary>
    /// Indexed by the key index from Locate, so it must run parallel to the times passed to the
    /// base class.
    /// </summary>
    private readonly float[] _values;
    private readonly Interpolation _interpolation;

    public FloatTrack(string path, AnimatedProperty property, Interpolation interpolation, float[] times, float[] values) : base(path, times)
    {
        Property = property;
        _interpolation = interpolation;
        _values = values;
    }

    public AnimatedProperty Property { get; }

    public float Sample(float time)
    {
        var (i, along) = Locate(time);
        // Returning here keeps i + 1 from being read on a last key, which has no successor.
        if (along <= 0) return _values[i];
        float a = _values[i], b = _values[i + 1];
        return a + (b - a) * Shape(_interpolation, along);
    }

    public override void Apply(in TrackTarget target, float time, float weight)
    {
        float value = Sample(time);
        // With 2 on the target, a sample of 10 and weight 0.25, this gives 2 + 8 * 0.25 = 4. A
        // null from Read means no component carries alpha, and WriteAlpha then does nothing.
        if (weight < 1) value = Read(target) is { } current ? current + (value - current) * weight : value;
        Write(target, value);
    }

    private float? Read(in TrackTarget target)
    {
        var t = target.Transform!;
        return Property switch
        {
            AnimatedProperty.PositionX => t.LocalPosition.X,
            AnimatedProperty.PositionY => t.LocalPosition.Y,
            AnimatedProperty.PositionZ => t.LocalPosition.Z,
            AnimatedProperty.RotationZ => t.LocalEulerAngles.Z,
            AnimatedProperty.RotationY => t.LocalEulerAngles.Y,
            AnimatedProperty.ScaleX => t.LocalScale.X,
            AnimatedProperty.ScaleY => t.LocalScale.Y,
            _ => target.SpriteRenderer?.Color.A ?? target.Graphic?.Color.A ?? target.CanvasGroup?.Alpha,
        };
    }

    private void Write(in TrackTarget target, float value)
    {
        var t = target.Transform!;
        switch (Property)
        {
            // Replaces one component and keeps the others, so separate X, Y and Z tracks can share
            // a target.
            case AnimatedProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = value }; break;
            case AnimatedProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = value }; break;
            case AnimatedProperty.PositionZ: t.LocalPosition = t.LocalPosition with { Z = value }; break;
            case AnimatedProperty.RotationZ: t.LocalEulerAngles = t.LocalEulerAngles with { Z = value }; break;
            case AnimatedProperty.RotationY: t.LocalEulerAngles = t.LocalEulerAngles with { Y = value }; break;
            case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = value }; break;
            default: WriteAlpha(target, value); break;
        }
    }

    private static void WriteAlpha(in TrackTarget target, float alpha)
    {
        // Same precedence as the fallback in Read; a different order would blend from one
        // component's alpha and write another's.
        if (target.SpriteRenderer is { } sprite) sprite.Color = sprite.Color with { A = alpha };
        else if (target.Graphic is { } graphic) graphic.Color = graphic.Color with { A = alpha };
        else if (target.CanvasGroup is { } group) group.Alpha = alpha;
    }
}
