using System.Numerics;

namespace PetHouse.Engine.Inputs;

/// <summary>
/// The devices as the game polls them: the primary pointer (the left mouse button is the finger),
/// touches, keys (Esc is the phone's back key), the "Mouse X" axis and the tilt, eased from the
/// arrow keys and A/D the way an accelerometer settles. Polling is never blocked by the interface.
/// </summary>
public sealed class Input
{
    private const float TiltEaseSeconds = 0.12f;
    private const float MouseAxisSensitivity = 0.1f;

    private readonly bool[] _held = new bool[(int)Key.Count];
    private readonly bool[] _down = new bool[(int)Key.Count];
    private readonly bool[] _up = new bool[(int)Key.Count];
    /// <summary>The keys the on-screen keyboard takes this frame: presses and the keyboard's repeats.</summary>
    private readonly bool[] _typed = new bool[(int)Key.Count];
    private Vector2 _previousPointer;
    private bool _pointerInitialised;

    public Vector2 MousePosition { get; private set; }
    public Vector2 MouseDelta { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerWentUp { get; private set; }
    public TouchScreenKeyboard Keyboard { get; } = new();
    /// <summary>The device's tilt: x from -1 (left) to 1 (right); y is -1 as for a phone held upright.</summary>
    public Vector3 Acceleration { get; private set; } = new(0, -1, 0);

    public bool GetMouseButtonDown(int button) => button == 0 && PointerWentDown;
    public bool GetMouseButton(int button) => button == 0 && PointerHeld;
    public bool GetMouseButtonUp(int button) => button == 0 && PointerWentUp;

    public int TouchCount => PointerHeld || PointerWentUp ? 1 : 0;

    public Touch GetTouch(int index)
    {
        if (index != 0 || TouchCount == 0) throw new ArgumentOutOfRangeException(nameof(index), "No such touch.");
        var phase = PointerWentDown ? TouchPhase.Began : PointerWentUp ? TouchPhase.Ended : MouseDelta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(0, MousePosition, MouseDelta, phase);
    }

    public bool GetKey(Key key) => _held[(int)key];
    /// <summary>The frame a key went down: once a press, however long the key is held and the keyboard repeats it.</summary>
    public bool GetKeyDown(Key key) => _down[(int)key];
    public bool GetKeyUp(Key key) => _up[(int)key];

    /// <summary>The phone's back key.</summary>
    public bool BackKeyDown => GetKeyDown(Key.Escape);

    /// <summary>"Mouse X": the pointer's horizontal movement this frame; "Horizontal": the keyboard's left/right.</summary>
    public float GetAxis(string name) => name switch
    {
        "Mouse X" => MouseDelta.X * MouseAxisSensitivity,
        "Mouse Y" => MouseDelta.Y * MouseAxisSensitivity,
        "Horizontal" => TiltTarget(),
        _ => 0f,
    };

    internal void BeginFrame(InputFrame frame, float unscaledDeltaTime)
    {
        var position = frame.PointerPosition;
        if (!_pointerInitialised) { _previousPointer = position; _pointerInitialised = true; }
        MouseDelta = position - _previousPointer;
        _previousPointer = position;
        MousePosition = position;
        PointerWentDown = frame.PointerHeld && !PointerHeld;
        PointerWentUp = !frame.PointerHeld && PointerHeld;
        PointerHeld = frame.PointerHeld;

        for (int k = 0; k < _held.Length; k++)
        {
            bool held = frame.IsHeld((Key)k);
            _down[k] = held && !_held[k];
            _up[k] = !held && _held[k];
            _held[k] = held;
        }
        foreach (var key in frame.KeysPressedSinceLastFrame) _down[(int)key] = true;

        if (Keyboard.Visible)
        {
            Array.Copy(_down, _typed, _down.Length);
            foreach (var key in frame.KeysRepeatedSinceLastFrame) _typed[(int)key] = true;
            if (Keyboard.Feed(frame.TypedText, _typed)) _down[(int)Key.Escape] = false;
        }

        float target = TiltTarget();
        float blend = unscaledDeltaTime <= 0 ? 0 : 1f - MathF.Exp(-unscaledDeltaTime / TiltEaseSeconds);
        Acceleration = Acceleration with { X = Acceleration.X + (target - Acceleration.X) * blend };
    }

    private float TiltTarget()
    {
        float x = 0;
        if (GetKey(Key.Left) || GetKey(Key.A)) x -= 1;
        if (GetKey(Key.Right) || GetKey(Key.D)) x += 1;
        return x;
    }
}
