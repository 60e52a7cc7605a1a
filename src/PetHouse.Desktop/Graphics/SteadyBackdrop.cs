using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Finds the leading draws of a frame that have stayed exactly the same for a while (a room's
/// backdrop, the props nothing moves), so that the game area they make is kept once drawn
/// (<see cref="BackdropPicture"/>) and copied each frame instead: a full-screen backdrop scaled down
/// from a large texture is the dearest thing a frame fills, and a one-to-one copy costs a fraction
/// of it, with the same pixels. Only a prefix can be kept, since everything after it is blended over it in order.
/// Leading draws that changed in any way (moved, recoloured, another text, new pixels of the texture)
/// are drawn as usual; a kept picture is dropped the moment one of its draws changes.
/// </summary>
internal sealed class SteadyBackdrop
{
    /// <summary>Half a second at 60 frames: something that moves now and then is not worth a picture each time it stops.</summary>
    public const int FramesToSettle = 30;

    private DrawCommand[] _previous = [];
    private int[] _previousVersions = [];
    private int _previousCount;
    // How many frames in a row each leading draw, and all before it, has been the same.
    private int[] _unchangedFrames = [];
    private DrawCommand[] _kept = [];
    private int[] _keptVersions = [];
    private int _keptCount;
    private Scene _scene;

    /// <summary>The leading draws the kept picture holds, and whether it must be drawn again this frame.</summary>
    public readonly record struct Plan(int Kept, bool Redraw);

    /// <summary>Where and on what the frame is drawn: a change of any of these redraws everything.</summary>
    public readonly record struct Scene(Color ClearColor, Letterbox Area, int WindowWidth, int WindowHeight);

    /// <summary>Once a frame, before drawing it.</summary>
    public Plan Next(ReadOnlySpan<DrawCommand> commands, Scene scene)
    {
        if (scene != _scene)
        {
            _scene = scene;
            Forget(ref _kept, ref _keptCount);
            _previousCount = 0;
        }
        int settled = CountSettled(commands);
        Remember(commands, ref _previous, ref _previousVersions, ref _previousCount, commands.Length);
        bool keptStillLeads = _keptCount > 0 && LeadsWith(commands, _kept, _keptVersions, _keptCount);
        if (keptStillLeads && settled <= _keptCount) return new Plan(_keptCount, Redraw: false);
        if (settled == 0)
        {
            Forget(ref _kept, ref _keptCount);
            return new Plan(0, Redraw: false);
        }
        Remember(commands, ref _kept, ref _keptVersions, ref _keptCount, settled);
        return new Plan(settled, Redraw: true);
    }

    /// <summary>Counts the leading draws that, with all before them, have been the same for <see cref="FramesToSettle"/> frames.</summary>
    private int CountSettled(ReadOnlySpan<DrawCommand> commands)
    {
        if (_unchangedFrames.Length < commands.Length) Array.Resize(ref _unchangedFrames, Math.Max(commands.Length, _unchangedFrames.Length * 2));
        int same = 0;
        while (same < commands.Length && same < _previousCount && Same(commands[same], _previous[same], _previousVersions[same])) same++;
        int settled = 0;
        for (int i = 0; i < same; i++)
        {
            _unchangedFrames[i]++;
            if (_unchangedFrames[i] >= FramesToSettle && settled == i) settled++;
        }
        Array.Clear(_unchangedFrames, same, _unchangedFrames.Length - same);
        return settled;
    }

    private static bool LeadsWith(ReadOnlySpan<DrawCommand> commands, DrawCommand[] kept, int[] versions, int count)
    {
        if (commands.Length < count) return false;
        for (int i = 0; i < count; i++)
            if (!Same(commands[i], kept[i], versions[i])) return false;
        return true;
    }

    /// <summary>Copies the first <paramref name="count"/> draws with their textures' versions, letting go of what lay beyond.</summary>
    private static void Remember(ReadOnlySpan<DrawCommand> commands, ref DrawCommand[] store, ref int[] versions, ref int stored, int count)
    {
        if (store.Length < count)
        {
            Array.Resize(ref store, Math.Max(count, store.Length * 2));
            Array.Resize(ref versions, store.Length);
        }
        commands[..count].CopyTo(store);
        for (int i = 0; i < count; i++)
        {
            versions[i] = commands[i].Texture?.Version ?? 0;
            // The owner plays no part in the picture; a stored draw must not keep a destroyed object alive.
            store[i].Owner = null;
        }
        if (stored > count) Array.Clear(store, count, stored - count);
        stored = count;
    }

    private static void Forget(ref DrawCommand[] store, ref int stored)
    {
        Array.Clear(store, 0, stored);
        stored = 0;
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
