namespace PetHouse.Desktop.Audio;

/// <summary>Between the engine's float samples and the 16-bit little-endian PCM of the sound library.</summary>
internal static class PcmConversion
{
    /// <summary>Clamps to -1..1 and writes two bytes per sample.</summary>
    public static void ToSigned16(ReadOnlySpan<float> samples, Span<byte> pcm)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float clamped = Math.Clamp(samples[i], -1f, 1f);
            short value = (short)MathF.Round(clamped * short.MaxValue);
            pcm[2 * i] = (byte)value;
            pcm[2 * i + 1] = (byte)(value >> 8);
        }
    }

    /// <summary>Reads two bytes per sample into floats from -1 to 1.</summary>
    public static void FromSigned16(ReadOnlySpan<byte> pcm, Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = (short)(pcm[2 * i] | (pcm[2 * i + 1] << 8)) / 32768f;
    }
}
