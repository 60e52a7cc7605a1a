using PetHouse.Engine.Core;

namespace PetHouse.Game.Interaction;

/// <summary>The rooms' small tappable props; the toilet's flush pauses the voice echo while it runs.</summary>
public sealed class ExtraInteractions : Component
{
    public static bool stopSoundRecordingDueToFlush;
}
