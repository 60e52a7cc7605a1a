/*
 * Pins the conversion between the mixer's floats and 16-bit samples in both directions, one sample
 * at a time.
 */
using PetHouse.Desktop.Audio;

namespace PetHouse.Desktop.Tests.Audio;

public sealed class PcmConversionTests
{
    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.5f, 16384)]
    [InlineData(-0.5f, -16384)]
    [InlineData(1f, 32767)]
    [InlineData(3f, 32767)]
    [InlineData(-3f, -32767)]
    public void Floats_become_little_endian_16_bit_clamped_to_full_scale(float sample, short expected)
    {
        var pcm = new byte[2];
        PcmConversion.ToSigned16([sample], pcm);
        Assert.Equal(expected, BitConverter.ToInt16(pcm));
    }

    /// <summary>
    /// The scale here is 32768, so the lowest value gives exactly -1 while the highest stays just
    /// under 1; playback instead stops at 32767 both ways.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(16384, 0.5f)]
    [InlineData(-32768, -1f)]
    [InlineData(32767, 32767f / 32768)]
    public void Captured_16_bit_samples_become_floats(short captured, float expected)
    {
        var samples = new float[1];
        PcmConversion.FromSigned16(BitConverter.GetBytes(captured), samples);
        Assert.Equal(expected, samples[0]);
    }
}
