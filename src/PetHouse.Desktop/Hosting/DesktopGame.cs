using System.Diagnostics;
using Microsoft.Xna.Framework;
using PetHouse.Desktop.Audio;
using PetHouse.Desktop.Diagnostics;
using PetHouse.Desktop.Graphics;
using PetHouse.Desktop.Inputs;
using PetHouse.Desktop.Platform;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Scenes;
using Key = PetHouse.Engine.Inputs.Key;

namespace PetHouse.Desktop.Hosting;

/// <summary>
/// The window's game loop: the world steps at exactly 60 frames a second of real time (as many steps
/// a tick as are due) and is drawn into the letterboxed game area as the display refreshes. With a
/// fixed step every tick runs one step of 1/60 s whatever the real time was.
/// </summary>
internal sealed class DesktopGame : Game
{
    private const int DefaultStepsPerSecond = 60;

    private readonly GraphicsDeviceManager _graphics;
    private readonly World _world;
    private readonly LogicClock _clock = new(() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency);
    private readonly DesktopOptions _options;
    private readonly string _firstScene;
    private readonly DesktopAppLifetime _lifetime;
    private readonly FrameTimings? _timings;
    private readonly PressClock? _pressClock;
    private readonly FrameHolder? _frameHolder;
    private readonly VectorDrawing? _windowIcon;
    private DesktopInput? _input;
    private FontLibrary? _fonts;
    private DrawListRenderer? _renderer;
    private DesktopSound? _sound;
    private ObjectDumpWriter? _dump;
    private Letterbox _area;
    private ScreenOrientation _windowOrientation = ScreenOrientation.Portrait;
    private int _framesDrawn;
    private int? _appliedSleepTimeout;
    private bool _applyingSize;
    private (int Width, int Height) _windowedSize;

