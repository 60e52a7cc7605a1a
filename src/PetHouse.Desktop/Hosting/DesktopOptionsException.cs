namespace PetHouse.Desktop.Hosting;

/// <summary>A command line the game cannot follow; the message says what is wrong.</summary>
public sealed class DesktopOptionsException(string message) : Exception(message);
