using System.Collections;
using PetHouse.Engine.Audio;

namespace PetHouse.Game.Voice;

/// <summary>
/// The wait for a fresh recording's first sample. It waits a frame at a time, so the game goes on; a
/// microphone that is not recording (no device, or no permission) ends the wait at once, and one that
/// records but never delivers keeps it waiting until the next start replaces it.
/// </summary>
internal static class MicrophoneStart
{
    public static IEnumerator FirstSample(Microphone microphone)
    {
        while (microphone.IsRecording(null) && microphone.GetPosition(null) <= 0) yield return null;
    }
}
