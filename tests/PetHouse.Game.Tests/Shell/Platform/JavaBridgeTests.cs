/*
 * Exercises DesktopJavaBridge on its own, with no world or scene behind it. The Bridge helper
 * builds one from explicit settings and a callback that counts openings of the settings page. The
 * tests then walk its handles: the API level lookup, the calls it must refuse, and the chain from
 * the player class to startActivity. A handle counts as open until it is disposed, so the end of
 * each using scope decides what OpenHandles reports.
 */
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Tests.Shell.Platform;

/// <summary>The desktop's answers to the Java calls, its failures for anything else, and its count of handles not yet released.</summary>
public class JavaBridgeTests
{
    /// <summary>
    /// Raised by the callback that Bridge passes in. xUnit makes a new instance for each test case,
    /// so it starts at 0 every time.
    /// </summary>
    private int _settingsOpened;

    private DesktopJavaBridge Bridge(int apiLevel = 33) =>
        new(new ShellSettings { ApiLevel = apiLevel, PackageName = "org.example.cub" }, () => _settingsOpened++);

    [Theory]
    [InlineData(22)]
    [InlineData(33)]
    public void The_API_level_is_the_setting(int level)
    {
        var bridge = Bridge(level);
        // The using statement ends before the count is read; a handle still held there would make
        // OpenHandles 1.
        using (var version = bridge.FindClass(DesktopJavaBridge.BuildVersionClass))
            Assert.Equal(level, version.GetStatic<int>("SDK_INT"));
        Assert.Equal(0, bridge.OpenHandles);
    }

    /// <summary>
    /// In each row only the last call is wrong and the lookups before it are valid, so the
    /// exception comes from the step the row names.
    /// </summary>
    public static TheoryData<string, Action<DesktopJavaBridge>> Failures => new()
    {
        { "unknown class", b => b.FindClass("android.os.Vibrator") },
        { "unknown field", b => b.FindClass(DesktopJavaBridge.BuildVersionClass).GetStatic<int>("RELEASE") },
        { "wrong type", b => b.FindClass(DesktopJavaBridge.BuildVersionClass).GetStatic<string>("SDK_INT") },
        { "unknown static method", b => b.FindClass(DesktopJavaBridge.UriClass).CallStatic<object>("parse", "x") },
        { "unknown constructor", b => b.NewObject("android.app.Dialog") },
        { "intent without a uri", b => b.NewObject(DesktopJavaBridge.IntentClass, "x", "y") },
        { "released handle", b => { var v = b.FindClass(DesktopJavaBridge.BuildVersionClass); v.Dispose(); v.GetStatic<int>("SDK_INT"); } },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void Anything_else_fails_as_the_phone_would(string what, Action<DesktopJavaBridge> call)
    {
        var error = Assert.Throws<JavaException>(() => call(Bridge()));
        Assert.False(string.IsNullOrEmpty(error.Message), what);
    }

    /// <summary>
    /// The first row is the one that opens the page. Each other row changes a single value of it
    /// (package, action, category, flags), so a refusal can be traced to that value.
    /// </summary>
    [Theory]
    [InlineData(DesktopJavaBridge.ApplicationDetailsSettings, "org.example.cub", "android.intent.category.DEFAULT", 0x10000000, true)]
    [InlineData(DesktopJavaBridge.ApplicationDetailsSettings, "org.other.app", "android.intent.category.DEFAULT", 0x10000000, false)]
    [InlineData("android.settings.WIFI_SETTINGS", "org.example.cub", "android.intent.category.DEFAULT", 0x10000000, false)]
    [InlineData(DesktopJavaBridge.ApplicationDetailsSettings, "org.example.cub", "android.intent.category.HOME", 0x10000000, false)]
    [InlineData(DesktopJavaBridge.ApplicationDetailsSettings, "org.example.cub", "android.intent.category.DEFAULT", 0, false)]
    public void Only_the_intent_for_this_apps_settings_page_opens_it(string action, string package, string category, int flags, bool opens)
    {
        var bridge = Bridge();
        using var player = bridge.FindClass(DesktopJavaBridge.PlayerClass);
        using var activity = player.GetStatic<Game.Shell.Platform.IJavaObject>("currentActivity");
        Assert.Equal("org.example.cub", activity.Call<string>("getPackageName"));
        using var uriClass = bridge.FindClass(DesktopJavaBridge.UriClass);
        using var uri = uriClass.CallStatic<Game.Shell.Platform.IJavaObject>("fromParts", "package", package, null);
        using var intent = bridge.NewObject(DesktopJavaBridge.IntentClass, action, uri);
        intent.Call("addCategory", category);
        intent.Call("setFlags", flags);

        if (opens) activity.Call("startActivity", intent);
        else Assert.Throws<JavaException>(() => activity.Call("startActivity", intent));

        Assert.Equal(opens ? 1 : 0, _settingsOpened);
        // Player class, activity, Uri class, uri and intent make five. Using declarations hold
        // them to the end of the method, and a refused startActivity must not change the count.
        Assert.Equal(5, bridge.OpenHandles);
    }
}
