using PetHouse.Engine.Core;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>Notes the back key and a tilt to the right, and quits once the button, the back key and the tilt were all seen.</summary>
public sealed class DeviceProbe : Component
{
    public const string BackPressedKey = "back pressed";
    public const string TiltedRightKey = "tilted right";

    protected override void Update()
    {
        var settings = World.Settings;
        if (Input.BackKeyDown) settings.SetInt(BackPressedKey, 1);
        if (Input.Acceleration.X > 0.5f) settings.SetInt(TiltedRightKey, 1);
        if (settings.HasKey(DeviceTestScene.ButtonClickedKey) && settings.HasKey(BackPressedKey) && settings.HasKey(TiltedRightKey))
            World.Application.Quit();
    }
}
