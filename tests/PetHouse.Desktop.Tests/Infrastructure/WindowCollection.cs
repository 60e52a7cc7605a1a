namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>
/// Window tests run one after the other: windows of parallel tests would open on top of each other on
/// the shared display, and real mouse and key events would reach whichever lies under the pointer.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Real window";
}
