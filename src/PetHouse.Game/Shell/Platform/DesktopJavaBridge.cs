/*
 * Stands in for the Java side with handle objects that answer by matching names and argument
 * shapes. FindClass and NewObject give out the first handles, and calls on those give more: the
 * player class yields an activity, the Uri class a uri, and a uri with an action makes an intent.
 * Passing that intent to the activity's startActivity runs the openAppSettings callback. The
 * Handle base checks every access for release and result type, then lets the subclass answer.
 * Failures surface as JavaException, and all handles share the bridge's open count.
 */
namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// The Java classes the game calls, answered on the desktop: the API level and the package name come
/// from the build's settings, and the system's page of this app's settings is our own dialog. Any
/// other class, field or method fails as it would on a phone without it. Counts the handles it has
/// given out and not yet had back, so that tests can see every handle released.
/// </summary>
public sealed class DesktopJavaBridge(ShellSettings settings, Action openAppSettings) : IJavaBridge
{
    public const string BuildVersionClass = "android.os.Build$VERSION";
    /// <summary>The engine's player class on the phone, which holds the running activity.</summary>
    public const string PlayerClass = "org.pethouse.engine.GamePlayer";
    public const string UriClass = "android.net.Uri";
    public const string IntentClass = "android.content.Intent";
    public const string ApplicationDetailsSettings = "android.settings.APPLICATION_DETAILS_SETTINGS";

    /// <summary>
    /// Kept as fields because the nested handles read them through Bridge, and a primary
    /// constructor's parameters cannot be reached through an instance.
    /// </summary>
    private readonly ShellSettings _settings = settings;
    private readonly Action _openAppSettings = openAppSettings;

    /// <summary>
    /// Track raises it and a handle's first Dispose lowers it, so it returns to zero only when each
    /// handle given out has been disposed.
    /// </summary>
    public int OpenHandles { get; private set; }

    /// <summary>
    /// The intent class is not found here; intents come only from NewObject.
    /// </summary>
    public IJavaObject FindClass(string className) => className switch
    {
        BuildVersionClass or PlayerClass or UriClass => Track(new ClassHandle(this, className)),
        _ => throw new JavaException($"java.lang.ClassNotFoundException: {className}"),
    };

    public IJavaObject NewObject(string className, params object?[] arguments)
    {
        if (className != IntentClass) throw new JavaException($"java.lang.ClassNotFoundException: {className}");
        // The action must be a non-null string and the data a uri made by this bridge's fromParts;
        // any other count or type of arguments is refused.
        if (arguments is not [string action, UriHandle data]) throw new JavaException("no Intent constructor takes these arguments");
        // The intent takes the uri's text, not its handle, so the caller may dispose the uri
        // before starting the activity.
        return Track(new IntentHandle(this, action, data.Text));
    }

    /// <summary>
    /// Every new handle must pass through here, since Dispose lowers the count without asking
    /// whether it was raised.
    /// </summary>
    private Handle Track(Handle handle)
    {
        OpenHandles++;
        return handle;
    }

    private abstract class Handle(DesktopJavaBridge bridge, string className) : IJavaObject
    {
        private bool _released;

        protected DesktopJavaBridge Bridge { get; } = bridge;
        protected string ClassName { get; } = className;

        public T GetStatic<T>(string fieldName) => As<T>(Live().Static(fieldName), fieldName);

        public T CallStatic<T>(string methodName, params object?[] arguments) => As<T>(Live().InvokeStatic(methodName, arguments), methodName);

        public T Call<T>(string methodName, params object?[] arguments) => As<T>(Live().Invoke(methodName, arguments), methodName);

        public void Call(string methodName, params object?[] arguments) => Live().Invoke(methodName, arguments);

        public void Dispose()
        {
            // A second Dispose returns here; otherwise one handle would be subtracted twice from
            // the count.
            if (_released) return;
            _released = true;
            Bridge.OpenHandles--;
        }

