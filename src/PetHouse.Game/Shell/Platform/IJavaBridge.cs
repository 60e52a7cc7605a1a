namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// The calls the game makes into the phone's Java classes. Every handle it returns must be released
/// (disposed) once the caller is done with it; an unknown class, field or method throws a
/// <see cref="JavaException"/>, as the phone's bridge does.
/// </summary>
public interface IJavaBridge
{
    /// <summary>A handle on a class, for its static fields and methods.</summary>
    IJavaObject FindClass(string className);

    /// <summary>Constructs an object of the class with the arguments.</summary>
    IJavaObject NewObject(string className, params object?[] arguments);
}
