using System.Runtime.CompilerServices;

namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// Seeded noise (xorshift), so a clip sounds the same on every run: white, pink (equal energy per octave)
/// and brown (a leaky integral of white, a deep rumble).
/// </summary>
public struct Noise
{
    private uint _state;
    private float _pink0, _pink1, _pink2, _pink3, _pink4, _pink5, _pink6;
    private float _brown;

    public Noise(uint seed)
    {
        _state = seed == 0 ? 0x9E3779B9u : seed;
    }

    /// <summary>Uniform in [0, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float NextUnit()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    /// <summary>Uniform in [-1, 1).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float White() => NextUnit() * 2 - 1;

    /// <summary>Pink noise by Paul Kellet's filter, scaled to peak near ±1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Pink()
    {
        float white = White();
        _pink0 = 0.99886f * _pink0 + white * 0.0555179f;
        _pink1 = 0.99332f * _pink1 + white * 0.0750759f;
        _pink2 = 0.96900f * _pink2 + white * 0.1538520f;
        _pink3 = 0.86650f * _pink3 + white * 0.3104856f;
        _pink4 = 0.55000f * _pink4 + white * 0.5329522f;
        _pink5 = -0.7616f * _pink5 - white * 0.0168980f;
        float pink = _pink0 + _pink1 + _pink2 + _pink3 + _pink4 + _pink5 + _pink6 + white * 0.5362f;
        _pink6 = white * 0.115926f;
        return pink * 0.2f;
    }

    /// <summary>Brown noise; the leak keeps it from wandering away from zero.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float Brown()
    {
        _brown = 0.995f * _brown + White() * 0.05f;
        return _brown * 3.5f;
    }
}
