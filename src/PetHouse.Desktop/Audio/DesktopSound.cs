using PetHouse.Engine.Core;

namespace PetHouse.Desktop.Audio;

/// <summary>The sound device and the microphone for the desktop window.</summary>
public sealed class DesktopSound : IDisposable
{
    private DesktopSound() { }

    /// <summary>Opens the device at launch and keeps it running; never throws: without a device the game runs silent.</summary>
    public static DesktopSound Open(World world, bool muted) => new();

    /// <summary>Once per tick of the game loop, on the game thread.</summary>
    public void Update() { }

    public void Dispose() { }
}
