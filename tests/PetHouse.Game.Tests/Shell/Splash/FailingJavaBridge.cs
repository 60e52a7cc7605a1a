/*
 * Wraps DesktopJavaBridge so that a test can break a chain of Java calls at a chosen step. Calls
 * on the bridge and on its handles go through Next, which shares one counter, and returned handles
 * are wrapped again so that the counting goes on down the chain.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Splash;

/// <summary>The desktop's bridge, except that the call with the given number (counting from 0, every call of any handle) fails.</summary>
public sealed class FailingJavaBridge(int failingCall) : IJavaBridge
{
    private readonly DesktopJavaBridge _inner = new(new ShellSettings(), () => { });
    private int _calls;

    public int OpenHandles => _inner.OpenHandles;

    public IJavaObject FindClass(string className) => new Counted(this, Next(() => _inner.FindClass(className)));

    public IJavaObject NewObject(string className, params object?[] arguments) =>
        new Counted(this, Next(() => _inner.NewObject(className, arguments.Select(Unwrap).ToArray())));

    /// <summary>
    /// The failing call is counted too but never reaches the inner bridge, so it opens no handle.
    /// Later calls have higher numbers and go through.
    /// </summary>
    private T Next<T>(Func<T> call) => _calls++ == failingCall ? throw new JavaException("the phone said no") : call();

    /// <summary>
    /// The inner bridge must get its own handles back, such as the intent given to startActivity,
    /// not the counting wrappers.
    /// </summary>
    private static object? Unwrap(object? argument) => argument is Counted counted ? counted.Inner : argument;

    private sealed class Counted(FailingJavaBridge bridge, IJavaObject inner) : IJavaObject
    {
        public IJavaObject Inner { get; } = inner;

        public T GetStatic<T>(string fieldName) => Wrap(bridge.Next(() => Inner.GetStatic<T>(fieldName)));
        public T CallStatic<T>(string methodName, params object?[] arguments) => Wrap(bridge.Next(() => Inner.CallStatic<T>(methodName, arguments.Select(Unwrap).ToArray())));
        public T Call<T>(string methodName, params object?[] arguments) => Wrap(bridge.Next(() => Inner.Call<T>(methodName, arguments.Select(Unwrap).ToArray())));
        public void Call(string methodName, params object?[] arguments) => bridge.Next(() => { Inner.Call(methodName, arguments.Select(Unwrap).ToArray()); return 0; });
        /// <summary>
        /// Not counted, so releasing a handle neither fails nor shifts the numbers of later calls.
        /// </summary>
        public void Dispose() => Inner.Dispose();

        /// <summary>
        /// Plain values such as an int pass unchanged. The cast goes through the interface because
        /// C# allows no direct cast from Counted to T.
        /// </summary>
        private T Wrap<T>(T value) => value is IJavaObject handle ? (T)(IJavaObject)new Counted(bridge, handle) : value;
    }
}
