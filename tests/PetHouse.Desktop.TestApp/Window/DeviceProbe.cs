using PetHouse.Engine.Core;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>
/// Notes what the devices and the window told the game: the back key, a tilt to the right, text typed
/// into the on-screen keyboard (opened once back was pressed, finished with Enter), a pause (focus
/// lost) and the resume after it. Quits once all of them and the button's click were seen.
/// </summary>
public sealed class DeviceProbe : Component
{
    public const string BackPressedKey = "back pressed";
    public const string TiltedRightKey = "tilted right";
    public const string PausedKey = "paused";
    public const string ResumedKey = "resumed after pause";
    public const string TypedKey = "typed";

    public static readonly string[] AllKeys = [DeviceTestScene.ButtonClickedKey, BackPressedKey, TiltedRightKey, TypedKey, PausedKey, ResumedKey];

    private bool _keyboardOpened;

    protected override void Update()
    {
        var settings = World.Settings;
        if (Input.BackKeyDown) settings.SetInt(BackPressedKey, 1);
        if (Input.Acceleration.X > 0.5f) settings.SetInt(TiltedRightKey, 1);
        if (settings.HasKey(BackPressedKey) && !_keyboardOpened)
        {
            Input.Keyboard.Open("");
            _keyboardOpened = true;
        }
        if (Input.Keyboard.Done && !settings.HasKey(TypedKey)) settings.SetString(TypedKey, Input.Keyboard.Text);
        if (AllKeys.All(settings.HasKey)) World.Application.Quit();
    }

    protected override void OnApplicationPause(bool paused)
    {
        var settings = World.Settings;
        // The launch itself reports a resume; only one that follows a pause counts.
        if (paused) settings.SetInt(PausedKey, 1);
        else if (settings.HasKey(PausedKey)) settings.SetInt(ResumedKey, 1);
    }
}
