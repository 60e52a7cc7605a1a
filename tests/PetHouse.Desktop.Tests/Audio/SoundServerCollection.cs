namespace PetHouse.Desktop.Tests.Audio;

/// <summary>The tests that play into or record from the shared sound server run one at a time, so that none hears another.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class SoundServerCollection
{
    public const string Name = "Sound server";
}
