using System.Collections;
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Tweens;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Shell.Platform;

namespace PetHouse.Game.Shell;

/// <summary>
/// The splash's controller: from Android 6 (API level 23) on, the game does not leave the splash until
/// the microphone and storage permissions are granted. A refusal shows the permission panel, whose OK
/// sends the player to the app's settings page; coming back from there asks again.
/// </summary>
public sealed class SimpleHideSplash : Component
{
    public const int FirstLevelWithRuntimePermissions = 23;
    public const float PanelSeconds = 0.5f;
    public const float SettingsDelaySeconds = 0.35f;
    private const int NewTaskFlag = 0x10000000;

    public GameObject? panelPermissions;
    public Image? imageFade;
    public bool alreadyAskedForPermission;
    public bool isPermisionDenied;
    /// <summary>Seconds between the decision to leave and the next scene.</summary>
    public int stayAlive = 2;
    public bool isCoroutineOver;
    private bool _panelShown;

    protected override void Awake() => imageFade?.TweenAlpha(0f, 0f).SetUnscaled();

    /// <summary>
    /// The back key answers the permission panel as its OK does; without the panel it leaves the game,
    /// as the phone's back key does on an app's first screen, where there is nothing to go back to.
    /// </summary>
    protected override void Update()
    {
        if (!BackKey.WentDown(World)) return;
        if (_panelShown) OnButton_OK();
        else World.Application.Quit();
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (!pause && !alreadyAskedForPermission) StartGame();
    }

    public void StartGame()
    {
        alreadyAskedForPermission = true;
        if (getSDKInt(World) < FirstLevelWithRuntimePermissions)
        {
            Invoke(HideMe, stayAlive);
            return;
        }
        StartCoroutine(RequestPermissionsCoroutine);
    }

    /// <summary>The device's Android API level; a failing bridge is not caught here, so the flow does not start.</summary>
    public static int getSDKInt(World world)
    {
        using var version = PhoneServices.Of(world).Java.FindClass(DesktopJavaBridge.BuildVersionClass);
        return version.GetStatic<int>("SDK_INT");
    }

    public IEnumerator RequestPermissionsCoroutine()
    {
        PhoneServices.Of(World).Permissions.RequestPermissions(
            PhoneServices.GamePermissions,
            _ =>
            {
                isPermisionDenied = false;
                isCoroutineOver = true;
            },
            _ =>
            {
                isPermisionDenied = true;
                isCoroutineOver = true;
            });
        yield return new WaitUntil(() => isCoroutineOver);
        isCoroutineOver = false;
        if (isPermisionDenied) ShowPermissionPanel();
        else Invoke(HideMe, stayAlive);
    }

    public void ShowPermissionPanel()
    {
        _panelShown = true;
        panelPermissions?.TweenScale(Vector3.One, PanelSeconds);
    }

    public void OnButton_OK()
    {
        _panelShown = false;
        StartCoroutine(HidePermisionPanelCoroutine);
    }

    public IEnumerator HidePermisionPanelCoroutine()
    {
        panelPermissions?.TweenScale(Vector3.Zero, PanelSeconds);
        imageFade?.TweenAlpha(0f, PanelSeconds).SetUnscaled();
        yield return new WaitForSecondsRealtime(SettingsDelaySeconds);
        alreadyAskedForPermission = false;
        OpenSettings();
    }

    /// <summary>Opens this app's page in the system settings; a failure is logged and the splash waits for the next resume.</summary>
    public void OpenSettings()
    {
        var java = PhoneServices.Of(World).Java;
        try
        {
            using var player = java.FindClass(DesktopJavaBridge.PlayerClass);
            using var activity = player.GetStatic<IJavaObject>("currentActivity");
            string packageName = activity.Call<string>("getPackageName");
            using var uriClass = java.FindClass(DesktopJavaBridge.UriClass);
            using var uri = uriClass.CallStatic<IJavaObject>("fromParts", "package", packageName, null);
            using var intent = java.NewObject(DesktopJavaBridge.IntentClass, DesktopJavaBridge.ApplicationDetailsSettings, uri);
            intent.Call("addCategory", "android.intent.category.DEFAULT");
            intent.Call("setFlags", NewTaskFlag);
            activity.Call("startActivity", intent);
        }
        catch (Exception e)
        {
            World.Log.Warning($"could not open the app's settings: {e.Message}");
        }
    }

    /// <summary>Leaves the splash for the scene after it in the build.</summary>
    public void HideMe() => World.Scenes.LoadScene(1);
}
