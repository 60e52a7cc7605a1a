using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Particles;

/// <summary>A colour (alpha included) over a particle's life, from 0 (born) to 1 (dies), linear between keys.</summary>
public sealed class ParticleGradient
{
    private readonly float[] _times;
    private readonly Color[] _colors;

    public ParticleGradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A gradient needs at least one key.", nameof(keys));
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        _times = sorted.Select(k => Math.Clamp(k.Time, 0, 1)).ToArray();
        _colors = sorted.Select(k => k.Color).ToArray();
    }

    /// <summary>Full colour at birth, fading to transparent at death.</summary>
    public static ParticleGradient FadeOut() => new((0, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Fades in over the first <paramref name="fadeIn"/> of the life and out over the last <paramref name="fadeOut"/>.</summary>
    public static ParticleGradient FadeInOut(float fadeIn, float fadeOut) =>
        new((0, Color.White.WithAlpha(0)), (fadeIn, Color.White), (1 - fadeOut, Color.White), (1, Color.White.WithAlpha(0)));

    public Color Evaluate(float life)
    {
        if (life <= _times[0]) return _colors[0];
        int last = _times.Length - 1;
        if (life >= _times[last]) return _colors[last];
        int i = 0;
        while (_times[i + 1] < life) i++;
        float span = _times[i + 1] - _times[i];
        return span <= 0 ? _colors[i + 1] : Color.Lerp(_colors[i], _colors[i + 1], (life - _times[i]) / span);
    }
}
