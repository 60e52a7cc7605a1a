using System.Collections.Concurrent;
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound;

/// <summary>
/// Every synthesised clip by name (see <see cref="SoundNames"/>), made on first request and kept for the life of the process.
/// Asking for a clip that another thread is already making waits for that thread instead of making it twice,
/// so the game can start <see cref="WarmUpAsync"/> at launch and read clips whenever it needs them.
/// </summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, Lazy<AudioClip>> _clips;
    private readonly Dictionary<string, bool> _loops;
    private readonly bool _warmUpOnFirstRequest;
    private readonly Lock _warmUpLock = new();
    private Task? _warmUp;
    private SoundCache? _cache;

    /// <param name="warmUpOnFirstRequest">
    /// When set, the first <see cref="Get"/> also starts making every other clip in the background, so a caller that
    /// asks for its clips one after another waits for them side by side rather than one by one.
    /// </param>
    public SoundBank(bool warmUpOnFirstRequest = false)
        : this(SoundCatalogue.All, warmUpOnFirstRequest)
    {
    }

    internal SoundBank(IReadOnlyList<ClipRecipe> recipes, bool warmUpOnFirstRequest)
    {
        _clips = recipes.ToDictionary(
            recipe => recipe.Name,
            recipe => new Lazy<AudioClip>(() => Make(recipe), LazyThreadSafetyMode.ExecutionAndPublication));
        _loops = recipes.ToDictionary(recipe => recipe.Name, recipe => recipe.Loops);
        Names = recipes.Select(recipe => recipe.Name).ToArray();
        _warmUpOnFirstRequest = warmUpOnFirstRequest;
    }

    /// <summary>The bank the game shares: clips are made once per process, and the first request warms up the rest.</summary>
    public static SoundBank Shared { get; } = new(warmUpOnFirstRequest: true);

    public IReadOnlyList<string> Names { get; }

    /// <summary>Keeps made clips on disk and reads them back in later runs. Set before the first request.</summary>
    public void UseCache(SoundCache cache) => _cache = cache;

    public bool Contains(string name) => _clips.ContainsKey(name);

    internal bool WarmUpStarted => _warmUp is not null;

    /// <summary>The clip of that name, made now if no one has made it yet (or waited for, if another thread is making it).</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public AudioClip Get(string name)
    {
        var clip = Find(name);
        if (_warmUpOnFirstRequest && _warmUp is null) WarmUpAsync();
        return clip.Value;
    }

    /// <summary>Whether the clip has been made already, so that <see cref="Get"/> returns at once instead of making it.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public bool IsReady(string name) => Find(name).IsValueCreated;

    /// <summary>Whether the clip was made to be played looping (its end runs seamlessly into its start).</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public bool IsLoop(string name) => _loops.TryGetValue(name, out bool loops) ? loops : throw Unknown(name);

    /// <summary>Makes every clip that is not made yet, spread over the processor's cores, and returns when all exist.</summary>
    public void GenerateAll() => Generate(Names);

    /// <summary>
    /// Makes the named clips side by side. Each core takes the next clip as soon as it is free,
    /// so one long clip does not hold up a queue of short ones behind it.
    /// </summary>
    public void Generate(IEnumerable<string> names) =>
        Parallel.ForEach(Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering), name => _ = Find(name).Value);

    /// <summary>Makes every clip in the background; the game may ask for any clip meanwhile. Started once: later calls return the same task.</summary>
    public Task WarmUpAsync()
    {
        lock (_warmUpLock) return _warmUp ??= Task.Run(GenerateAll);
    }

    private Lazy<AudioClip> Find(string name) => _clips.TryGetValue(name, out var clip) ? clip : throw Unknown(name);

    private static KeyNotFoundException Unknown(string name) => new($"No synthesised sound is called \"{name}\".");

    private AudioClip Make(ClipRecipe recipe)
    {
        if (_cache is not null && _cache.TryLoad(recipe.Name, out var cached)) return cached;
        float[] samples = Mastering.Finish(recipe.Render(), recipe.Loops, recipe.Part);
        var clip = AudioClip.FromSamples(recipe.Name, samples, 1, AudioFormat.SampleRate);
        _cache?.Store(clip);
        return clip;
    }
}
