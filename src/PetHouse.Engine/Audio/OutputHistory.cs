namespace PetHouse.Engine.Audio;

/// <summary>
/// The latest stereo samples a source put out, one ring per channel. It starts long enough for the
/// latest output samples and grows, once, when a spectrum needs a longer stretch.
/// </summary>
internal sealed class OutputHistory
{
    public const int InitialLength = 1024;

    private float[] _left = new float[InitialLength];
    private float[] _right = new float[InitialLength];
    private int _next;
    private int _silentRun;

    public int Capacity => _left.Length;

    /// <summary>Appends interleaved stereo frames.</summary>
    public void Write(ReadOnlySpan<float> stereo, int frames)
    {
        int mask = _left.Length - 1;
        for (int i = 0; i < frames; i++)
        {
            _left[_next] = stereo[2 * i];
            _right[_next] = stereo[2 * i + 1];
            _next = (_next + 1) & mask;
        }
        _silentRun = 0;
    }

    /// <summary>Appends silence; once the whole ring is silent there is nothing left to write.</summary>
    public void WriteSilence(int frames)
    {
        if (_silentRun >= _left.Length) return;
        int mask = _left.Length - 1;
        int count = Math.Min(frames, _left.Length);
        for (int i = 0; i < count; i++)
        {
            _left[_next] = 0;
            _right[_next] = 0;
            _next = (_next + 1) & mask;
        }
        _silentRun += count;
    }

    /// <summary>Copies the latest samples of a channel into <paramref name="destination"/>, the newest last.</summary>
    public void CopyLatest(Span<float> destination, int channel)
    {
        var ring = channel == 0 ? _left : _right;
        int mask = ring.Length - 1;
        int start = (_next - destination.Length) & mask;
        for (int i = 0; i < destination.Length; i++) destination[i] = ring[(start + i) & mask];
    }

    /// <summary>Keeps at least <paramref name="length"/> samples from now on; what is held now stays, the newest last.</summary>
    public void EnsureCapacity(int length)
    {
        if (length <= _left.Length) return;
        int size = (int)System.Numerics.BitOperations.RoundUpToPowerOf2((uint)length);
        _left = Grow(_left, size);
        _right = Grow(_right, size);
        _silentRun = 0;
        _next = 0;
    }

    private float[] Grow(float[] ring, int size)
    {
        var grown = new float[size];
        // The old ring's contents, oldest first, land at the end of the new one so that the next write follows them.
        int old = ring.Length;
        for (int i = 0; i < old; i++) grown[size - old + i] = ring[(_next + i) & (old - 1)];
        return grown;
    }
}
