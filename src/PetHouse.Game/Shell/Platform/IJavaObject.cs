namespace PetHouse.Game.Shell.Platform;

/// <summary>A handle on a Java class or object; disposing it releases the handle.</summary>
public interface IJavaObject : IDisposable
{
    T GetStatic<T>(string fieldName);

    T CallStatic<T>(string methodName, params object?[] arguments);

    T Call<T>(string methodName, params object?[] arguments);

    void Call(string methodName, params object?[] arguments);
}