        /// <summary>
        /// A subclass overrides only the kinds of access it answers. UriHandle overrides none, so
        /// any call on it throws.
        /// </summary>
        protected virtual object? Static(string fieldName) => throw Missing("field", fieldName);
        protected virtual object? InvokeStatic(string methodName, object?[] arguments) => throw Missing("static method", methodName);
        protected virtual object? Invoke(string methodName, object?[] arguments) => throw Missing("method", methodName);

        protected JavaException Missing(string what, string name) => new($"java.lang.NoSuchMethodError: no {what} '{name}' on {ClassName}");

        /// <summary>
        /// Returning the handle itself lets callers chain the access, so the release check runs
        /// before the subclass does any work.
        /// </summary>
        private Handle Live() => _released ? throw new JavaException($"a released handle of {ClassName} was used") : this;

        /// <summary>
        /// Null passes only where T can hold it. Nothing is converted: a boxed int asked for as
        /// long throws.
        /// </summary>
        private T As<T>(object? value, string name) =>
            value is T typed ? typed
            : value is null && default(T) is null ? default!
            : throw new JavaException($"{ClassName}.{name} does not give a {typeof(T).Name}");
    }

    private sealed class ClassHandle(DesktopJavaBridge bridge, string className) : Handle(bridge, className)
    {
        protected override object? Static(string fieldName) => (ClassName, fieldName) switch
        {
            (BuildVersionClass, "SDK_INT") => Bridge._settings.ApiLevel,
            (PlayerClass, "currentActivity") => Bridge.Track(new ActivityHandle(Bridge)),
            _ => throw Missing("field", fieldName),
        };

        protected override object? InvokeStatic(string methodName, object?[] arguments) => (ClassName, methodName, arguments) switch
        {
            (UriClass, "fromParts", [string scheme, string part, var fragment]) =>
                Bridge.Track(new UriHandle(Bridge, $"{scheme}:{part}{(fragment is string f ? "#" + f : "")}")),
            _ => throw Missing("static method", methodName),
        };
    }

    private sealed class ActivityHandle(DesktopJavaBridge bridge) : Handle(bridge, "android.app.Activity")
    {
        protected override object? Invoke(string methodName, object?[] arguments)
        {
            switch (methodName, arguments)
            {
                case ("getPackageName", []):
                    return Bridge._settings.PackageName;
                case ("startActivity", [IntentHandle intent]):
                    if (!intent.OpensSettingsOf(Bridge._settings.PackageName))
                        throw new JavaException($"android.content.ActivityNotFoundException: no activity handles {intent.Action} {intent.Data}");
                    // The callback runs inside the startActivity call, before it returns.
                    Bridge._openAppSettings();
                    return null;
                default:
                    throw Missing("method", methodName);
            }
        }
    }

    private sealed class UriHandle(DesktopJavaBridge bridge, string text) : Handle(bridge, UriClass)
    {
        public string Text { get; } = text;
    }

    private sealed class IntentHandle(DesktopJavaBridge bridge, string action, string data) : Handle(bridge, IntentClass)
    {
        private readonly List<string> _categories = new();
        private int _flags;

        public string Action { get; } = action;
        public string Data { get; } = data;

        /// <summary>The new-task flag and the default category are what the system needs to start a settings page from a game.</summary>
        public bool OpensSettingsOf(string packageName) =>
            Action == ApplicationDetailsSettings && Data == "package:" + packageName
            && _categories.Contains("android.intent.category.DEFAULT") && (_flags & 0x10000000) != 0;

        protected override object? Invoke(string methodName, object?[] arguments)
        {
            switch (methodName, arguments)
            {
                case ("addCategory", [string category]):
                    _categories.Add(category);
                    return null;
                case ("setFlags", [int flags]):
                    // Replaces earlier flags rather than adding to them, so the last call must
                    // include the new-task bit; other bits do no harm.
                    _flags = flags;
                    return null;
                default:
                    throw Missing("method", methodName);
            }
        }
    }
}
