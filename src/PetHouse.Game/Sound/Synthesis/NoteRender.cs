namespace PetHouse.Game.Sound.Synthesis;

/// <summary>
/// Renders one note of a voice with its very first and last half millisecond eased in and out. A drum's noise
/// may start at full level on its first sample, and a tail may be cut at its end; either would be a click in the mix.
/// </summary>
public static class NoteRender
{
    private static readonly int EdgeFrames = AudioFormat.Frames(0.0005);

    public static void Into(Span<float> destination, IVoice voice, in PlayedNote note)
    {
        destination.Clear();
        voice.Render(destination, note);
        int edge = Math.Min(EdgeFrames, destination.Length / 2);
        for (int i = 0; i < edge; i++)
        {
            float ramp = (float)i / edge;
            destination[i] *= ramp;
            destination[destination.Length - 1 - i] *= ramp;
        }
    }
}
