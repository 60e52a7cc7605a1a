/*
 * Runs an uncapped loop that draws a fixed scene, then prints its measurements and exits once the
 * frame budget is spent or a stop is requested. LoadContent prepares the texture, the optional
 * font and the sound stream; Update polls the mouse and feeds the sound; Draw renders and finishes
 * in FramePresented, which counts frames and does the reporting. The first 60 frames are warm-up
 * and stay out of the averages, so the frame count passed in must be above 60.
 */
using System.Diagnostics;
using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Audio;
using Microsoft.Xna.Framework.Graphics;

namespace PetHouse.Bench.Bare;

/// <summary>
/// The yardstick the game's window is measured against: a plain MonoGame program in the same
/// 540 x 960 window drawing 200 moving sprites and a line of text with SpriteBatch, with nothing of
/// the game's engine. It prints the same "timing:" lines as the game's --timings.
/// </summary>
public sealed class BareGame : Game
{
    private const int SpriteCount = 200;
    private const int WarmUpFrames = 60;

    private readonly GraphicsDeviceManager _graphics;
    private readonly int _frames;
    private readonly string? _fontPath;
    private readonly Stopwatch _steady = new();
    private SpriteBatch? _batch;
    private Texture2D? _texture;
    private FontSystem? _fonts;
    private DynamicSoundEffectInstance? _sound;
    /// <summary>
    /// 10 ms of sound: 441 samples at 44100 Hz, each 4 bytes (two channels of 16 bits).
    /// </summary>
    private readonly byte[] _silence = new byte[441 * 4];
    private readonly byte[] _beep = new byte[441 * 4];
    private int _beepBlocksLeft;
    /// <summary>
    /// Raw Stopwatch ticks of the latest press; zero means none was seen, and then no press line is
    /// printed.
    /// </summary>
    private long _pressSeen;
    private bool _wasPressed;
    private double _firstFrameMilliseconds;
    private long _allocatedAtWarmUp;
    private int _drawn;

