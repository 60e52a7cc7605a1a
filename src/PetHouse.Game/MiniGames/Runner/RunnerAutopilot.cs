namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// A steady player who knows the jump, for the menu's demonstration run: for each obstacle it takes
/// off so that the top of its jump comes over the obstacle's middle, and for a stack or a gap too wide
/// for one jump it takes off earlier and jumps again at the top. It sees the course as a player does.
/// </summary>
public sealed class RunnerAutopilot
{
    private int _doubleFor = -1;

    /// <summary>Whether to press now.</summary>
    public bool WantsToJump(RunnerRun run)
    {
        if (run.Crashed || run.FellIn) return false;
        var next = NextObstacle(run, out int index);
        if (next is not { } piece) return false;
        bool needsDouble = NeedsDouble(run, piece);
        if (!run.Grounded)
        {
            if (needsDouble && _doubleFor == index && run.JumpsUsed == 1 && run.Climb <= 0)
            {
                _doubleFor = -1;
                return true;
            }
            return false;
        }
        float closing = piece.Kind == CoursePieceKind.Roller ? run.Speed + piece.RollSpeed : run.Speed;
        float airtime = needsDouble ? RunnerPhysics.DoubleJumpAirtime : RunnerPhysics.SingleJumpAirtime;
        float nearEdge = Near(run, piece) - run.Distance;
        float lead = closing * airtime / 2 - piece.Width / 2;
        if (nearEdge > lead) return false;
        _doubleFor = needsDouble ? index : -1;
        return true;
    }

    public static bool NeedsDouble(RunnerRun run, CoursePiece piece) =>
        piece.Kind == CoursePieceKind.Stack ||
        (piece.Kind == CoursePieceKind.Gap && piece.Width > Course.SingleJumpShare * run.Difficulty.SpeedAtDistance(piece.Start) * RunnerPhysics.SingleJumpAirtime);

    private static float Near(RunnerRun run, CoursePiece piece) =>
        piece.Kind == CoursePieceKind.Roller ? piece.CentreAt(run.Distance, run.Speed) - piece.Width / 2 : piece.Start;

    private static CoursePiece? NextObstacle(RunnerRun run, out int index)
    {
        var pieces = run.Course.Pieces;
        for (int i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            float far = piece.Kind == CoursePieceKind.Roller ? piece.CentreAt(run.Distance, run.Speed) + piece.Width / 2 : piece.End;
            if (far + RunnerPhysics.HalfWidth > run.Distance)
            {
                // The identity of a piece for the double jump: its start never changes.
                index = (int)(piece.Start * 100);
                return piece;
            }
        }
        index = -1;
        return null;
    }
}
