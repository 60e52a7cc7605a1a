namespace PetHouse.Engine.Audio;

/// <summary>
/// A clip's samples as the mixer's inner loop reads them, one struct a storage, so that the loop is
/// compiled once for each and reads its array straight, without asking each sample how it is kept.
/// </summary>
internal interface IClipSamples
{
    float this[int index] { get; }
}

internal readonly struct FloatSamples(float[] data) : IClipSamples
{
    public float this[int index] => data[index];
}

internal readonly struct Pcm16Samples(short[] data) : IClipSamples
{
    public float this[int index] => data[index] * AudioClip.Pcm16ToFloat;
}