    public BareGame(int frames, string? fontPath)
    {
        _frames = frames;
        _fontPath = fontPath;
        _graphics = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = 540,
            PreferredBackBufferHeight = 960,
            SynchronizeWithVerticalRetrace = false,
        };
        // Goes with the vertical retrace turned off above: with either pacing left on, mean-frame
        // would measure the waiting and not the work.
        IsFixedTimeStep = false;
    }

    public const string Title = "PetHouse bare reference";

    protected override void LoadContent()
    {
        Window.Title = Title;
        _batch = new SpriteBatch(GraphicsDevice);
        _texture = new Texture2D(GraphicsDevice, 64, 64);
        // A disc of radius 30 about (32, 32): x = 61 on the middle row gives 841 and is coloured,
        // x = 62 gives 900 and is transparent.
        var pixels = new Color[64 * 64];
        for (int y = 0; y < 64; y++)
        for (int x = 0; x < 64; x++)
            pixels[y * 64 + x] = (x - 32) * (x - 32) + (y - 32) * (y - 32) < 900 ? new Color(255, 170, 60) : Color.Transparent;
        _texture.SetData(pixels);
        if (_fontPath is not null)
        {
            _fonts = new FontSystem();
            _fonts.AddFont(File.ReadAllBytes(_fontPath));
        }
        try
        {
            // A sound stream kept fed with silence, as the game keeps one: its cost belongs in the yardstick.
            // Two blocks of 10 ms stay queued; a click plays a beep, to time the stack's own latency.
            for (int i = 0; i < 441; i++)
            {
                // At 1000 Hz a block holds exactly 10 cycles, so repeated blocks join without a
                // jump in the wave.
                short value = (short)(20000 * Math.Sin(2 * Math.PI * 1000 * i / 44100.0));
                BitConverter.TryWriteBytes(_beep.AsSpan(i * 4), value);
                BitConverter.TryWriteBytes(_beep.AsSpan(i * 4 + 2), value);
            }
            _sound = new DynamicSoundEffectInstance(44100, AudioChannels.Stereo);
            _sound.BufferNeeded += (_, _) => TopUp();
            TopUp();
            _sound.Play();
        }
        catch (NoAudioHardwareException)
        {
            // With no sound device the run goes on silently, since TopUp returns at once on null.
            _sound = null;
        }
    }

    protected override void Update(GameTime gameTime)
    {
        bool pressed = Microsoft.Xna.Framework.Input.Mouse.GetState().LeftButton == Microsoft.Xna.Framework.Input.ButtonState.Pressed;
        // Only the change from up to down counts, so a held button beeps once.
        if (pressed && !_wasPressed)
        {
            _beepBlocksLeft = 5;
            _pressSeen = Stopwatch.GetTimestamp();
        }
        _wasPressed = pressed;
        TopUp();
        base.Update(gameTime);
    }

    private void TopUp()
    {
        if (_sound is null) return;
        // Blocks already queued play first, so a beep can start up to about 20 ms after its press;
        // five blocks then last 50 ms.
        while (_sound.PendingBufferCount < 2)
        {
            _sound.SubmitBuffer(_beepBlocksLeft > 0 ? _beep : _silence);
            if (_beepBlocksLeft > 0) _beepBlocksLeft--;
        }
    }

    protected override void Draw(GameTime gameTime)
    {
        GraphicsDevice.Clear(new Color(250, 240, 220));
        _batch!.Begin(blendState: BlendState.AlphaBlend);
        double t = gameTime.TotalGameTime.TotalSeconds;
        for (int i = 0; i < SpriteCount; i++)
        {
            // Centres stay within x 40 to 500 and y 50 to 910, so the scaled discs (radius 24)
            // never leave the window.
            float x = 270 + 230 * MathF.Sin((float)(t * 0.7 + i * 0.37));
            float y = 480 + 430 * MathF.Cos((float)(t * 0.5 + i * 0.23));
            _batch.Draw(_texture, new Vector2(x, y), null, Color.White, (float)(t + i), new Vector2(32, 32), 0.8f, SpriteEffects.None, 0);
        }
        _fonts?.GetFont(32).DrawText(_batch, "Bare MonoGame reference", new Vector2(40, 40), Color.Black);
        _batch.End();
        base.Draw(gameTime);
        FramePresented();
    }

    /// <summary>
    /// Volatile because another thread may set it while the game loop reads it.
    /// </summary>
    private volatile bool _stopRequested;

    /// <summary>Ends the run after the next frame, from any thread.</summary>
    public void RequestStop() => _stopRequested = true;

    private void FramePresented()
    {
        _drawn++;
        // Counted from the process start, so it includes runtime start-up and content loading.
        if (_drawn == 1) _firstFrameMilliseconds = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;
        if (_drawn == WarmUpFrames)
        {
            // The counter belongs to the current thread, so both readings must be taken on the
            // thread that draws.
            _allocatedAtWarmUp = GC.GetAllocatedBytesForCurrentThread();
            _steady.Start();
        }
        // With 600 frames the report comes at frame 600 and averages over 540; an early stop waits
        // for frame 61, so that the divisor is at least 1.
        if (_drawn < _frames && !(_stopRequested && _drawn > WarmUpFrames)) return;
        int steady = _drawn - WarmUpFrames;
        Console.WriteLine($"timing: first-frame = {_firstFrameMilliseconds:0.0} ms");
        Console.WriteLine($"timing: mean-frame = {_steady.Elapsed.TotalMilliseconds / steady:0.000} ms");
        Console.WriteLine($"timing: allocated-per-frame = {(double)(GC.GetAllocatedBytesForCurrentThread() - _allocatedAtWarmUp) / steady:0.0} bytes");
        Console.WriteLine($"timing: peak-memory = {Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024.0):0.0} MB");
        if (_pressSeen != 0) Console.WriteLine($"timing: press-seen = {_pressSeen * 1000.0 / Stopwatch.Frequency:0.000} ms");
        Exit();
    }
}
