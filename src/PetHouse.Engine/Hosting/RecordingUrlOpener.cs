using PetHouse.Engine.Platform;

namespace PetHouse.Engine.Hosting;

/// <summary>The test double of the desktop's opener: remembers what it was asked to open.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<Uri> Opened { get; } = new();
    public void Open(Uri address) => Opened.Add(address);
}
