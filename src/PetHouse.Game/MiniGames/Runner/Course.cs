namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// The endless course of one run, laid out ahead of the runner from a seed. Every obstacle can be
/// cleared at the speed the runner will have when it gets there: a gap is at most a comfortable
/// share of a single jump's reach, or, when it is wider, of a double jump's; crates are lower than a
/// single jump and stacks lower than a double one; and after each obstacle the run-up is long enough
/// to land from the longest jump over it and take off again.
/// Pieces and coins behind the runner are forgotten, so the lists stay short and nothing is allocated as it runs.
/// </summary>
public sealed class Course
{
    /// <summary>The flat start with nothing on it, in seconds at the starting speed.</summary>
    public const float GraceSeconds = 2.6f;
    public const float CrateSide = 0.9f;
    public const float RollerDiameter = 0.8f;
    /// <summary>A gap up to this share of one jump's reach needs one jump.</summary>
    public const float SingleJumpShare = 0.66f;
    /// <summary>A wider gap is kept to this share of a double jump's reach.</summary>
    public const float DoubleJumpShare = 0.6f;
    /// <summary>After landing from the longest jump, at least this long (seconds) before the next obstacle.</summary>
    public const float ReactionSeconds = 0.32f;
    public const float CoinSpacing = 0.55f;

    private readonly List<CoursePiece> _pieces = new(64);
    private readonly List<CourseCoin> _coins = new(256);
    private readonly Random _random;
    private float _next;

    public Course(RunnerDifficulty difficulty, int seed)
    {
        Difficulty = difficulty;
        _random = new Random(seed);
        _next = difficulty.StartSpeed * GraceSeconds;
    }

    public RunnerDifficulty Difficulty { get; }
    public List<CoursePiece> Pieces => _pieces;
    public List<CourseCoin> Coins => _coins;

    /// <summary>Lays out obstacles until the course reaches <paramref name="distance"/>.</summary>
    public void LayOutTo(float distance)
    {
        while (_next < distance) LayOutNext();
    }

    /// <summary>Drops what lies wholly before <paramref name="distance"/>.</summary>
    public void ForgetBefore(float distance)
    {
        int pieces = 0;
        while (pieces < _pieces.Count && _pieces[pieces].End < distance) pieces++;
        if (pieces > 0) _pieces.RemoveRange(0, pieces);
        int coins = 0;
        while (coins < _coins.Count && _coins[coins].X < distance) coins++;
        if (coins > 0) _coins.RemoveRange(0, coins);
    }

    /// <summary>Whether there is ground under the course position (no gap there).</summary>
    public bool HasGroundAt(float x)
    {
        foreach (var piece in _pieces)
        {
            if (piece.Start > x) break;
            if (piece.Kind == CoursePieceKind.Gap && x > piece.Start && x < piece.End) return false;
        }
        return true;
    }

    private void LayOutNext()
    {
        var d = Difficulty;
        float speed = d.SpeedAtDistance(_next);
        float singleReach = speed * RunnerPhysics.SingleJumpAirtime;
        float doubleReach = speed * RunnerPhysics.DoubleJumpAirtime;
        var piece = Pick(d) switch
        {
            CoursePieceKind.Gap => new CoursePiece(CoursePieceKind.Gap, _next, GapWidth(d, singleReach, doubleReach), 0, 0),
            CoursePieceKind.Crate => new CoursePiece(CoursePieceKind.Crate, _next, CrateSide, CrateSide, 0),
            CoursePieceKind.Stack => new CoursePiece(CoursePieceKind.Stack, _next, CrateSide, 2 * CrateSide, 0),
            _ => new CoursePiece(CoursePieceKind.Roller, _next, RollerDiameter, RollerDiameter, d.RollerSpeed),
        };
        _pieces.Add(piece);
        CoinsOver(piece);

        // A roller closes in faster than the ground, so its reach is measured at the closing speed.
        float closing = piece.Kind == CoursePieceKind.Roller ? speed + piece.RollSpeed : speed;
        float longestLanding = closing * RunnerPhysics.DoubleJumpAirtime / 2 + piece.Width / 2;
        float runUp = Uniform(d.RunUpMinSeconds, d.RunUpMaxSeconds) * speed;
        runUp = MathF.Max(runUp, longestLanding + ReactionSeconds * speed);
        if (piece.Kind == CoursePieceKind.Roller) runUp += CoursePiece.RollerWakeDistance * piece.RollSpeed / speed;
        float runUpStart = piece.End;
        _next = piece.End + runUp;
        if (_random.NextDouble() < 0.45) CoinRow(runUpStart + runUp * 0.35f, runUpStart + runUp * 0.8f);
    }

    private float GapWidth(RunnerDifficulty d, float singleReach, float doubleReach)
    {
        float width = Uniform(d.GapMin, d.GapMax);
        float single = SingleJumpShare * singleReach;
        return width <= single ? width : MathF.Min(width, DoubleJumpShare * doubleReach);
    }

    private CoursePieceKind Pick(RunnerDifficulty d)
    {
        float total = d.GapWeight + d.CrateWeight + d.StackWeight + d.RollerWeight;
        float roll = (float)_random.NextDouble() * total;
        if ((roll -= d.GapWeight) < 0) return CoursePieceKind.Gap;
        if ((roll -= d.CrateWeight) < 0) return CoursePieceKind.Crate;
        if ((roll -= d.StackWeight) < 0) return CoursePieceKind.Stack;
        return CoursePieceKind.Roller;
    }

    /// <summary>Coins along the arc of a jump whose top is over the middle of the piece, to show the way over.</summary>
    private void CoinsOver(CoursePiece piece)
    {
        float top = piece.Kind switch
        {
            CoursePieceKind.Stack => piece.Height + 0.9f,
            CoursePieceKind.Gap => 1.6f,
            _ => piece.Height + 0.8f,
        };
        float halfSpan = MathF.Max(piece.Width / 2 + 0.4f, 0.9f);
        int count = Math.Max(3, (int)(2 * halfSpan / CoinSpacing) | 1);
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)(count - 1) * 2 - 1;
            _coins.Add(new CourseCoin(piece.Centre + t * halfSpan, top - 0.7f * t * t + 0.5f));
        }
    }

    private void CoinRow(float from, float to)
    {
        for (float x = from; x <= to; x += CoinSpacing) _coins.Add(new CourseCoin(x, 0.55f));
    }

    private float Uniform(float min, float max) => min + (float)_random.NextDouble() * (max - min);
}
