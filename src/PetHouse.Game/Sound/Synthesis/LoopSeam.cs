namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// Turns a rendering that runs past its loop length into an exact loop, for sounds that never stop
/// (breath, motor hum, water), where folding the tail would double the level at the start.
/// </summary>
public static class LoopSeam
{
    /// <summary>
    /// Crossfades the overrun (everything past <paramref name="loopFrames"/>) into the first frames with equal power,
    /// so the last frame of the loop is followed by the frame that naturally came after it.
    /// </summary>
    public static float[] Crossfade(ReadOnlySpan<float> rendered, int loopFrames)
    {
        int fade = rendered.Length - loopFrames;
        if (fade <= 0 || fade > loopFrames)
            throw new ArgumentException("The rendering must overrun the loop by at most one loop length.", nameof(rendered));
        var loop = rendered[..loopFrames].ToArray();
        for (int i = 0; i < fade; i++)
        {
            double angle = 0.5 * Math.PI * i / fade;
            loop[i] = (float)(rendered[i] * Math.Sin(angle) + rendered[loopFrames + i] * Math.Cos(angle));
        }
        return loop;
    }
}
