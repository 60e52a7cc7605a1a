using Microsoft.Xna.Framework;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Chooses the batch each quad of a frame goes into, so that a frame draws in as few calls as its
/// pictures allow: a draw joins an earlier batch drawn with the same state (texture, sampling, clip)
/// when no draw in the batches after that one reaches any pixel it reaches. For every pixel the draws
/// that touch it then still come in their order, so the picture is the same, while a room's labels
/// and panels, taking turns between the font's texture and the pictures', need two calls, not one each.
/// </summary>
internal sealed class BatchPlanner<TState> where TState : IEquatable<TState>
{
    /// <summary>How many batches back a draw may go: enough for panels and their labels, and a bound on the search.</summary>
    public const int FarthestBack = 16;

    private readonly List<Batch> _batches = new();
    // Batches of earlier frames, reused so that planning allocates nothing.
    private readonly Stack<Batch> _spare = new();
    private int _draw;
    private Rectangle _reach;
    private int _lastBatch = -1;

    public int Count => _batches.Count;

    public TState StateOf(int batch) => _batches[batch].State;

    /// <summary>The quads that follow belong to one draw, which changes no pixel outside <paramref name="reach"/>.</summary>
    public void BeginDraw(Rectangle reach)
    {
        _draw++;
        _reach = reach;
        _lastBatch = -1;
    }

    /// <summary>The batch a quad of the current draw, drawn with <paramref name="state"/>, goes into.</summary>
    public int Place(TState state)
    {
        // The draw's earlier quads are in the last batch that holds it: it may not go back past itself.
        if (_lastBatch >= 0 && _batches[_lastBatch].State.Equals(state)) return _lastBatch;
        int chosen = -1;
        for (int i = _batches.Count - 1; i >= Math.Max(0, _batches.Count - FarthestBack); i--)
        {
            var batch = _batches[i];
            if (batch.State.Equals(state))
            {
                chosen = i;
                break;
            }
            if (batch.Reaches(_reach)) break;
        }
        if (chosen < 0)
        {
            chosen = _batches.Count;
            _batches.Add(RentBatch(state));
        }
        _batches[chosen].Add(_draw, _reach);
        _lastBatch = chosen;
        return chosen;
    }

    /// <summary>Forgets every batch, once they are drawn.</summary>
    public void Clear()
    {
        foreach (var batch in _batches) _spare.Push(batch);
        _batches.Clear();
        _lastBatch = -1;
    }

    private Batch RentBatch(TState state)
    {
        var batch = _spare.Count > 0 ? _spare.Pop() : new Batch();
        batch.Reset(state);
        return batch;
    }

    private sealed class Batch
    {
        private readonly List<Rectangle> _reaches = new();
        private Rectangle _all;
        private int _lastDraw = -1;

        public TState State { get; private set; } = default!;

        public void Reset(TState state)
        {
            State = state;
            _reaches.Clear();
            _all = Rectangle.Empty;
            _lastDraw = -1;
        }

        public void Add(int draw, Rectangle reach)
        {
            if (draw == _lastDraw || reach.IsEmpty) return;
            _lastDraw = draw;
            _reaches.Add(reach);
            _all = _all.IsEmpty ? reach : Rectangle.Union(_all, reach);
        }

        public bool Reaches(Rectangle reach)
        {
            if (reach.IsEmpty || !_all.Intersects(reach)) return false;
            foreach (var mine in _reaches)
                if (mine.Intersects(reach)) return true;
            return false;
        }
    }
}
