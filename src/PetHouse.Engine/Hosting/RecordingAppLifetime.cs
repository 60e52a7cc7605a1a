using PetHouse.Engine.Platform;

namespace PetHouse.Engine.Hosting;

/// <summary>The test double of app quit: remembers that it was asked.</summary>
public sealed class RecordingAppLifetime : IAppLifetime
{
    public int QuitCount { get; private set; }
    public void Quit() => QuitCount++;
}
