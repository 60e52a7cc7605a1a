using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Inputs;
using Key = PetHouse.Engine.Inputs.Key;

namespace PetHouse.Desktop.Inputs;

/// <summary>
/// The mouse and keyboard as the game's devices: the left button is the finger, the pointer is in
/// game-area pixels; keys held are polled, presses and typed characters come from the window's events
/// so that a press and release between two frames still counts; so do taps of the mouse button.
/// </summary>
internal sealed class DesktopInput : IDisposable
{
    private readonly InputFrame _frame = new();
    private readonly KeyPresses _presses = new();

    public DesktopInput(GameWindow window)
    {
        window.KeyDown += OnKeyDown;
        window.KeyUp += OnKeyUp;
        window.TextInput += OnTextInput;
        MouseButtonWatch.Start();
    }

    /// <summary>The devices since the last frame; <see cref="EndFrame"/> clears the events once the world has seen them.</summary>
    public InputFrame Capture(Letterbox area)
    {
        var keyboard = Keyboard.GetState();
        foreach (var (device, game) in KeyMap.Pairs)
        {
            bool keyHeld = keyboard.IsKeyDown(device);
            _frame.SetHeld(game, keyHeld);
            _presses.Polled(game, keyHeld);
        }
        var mouse = Mouse.GetState();
        var pointer = MouseButtonWatch.TryGetLastMotion(out int movedX, out int movedY) ? new System.Numerics.Vector2(movedX, movedY) : new System.Numerics.Vector2(mouse.X, mouse.Y);
        var position = area.WindowToGame(pointer);
        _frame.PointerPosition = position;
        bool held = mouse.LeftButton == ButtonState.Pressed;
        bool pressedBetweenPolls = MouseButtonWatch.TakePresses() > 0;
        // A tap shorter than a frame is shown held for one frame; its release comes with the next.
        _frame.PointerHeld = held || (pressedBetweenPolls && !_frame.PointerHeld);
        return _frame;
    }

    public void EndFrame() => _frame.ClearEvents();

    public void Dispose() => MouseButtonWatch.Stop();

    private void OnKeyDown(object? sender, InputKeyEventArgs e)
    {
        var key = KeyMap.ToGame(e.Key);
        if (key == Key.None) return;
        if (_presses.WentDown(key)) _frame.KeysPressedSinceLastFrame.Add(key);
        else _frame.KeysRepeatedSinceLastFrame.Add(key);
    }

    private void OnKeyUp(object? sender, InputKeyEventArgs e)
    {
        var key = KeyMap.ToGame(e.Key);
        if (key != Key.None) _presses.WentUp(key);
    }

    private void OnTextInput(object? sender, TextInputEventArgs e)
    {
        if (!char.IsControl(e.Character)) _frame.TypedText.Add(e.Character);
    }
}
