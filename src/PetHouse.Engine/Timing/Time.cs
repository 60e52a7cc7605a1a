namespace PetHouse.Engine.Timing;

/// <summary>
/// The game's clock, advanced by the host once a frame. Nothing in the game reads the wall clock:
/// the desktop host feeds real frame times, tests feed a manual clock.
/// </summary>
public sealed class Time
{
    private float _timeScale = 1f;

    /// <summary>Scaled seconds of this frame; inside a physics step, the fixed step.</summary>
    public float DeltaTime { get; internal set; }
    public float UnscaledDeltaTime { get; internal set; }
    /// <summary>Scaled seconds since the game started, rounded to a float: use the double for anything that waits or compares.</summary>
    public float GameTime => (float)GameTimeAsDouble;
    public float UnscaledTime => (float)UnscaledTimeAsDouble;
    /// <summary>Real seconds since the game started, whatever the time scale, rounded to a float.</summary>
    public float RealtimeSinceStartup => UnscaledTime;

    // A pet game is left open for days: a float clock would stop resolving a 1/60 s frame after about
    // a day, so the clock sums in double and only the per-frame deltas are floats.
    /// <summary>Scaled seconds since the game started.</summary>
    public double GameTimeAsDouble { get; internal set; }
    /// <summary>Real seconds since the game started, whatever the time scale.</summary>
    public double UnscaledTimeAsDouble { get; internal set; }
    public double RealtimeSinceStartupAsDouble => UnscaledTimeAsDouble;
    public int FrameCount { get; internal set; }
    public float FixedDeltaTime { get; set; } = 0.02f;
    /// <summary>Longest frame the game accepts; longer frames are cut short so that physics does not spiral.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;
    /// <summary>Frames per second the host aims for; -1 lets it choose.</summary>
    public int TargetFrameRate { get; set; } = 60;
    public bool InFixedStep { get; internal set; }

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? throw new ArgumentOutOfRangeException(nameof(value), "Time scale cannot be negative.") : value;
    }
}
