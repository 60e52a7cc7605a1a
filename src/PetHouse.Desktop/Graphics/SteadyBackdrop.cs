using PetHouse.Engine.Rendering;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Finds the draws of a frame that have stayed exactly the same for a while (a room's backdrop, the
/// props nothing moves, the buttons over them), so that the game area they make is kept once drawn
/// (<see cref="BackdropPicture"/>) and copied each frame instead: a full-screen backdrop scaled down
/// from a large texture is the dearest thing a frame fills, and a one-to-one copy costs a fraction
/// of it, with the same pixels. The rest are drawn over the copy in their order, so a steady draw
/// can be kept only when no draw before it that is drawn each frame reaches any pixel it reaches:
/// for every pixel, the kept draws then come before the others, in the same order as ever.
/// A draw that changed in any way (moved, recoloured, another text, new pixels of the texture) is
/// drawn as usual, and the picture is dropped the moment one of its draws changes or is reached by one drawn before it.
/// </summary>
internal sealed class SteadyBackdrop
{
    /// <summary>Half a second at 60 frames: something that moves now and then is not worth a picture each time it stops.</summary>
    public const int FramesToSettle = 30;

    /// <summary>
    /// The longest a draw is made to wait: one that leaves the picture soon after joining it (clouds that
    /// drift a pixel every second) waits twice as long each time, up to this, so that the picture is not
    /// drawn again and again for it; one that stayed a good while waits the usual time again.
    /// </summary>
    public const int LongestWait = 16 * FramesToSettle;

    private DrawCommand[] _previous = [];
    private int[] _previousVersions = [];
    private int _previousCount;
    // How many frames in a row each draw has been the same and out of reach of every draw before it that changed.
    private int[] _settledFrames = [];
    // How long each draw must have settled to join the picture (0 for the usual time), and how long it has been in it.
    private int[] _wait = [];
    private int[] _keptFrames = [];
    private bool[] _kept = [];
    private bool[] _keeping = [];
    private Rectangle[] _changed = [];
    private Rectangle[] _drawnEachFrame = [];
    private Scene _scene;

    /// <summary>How many draws the kept picture holds, and whether it must be drawn again this frame.</summary>
    public readonly record struct Plan(int Kept, bool Redraw);

    /// <summary>Where and on what the frame is drawn: a change of any of these redraws everything.</summary>
    public readonly record struct Scene(Color ClearColor, Letterbox Area, int WindowWidth, int WindowHeight);

    /// <summary>Which draws of the last planned frame the picture holds; the others are drawn over it.</summary>
    public ReadOnlySpan<bool> Kept => _kept.AsSpan(0, _previousCount);

    /// <summary>Once a frame, before drawing it.</summary>
    /// <param name="reach">The window pixels each draw may change (<see cref="DrawReach"/>).</param>
    public Plan Next(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Rectangle> reach, Scene scene)
    {
        if (scene != _scene)
        {
            _scene = scene;
            _previousCount = 0;
            Array.Clear(_kept);
            Array.Clear(_wait);
        }
        Grow(commands.Length);
        int keeping = ChooseKept(commands, reach);
        // The picture holds the draws kept last frame: it serves only if the very same ones are kept now.
        bool same = _keeping.AsSpan().SequenceEqual(_kept);
        Remember(commands);
        (_kept, _keeping) = (_keeping, _kept);
        Array.Clear(_keeping);
        return new Plan(keeping, Redraw: keeping > 0 && !same);
    }

    /// <summary>
    /// Marks in <see cref="_keeping"/> the draws that have settled, unchanged and out of reach of every draw that
    /// changed before them, and that nothing drawn each frame before them reaches now.
    /// </summary>
    private int ChooseKept(ReadOnlySpan<DrawCommand> commands, ReadOnlySpan<Rectangle> reach)
    {
        int changedBefore = 0, drawnEachFrame = 0, keeping = 0;
        for (int i = 0; i < commands.Length; i++)
        {
            bool changed = i >= _previousCount || !Same(commands[i], _previous[i], _previousVersions[i]);
            // Reached by a draw still settling (the cub that has just stopped) it goes on settling with it, and can join the picture when it does.
            bool settling = !changed && !Meets(reach[i], _changed.AsSpan(0, changedBefore));
            _settledFrames[i] = settling ? Math.Min(_settledFrames[i] + 1, LongestWait) : 0;
            if (changed && !reach[i].IsEmpty) _changed[changedBefore++] = reach[i];
            // A draw that reaches no pixel (off the screen, clipped away) is left out of the picture: drawn or not it shows
            // nothing, and a tile waiting off the screen to scroll in must not draw the picture again when it starts moving.
            if (!reach[i].IsEmpty && _settledFrames[i] >= Math.Max(_wait[i], FramesToSettle) && !Meets(reach[i], _drawnEachFrame.AsSpan(0, drawnEachFrame)))
            {
                _keeping[i] = true;
                keeping++;
                _keptFrames[i] = _kept[i] ? Math.Min(_keptFrames[i] + 1, 4 * LongestWait) : 1;
                continue;
            }
            if (_kept[i]) _wait[i] = LeftSoon(_keptFrames[i], _wait[i]) ? Math.Min(2 * Math.Max(_wait[i], FramesToSettle), LongestWait) : 0;
            if (!reach[i].IsEmpty) _drawnEachFrame[drawnEachFrame++] = reach[i];
        }
        return keeping;
    }

    private static bool LeftSoon(int keptFrames, int wait) => keptFrames < 4 * Math.Max(wait, FramesToSettle);

    private static bool Meets(Rectangle reach, ReadOnlySpan<Rectangle> others)
    {
        if (reach.IsEmpty) return false;
        foreach (var other in others)
            if (other.Intersects(reach)) return true;
        return false;
    }

    private void Grow(int count)
    {
        if (_settledFrames.Length >= count) return;
        int size = Math.Max(count, _settledFrames.Length * 2);
        Array.Resize(ref _settledFrames, size);
        Array.Resize(ref _changed, size);
        Array.Resize(ref _wait, size);
        Array.Resize(ref _keptFrames, size);
        Array.Resize(ref _kept, size);
        Array.Resize(ref _keeping, size);
        Array.Resize(ref _drawnEachFrame, size);
        Array.Resize(ref _previous, size);
        Array.Resize(ref _previousVersions, size);
    }

    /// <summary>Copies the frame's draws with their textures' versions, letting go of what lay beyond.</summary>
    private void Remember(ReadOnlySpan<DrawCommand> commands)
    {
        commands.CopyTo(_previous);
        for (int i = 0; i < commands.Length; i++)
        {
            _previousVersions[i] = commands[i].Texture?.Version ?? 0;
            // The owner plays no part in the picture; a stored draw must not keep a destroyed object alive.
            _previous[i].Owner = null;
        }
        if (_previousCount > commands.Length) Array.Clear(_previous, commands.Length, _previousCount - commands.Length);
        _previousCount = commands.Length;
    }

    /// <summary>Whether two draws put the same pixels on the screen; the owner does not count.</summary>
    private static bool Same(in DrawCommand current, in DrawCommand stored, int storedVersion) =>
        current.Kind == stored.Kind
        && ReferenceEquals(current.Texture, stored.Texture)
        && (current.Texture?.Version ?? 0) == storedVersion
        && current.Source == stored.Source
        && current.Transform == stored.Transform
        && current.Color == stored.Color
        && current.Clip == stored.Clip
        && string.Equals(current.Text, stored.Text, StringComparison.Ordinal)
        && current.FontSize.Equals(stored.FontSize)
        && current.Bold == stored.Bold
        && current.Alignment == stored.Alignment
        && current.Wrap == stored.Wrap;
}
