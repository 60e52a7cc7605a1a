/*
 * Writes a 44-byte RIFF header and then the samples, in the order the format fixes. The sizes are
 * worked out from the span's length beforehand, so nothing is patched in afterwards.
 */
using System.Text;

namespace PetHouse.Preview;

/// <summary>Writes float PCM as a 16-bit PCM WAV file, the format every player and sox read.</summary>
internal static class WavWriter
{
    public static void Write(string path, ReadOnlySpan<float> interleaved, int channels, int sampleRate)
    {
        using var stream = File.Create(path);
        using var writer = new BinaryWriter(stream, Encoding.ASCII);
        int dataBytes = interleaved.Length * 2;
        writer.Write("RIFF"u8);
        // Counts everything after this field: 4 bytes for "WAVE", 24 for the format chunk, 8 for
        // the data header, then the samples.
        writer.Write(36 + dataBytes);
        writer.Write("WAVE"u8);
        writer.Write("fmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)channels);
        writer.Write(sampleRate);
        writer.Write(sampleRate * channels * 2);
        writer.Write((short)(channels * 2));
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(dataBytes);
        // Clamping comes first because a value beyond 1 would overflow the 16-bit range; 1 becomes
        // 32767 and -1 becomes -32767.
        foreach (float sample in interleaved)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
    }
}