    public DesktopGame(World world, DesktopOptions options, string firstScene, DesktopAppLifetime lifetime, VectorDrawing? windowIcon = null)
    {
        _windowIcon = windowIcon;
        _world = world;
        _options = options;
        _firstScene = firstScene;
        _lifetime = lifetime;
        _timings = options.PrintTimings ? new FrameTimings(options.Frames, options.TraceAllocations) : null;
        _pressClock = options.PrintTimings ? new PressClock() : null;
        _frameHolder = options.HoldFrames ? new FrameHolder() : null;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = options.WindowWidth,
            PreferredBackBufferHeight = options.WindowHeight,
            SynchronizeWithVerticalRetrace = !options.PrintTimings,
            HardwareModeSwitch = false,
        };
        IsFixedTimeStep = false;
        IsMouseVisible = true;
    }

    protected override void Initialize()
    {
        Window.Title = "PetHouse";
        Window.AllowUserResizing = true;
        if (_windowIcon is not null) WindowIcon.Set(Window.Handle, _windowIcon, _world.Log);
        Window.ClientSizeChanged += (_, _) => FollowWindowSize();
        Activated += (_, _) => _world.SetFocus(true);
        Deactivated += (_, _) => _world.SetFocus(false);
        Exiting += (_, _) => _world.Settings.Save();
        _input = new DesktopInput(Window);
        _lifetime.AttachWindow(Exit);
        X11Failures.Install(_world.Log, _world.Settings, _lifetime);
        base.Initialize();
    }

    protected override void LoadContent()
    {
        _fonts = FontLibrary.LoadSystemFonts();
        _renderer = new DrawListRenderer(GraphicsDevice, _fonts);
        _sound = DesktopSound.Open(_world, _options.Muted, _options.MicrophoneMonitor);
        if (_options.DumpObjectsPath is { } dumpPath) _dump = new ObjectDumpWriter(_world, dumpPath);
        UpdateGameArea();
        _world.LoadSceneNow(_firstScene);
        TurnWindowIfNeeded();
        _clock.Restart();
    }

    protected override void Update(GameTime gameTime)
    {
        if (_lifetime.QuitAsked && !_world.Application.QuitRequested) _world.Application.Quit();
        int stepsPerSecond = _world.Time.TargetFrameRate > 0 ? _world.Time.TargetFrameRate : DefaultStepsPerSecond;
        int steps = StepsThisTick(stepsPerSecond);
        if (steps == 0)
        {
            // Nothing new to show: wait for the next step rather than drawing the same picture again.
            SuppressDraw();
            _clock.WaitForNextStep(stepsPerSecond);
            base.Update(gameTime);
            return;
        }
        UpdateGameArea();
        // Timings draw as fast as the loop goes, so each tick is one step of the real time it took.
        float stepSeconds = _timings is null || _options.FixedStep ? 1f / stepsPerSecond : (float)gameTime.ElapsedGameTime.TotalSeconds;
        for (int i = 0; i < steps; i++) RunStep(stepSeconds);
        _sound!.Update();
        _dump?.AfterFrame(_world, _area, gameTime.ElapsedGameTime.TotalSeconds);
        TurnWindowIfNeeded();
        _appliedSleepTimeout = DesktopSleepControl.Apply(_world.Screen.SleepTimeout, _appliedSleepTimeout);
        base.Update(gameTime);
    }

    /// <summary>
    /// The logic steps at exactly its rate of real time whatever the display does; a fixed step runs
    /// one a tick, for repeatable pictures; timings run one a tick as fast as the loop goes, to measure it,
    /// each as long as the tick's real time, so that the game's clock still keeps to the wall's.
    /// </summary>
    private int StepsThisTick(int stepsPerSecond)
    {
        if (_timings is not null) return 1;
        int steps = _clock.StepsDue(stepsPerSecond);
        return _options.FixedStep ? Math.Min(steps, 1) : steps;
    }

    private void RunStep(float seconds)
    {
        var input = _input!.Capture(_area);
        bool toggleFullScreen = input.KeysPressedSinceLastFrame.Contains(Key.F11);
        _pressClock?.Observe(input.PointerHeld);
        _world.RunFrame(seconds, input);
        _frameHolder?.AfterStep();
        _input.EndFrame();
        if (toggleFullScreen) ToggleFullScreen();
    }

    protected override void Draw(GameTime gameTime)
    {
        var parameters = GraphicsDevice.PresentationParameters;
        _renderer!.Draw(_world.DrawList, _area, parameters.BackBufferWidth, parameters.BackBufferHeight);
        _framesDrawn++;
        if (_framesDrawn == _options.Frames)
        {
            if (_options.ScreenshotPath is { } path) ScreenshotWriter.Save(GraphicsDevice, _area, path);
            Exit();
        }
        base.Draw(gameTime);
        _timings?.FramePresented(_world.Scenes.ActiveSceneName);
    }

    protected override void EndRun()
    {
        _timings?.Print(Console.Out, _sound?.Underruns ?? 0, _sound?.QueueDepth ?? 0);
        _pressClock?.Print(Console.Out);
        _frameHolder?.Print(Console.Out);
        _dump?.Write(_world, _area);
        base.EndRun();
    }

    /// <summary>The game area follows the back buffer: its size is what the game calls the screen size.</summary>
    private void UpdateGameArea()
    {
        var parameters = GraphicsDevice.PresentationParameters;
        _area = _windowOrientation == ScreenOrientation.Portrait
            ? Letterbox.Fit(parameters.BackBufferWidth, parameters.BackBufferHeight, 9, 16)
            : Letterbox.Fit(parameters.BackBufferWidth, parameters.BackBufferHeight, 16, 9);
        if (_world.Screen.Width != _area.Width || _world.Screen.Height != _area.Height) _world.Screen.SetSize(_area.Width, _area.Height);
    }

    /// <summary>A landscape scene turns the window on its side, as the phone would be turned.</summary>
    private void TurnWindowIfNeeded()
    {
        if (_world.Screen.Orientation == _windowOrientation) return;
        _windowOrientation = _world.Screen.Orientation;
        if (!_graphics.IsFullScreen)
        {
            var size = Window.ClientBounds;
            ApplyBackBufferSize(size.Height, size.Width);
        }
        UpdateGameArea();
    }

    /// <summary>Full screen covers the whole display; leaving it brings back the window as it was.</summary>
    private void ToggleFullScreen()
    {
        _applyingSize = true;
        try
        {
            if (_graphics.IsFullScreen)
            {
                _graphics.IsFullScreen = false;
                (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = _windowedSize;
            }
            else
            {
                _windowedSize = (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight);
                var display = GraphicsDevice.Adapter.CurrentDisplayMode;
                _graphics.IsFullScreen = true;
                (_graphics.PreferredBackBufferWidth, _graphics.PreferredBackBufferHeight) = (display.Width, display.Height);
            }
            _graphics.ApplyChanges();
        }
        finally
        {
            _applyingSize = false;
        }
    }

    private void FollowWindowSize()
    {
        if (_graphics.IsFullScreen) return;
        var size = Window.ClientBounds;
        if (size.Width > 0 && size.Height > 0) ApplyBackBufferSize(size.Width, size.Height);
    }

    private void ApplyBackBufferSize(int width, int height)
    {
        if (_applyingSize) return;
        var parameters = GraphicsDevice.PresentationParameters;
        if (parameters.BackBufferWidth == width && parameters.BackBufferHeight == height && _graphics.PreferredBackBufferWidth == width) return;
        _applyingSize = true;
        try
        {
            _graphics.PreferredBackBufferWidth = width;
            _graphics.PreferredBackBufferHeight = height;
            _graphics.ApplyChanges();
        }
        finally
        {
            _applyingSize = false;
        }
    }

    protected override void UnloadContent()
    {
        _sound?.Dispose();
        _input?.Dispose();
        _renderer?.Dispose();
        _fonts?.Dispose();
        base.UnloadContent();
    }
}
