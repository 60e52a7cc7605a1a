using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Inputs;
using PetHouse.Engine.Settings;

namespace PetHouse.Engine.Hosting;

/// <summary>
/// The engine without a window, for tests and tools: a manual clock with a fixed frame time, and a
/// pointer, keys and text driven by the caller. Screen points are game-area pixels from the
/// bottom-left corner, as the game sees them.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame _input = new();

    /// <param name="configure">Registers the game's scenes, templates and systems on the new world.</param>
    /// <param name="settingsFile">Backs the settings store with a file; in memory when null.</param>
    /// <param name="rethrow">Lets an exception from a component fail the caller instead of being logged.</param>
    public HeadlessHost(Action<World>? configure = null, string? settingsFile = null, bool rethrow = true, int screenWidth = 540, int screenHeight = 960)
    {
        var log = new Log((level, message) => Log.Add($"[{level}] {message}"));
        var settings = settingsFile is null ? new SettingsStore(log) : new SettingsStore(log, settingsFile);
        World = new World(log, settings, UrlOpener, Lifetime) { RethrowExceptions = rethrow };
        World.Screen.SetSize(screenWidth, screenHeight);
        configure?.Invoke(World);
    }

    public World World { get; }
    public RecordingUrlOpener UrlOpener { get; } = new();
    public RecordingAppLifetime Lifetime { get; } = new();
    public List<string> Log { get; } = new();
    public float FrameTime { get; set; } = 1f / 60f;
    public Vector2 PointerPosition => _input.PointerPosition;
    public IEnumerable<string> Errors => Log.Where(l => l.StartsWith("[Error]", StringComparison.Ordinal));

    /// <summary>Shows a scene now, as a host does with its first scene.</summary>
    public HeadlessHost LoadScene(string name)
    {
        World.LoadSceneNow(name);
        return this;
    }

    public HeadlessHost Frame(float? seconds = null)
    {
        World.RunFrame(seconds ?? FrameTime, _input);
        _input.ClearEvents();
        return this;
    }

    public HeadlessHost RunFrames(int count)
    {
        for (int i = 0; i < count; i++) Frame();
        return this;
    }

    /// <summary>Runs whole frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public HeadlessHost Advance(float seconds)
    {
        int frames = (int)MathF.Ceiling(seconds / FrameTime - 1e-4f);
        return RunFrames(frames);
    }

    /// <summary>
    /// Moves both clocks on as if the game had already been open that long, without running the
    /// frames between: for checking that waits keep their length in a game left open for days.
    /// </summary>
    public HeadlessHost AdvanceClock(double seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(seconds);
        World.Time.GameTimeAsDouble += seconds;
        World.Time.UnscaledTimeAsDouble += seconds;
        return this;
    }

    /// <summary>Runs frames until the condition holds; fails after <paramref name="maxFrames"/>.</summary>
    public HeadlessHost RunUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return this;
            Frame();
        }
        throw new TimeoutException($"condition not met within {maxFrames} frames");
    }

    public HeadlessHost MovePointer(Vector2 screenPoint)
    {
        _input.PointerPosition = screenPoint;
        return this;
    }

    /// <summary>Puts the finger down at a point; the press is seen in the next frame.</summary>
    public HeadlessHost Press(Vector2 screenPoint)
    {
        _input.PointerPosition = screenPoint;
        _input.PointerHeld = true;
        return this;
    }

    public HeadlessHost Release()
    {
        _input.PointerHeld = false;
        return this;
    }

    /// <summary>Press for one frame, release in the next.</summary>
    public HeadlessHost Tap(Vector2 screenPoint)
    {
        Press(screenPoint).Frame();
        return Release().Frame();
    }

    /// <summary>Taps the centre of what a named active object covers on the screen.</summary>
    public HeadlessHost TapObject(string nameOrPath) => Tap(CentreOf(nameOrPath));

    /// <summary>Presses at one point and moves to another over some frames, then releases.</summary>
    public HeadlessHost Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from).Frame();
        for (int i = 1; i <= frames; i++) MovePointer(Vector2.Lerp(from, to, (float)i / frames)).Frame();
        return Release().Frame();
    }

    public Vector2 CentreOf(string nameOrPath)
    {
        var obj = World.Find(nameOrPath) ?? throw new InvalidOperationException($"no active object '{nameOrPath}'");
        var rect = ObjectBounds.ScreenRect(obj);
        if (rect.IsEmpty) throw new InvalidOperationException($"'{nameOrPath}' covers nothing on the screen");
        return rect.Center;
    }

    /// <summary>A key press seen in the next frame, then released.</summary>
    public HeadlessHost PressKey(Key key)
    {
        _input.KeysPressedSinceLastFrame.Add(key);
        return Frame();
    }

    /// <summary>The keyboard's repeat of a held key, seen in the next frame: no press, but the on-screen keyboard types it.</summary>
    public HeadlessHost RepeatKey(Key key)
    {
        _input.KeysRepeatedSinceLastFrame.Add(key);
        return Frame();
    }

    public HeadlessHost HoldKey(Key key, bool held = true)
    {
        _input.SetHeld(key, held);
        return this;
    }

    /// <summary>The phone's back key.</summary>
    public HeadlessHost PressBack() => PressKey(Key.Escape);

    public HeadlessHost Type(string text)
    {
        _input.TypedText.AddRange(text);
        return Frame();
    }

    public HeadlessHost SetFocus(bool focused)
    {
        World.SetFocus(focused);
        return this;
    }
}
