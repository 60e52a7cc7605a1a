namespace PetHouse.Game.Shell.Platform;

/// <summary>What the bridge throws for a class, field or method it does not know, or a call on a released handle.</summary>
public sealed class JavaException(string message) : Exception(message);
