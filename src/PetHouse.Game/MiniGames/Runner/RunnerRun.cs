namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// One run, as numbers: the course, how far the runner has come and how fast, its height above the
/// ground's top and its climb, the jumps it has used, the coins picked up and the score. Stepped in
/// small equal steps, so that a run plays the same at any frame rate and tests can run thousands.
/// A crash into a crate's side or a roller, or a fall into a gap, ends it.
/// </summary>
public sealed class RunnerRun
{
    public const float Step = 1f / 240f;
    /// <summary>How far ahead the course is laid out and how far behind it is kept, for the view.</summary>
    public const float LookAhead = 14f, KeepBehind = 6f;
    public const int PointsPerUnit = 3;
    public const int PointsPerCoin = 10;
    /// <summary>How far below a crate's top the feet may be and still step up onto it rather than hit its side.</summary>
    public const float StepUp = 0.1f;

    private float _coyote;
    private float _buffered;
    private float _accumulator;

    public RunnerRun(RunnerDifficulty difficulty, int seed)
    {
        Course = new Course(difficulty, seed);
        Speed = difficulty.StartSpeed;
        Course.LayOutTo(LookAhead);
    }

    public Course Course { get; }
    public RunnerDifficulty Difficulty => Course.Difficulty;
    public float Distance { get; private set; }
    public float Speed { get; private set; }
    public float Time { get; private set; }
    public float Height { get; private set; }
    public float Climb { get; private set; }
    public bool Grounded { get; private set; } = true;
    public int JumpsUsed { get; private set; }
    public int Coins { get; private set; }
    public bool Crashed { get; private set; }
    public bool FellIn { get; private set; }
    public bool Over { get; private set; }
    public RunnerEvents Events { get; private set; }
    public int Score => (int)(Distance * PointsPerUnit) + Coins * PointsPerCoin;

    /// <summary>The events since the last call, cleared.</summary>
    public RunnerEvents TakeEvents()
    {
        var events = Events;
        Events = RunnerEvents.None;
        return events;
    }

    /// <summary>A press: a jump from the ground (or just after leaving it), else the second jump in the air, else remembered for a moment.</summary>
    public void Jump()
    {
        if (Crashed || FellIn) return;
        if (Grounded || (_coyote > 0 && JumpsUsed == 0))
        {
            Launch(RunnerPhysics.JumpSpeed, 1, RunnerEvents.Jumped);
        }
        else if (JumpsUsed < 2 && Height > RunnerPhysics.LostBelow)
        {
            Launch(RunnerPhysics.DoubleJumpSpeed, 2, RunnerEvents.DoubleJumped);
        }
        else
        {
            _buffered = RunnerPhysics.JumpBufferSeconds;
        }
    }

    private void Launch(float speed, int jumpsUsed, RunnerEvents what)
    {
        Climb = speed;
        Grounded = false;
        _coyote = 0;
        _buffered = 0;
        JumpsUsed = jumpsUsed;
        Events |= what;
    }

    /// <summary>Advances the run by <paramref name="seconds"/> in whole steps; the rest waits for the next call.</summary>
    public void Advance(float seconds)
    {
        _accumulator += seconds;
        while (_accumulator >= Step && !Over)
        {
            _accumulator -= Step;
            StepOnce();
        }
    }

    private void StepOnce()
    {
        Time += Step;
        // Once it is over the cub stops where it is and only drops (bounced back by a crash, or down a gap).
        if (!Crashed && !FellIn) Move();
        if (Crashed || FellIn)
        {
            Climb -= RunnerPhysics.Gravity * Step;
            Height += Climb * Step;
            if (Height < -RunnerPhysics.FallDepth || (Crashed && Height <= SupportUnder(Distance) && Climb < 0)) Over = true;
            return;
        }
        Course.LayOutTo(Distance + LookAhead);
        Course.ForgetBefore(Distance - KeepBehind);
    }

    private void Move()
    {
        Speed = Difficulty.SpeedAtDistance(Distance);
        Distance += Speed * Step;
        float before = Height;
        if (!Grounded)
        {
            Climb -= RunnerPhysics.Gravity * Step;
            Height += Climb * Step;
        }

        float support = SupportUnder(Distance);
        if (Grounded && Height > support + 1e-4f)
        {
            // Ran off an edge: a jump still counts for a moment.
            Grounded = false;
            _coyote = RunnerPhysics.CoyoteSeconds;
            Climb = 0;
        }
        else if (!Grounded && Climb <= 0 && before >= support - StepUp && Height <= support)
        {
            Height = support;
            Climb = 0;
            Grounded = true;
            JumpsUsed = 0;
            Events |= RunnerEvents.Landed;
            if (_buffered > 0) Launch(RunnerPhysics.JumpSpeed, 1, RunnerEvents.Jumped);
        }
        if (_coyote > 0) _coyote -= Step;
        if (_buffered > 0) _buffered -= Step;

        if (!Grounded && Height < RunnerPhysics.LostBelow && !Course.HasGroundAt(Distance))
        {
            FellIn = true;
            Events |= RunnerEvents.FellIn;
            return;
        }
        if (HitsObstacle())
        {
            Crashed = true;
            Climb = 4f;
            Grounded = false;
            Events |= RunnerEvents.Crashed;
            return;
        }
        PickCoins();
    }

    /// <summary>The highest top under the runner's feet: a crate it stands over, the ground, or nothing over a gap.</summary>
    private float SupportUnder(float x)
    {
        float support = Course.HasGroundAt(x) ? 0f : float.NegativeInfinity;
        foreach (var piece in Course.Pieces)
        {
            if (piece.Start > x + RunnerPhysics.HalfWidth) break;
            if (piece.IsCrate && x + RunnerPhysics.HalfWidth > piece.Start && x - RunnerPhysics.HalfWidth < piece.End && Height >= piece.Height - StepUp)
                support = MathF.Max(support, piece.Height);
        }
        return support;
    }

    private bool HitsObstacle()
    {
        float left = Distance - RunnerPhysics.HalfWidth, right = Distance + RunnerPhysics.HalfWidth;
        float bottom = Height, top = Height + RunnerPhysics.Height;
        foreach (var piece in Course.Pieces)
        {
            if (piece.IsCrate)
            {
                if (piece.Start > right) break;
                // A crate's top is a floor: only its side hurts, below the top by more than a stumble.
                if (right > piece.Start + 0.04f && left < piece.End - 0.04f && bottom < piece.Height - StepUp) return true;
            }
            else if (piece.Kind == CoursePieceKind.Roller)
            {
                float radius = piece.Height / 2;
                float cx = piece.CentreAt(Distance, Speed), cy = radius;
                float nearestX = Math.Clamp(cx, left, right), nearestY = Math.Clamp(cy, bottom, top);
                float dx = cx - nearestX, dy = cy - nearestY;
                if (dx * dx + dy * dy < (radius - 0.06f) * (radius - 0.06f)) return true;
            }
        }
        return false;
    }

    private void PickCoins()
    {
        var coins = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(Course.Coins);
        float middle = Height + RunnerPhysics.Height / 2;
        for (int i = 0; i < coins.Length; i++)
        {
            ref var coin = ref coins[i];
            if (coin.X > Distance + 0.6f) break;
            if (coin.Collected || MathF.Abs(coin.X - Distance) > RunnerPhysics.HalfWidth + 0.3f || MathF.Abs(coin.Y - middle) > RunnerPhysics.Height / 2 + 0.3f) continue;
            coin.Collected = true;
            Coins++;
            Events |= RunnerEvents.CoinPicked;
        }
    }
}
