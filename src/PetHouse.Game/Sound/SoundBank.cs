using System.Collections.Concurrent;
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound.Synthesis;

namespace PetHouse.Game.Sound;

/// <summary>
/// Every synthesised clip by name (see <see cref="SoundNames"/>), made on first request. Asking for a
/// clip that another thread is already making waits for that thread instead of making it twice, so
/// the game can start <see cref="WarmUpAsync"/> at launch and read clips whenever it needs them.
/// With a cache on disk (<see cref="UseCache"/>, or <see cref="DefaultCache"/> for every bank of the
/// game) a clip lives in memory only while something plays or holds it: warming up only makes sure
/// the cache has every clip, and a clip nobody holds any more is read back from the disk when asked
/// for again. Without a cache every clip made is kept for the life of the process.
/// </summary>
public sealed class SoundBank
{
    private readonly Dictionary<string, ClipRecipe> _recipes;
    private readonly Dictionary<string, Lock> _making;
    private readonly Dictionary<string, Lazy<AudioClip>> _kept;
    private readonly ConcurrentDictionary<string, WeakReference<AudioClip>> _held = new();
    private readonly bool _warmUpOnFirstRequest;
    private readonly string _bankFolder;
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
        _recipes = recipes.ToDictionary(recipe => recipe.Name);
        _making = recipes.ToDictionary(recipe => recipe.Name, _ => new Lock());
        _kept = recipes.ToDictionary(
            recipe => recipe.Name,
            recipe => new Lazy<AudioClip>(() => Synthesise(recipe), LazyThreadSafetyMode.ExecutionAndPublication));
        Names = recipes.Select(recipe => recipe.Name).ToArray();
        _warmUpOnFirstRequest = warmUpOnFirstRequest;
        _bankFolder = FolderNameOf(Names);
    }

    /// <summary>The bank the game shares: clips are made once per process, and the first request warms up the rest.</summary>
    public static SoundBank Shared { get; } = new(warmUpOnFirstRequest: true);

    /// <summary>The cache every bank without one of its own uses: set once by the app before the first request.</summary>
    public static SoundCache? DefaultCache { get; set; }

    public IReadOnlyList<string> Names { get; }

    /// <summary>Keeps made clips on disk and reads them back in later runs. Set before the first request.</summary>
    public void UseCache(SoundCache cache) => _cache = cache;

    public bool Contains(string name) => _recipes.ContainsKey(name);

    internal bool WarmUpStarted => _warmUp is not null;

    /// <summary>Clips the bank has in memory now (held ones that are still alive, and kept ones).</summary>
    internal int ClipsInMemory =>
        _held.Values.Count(clip => clip.TryGetTarget(out _)) + _kept.Values.Count(clip => clip.IsValueCreated);

    private SoundCache? Cache => _cache ?? DefaultCache;

    /// <summary>The clip of that name, made now if no one has made it yet (or waited for, if another thread is making it).</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public AudioClip Get(string name)
    {
        var recipe = Find(name);
        if (_warmUpOnFirstRequest && _warmUp is null) WarmUpAsync();
        return Cache is { } cache ? Held(recipe, cache) : _kept[name].Value;
    }

    /// <summary>Whether the clip can be had without synthesising it: in memory, or on the disk's cache.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public bool IsReady(string name)
    {
        var recipe = Find(name);
        if (Cache is not { } cache) return _kept[name].IsValueCreated;
        return (_held.TryGetValue(name, out var held) && held.TryGetTarget(out _)) || cache.Has(_bankFolder, recipe.Name);
    }

    /// <summary>Whether the clip was made to be played looping (its end runs seamlessly into its start).</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public bool IsLoop(string name) => Find(name).Loops;

    /// <summary>Makes every clip that is not made yet, spread over the processor's cores, and returns when all exist.</summary>
    public void GenerateAll() => Generate(Names);

    /// <summary>
    /// Makes the named clips side by side. Each core takes the next clip as soon as it is free,
    /// so one long clip does not hold up a queue of short ones behind it. With a cache the clips
    /// made go to the disk and are let go.
    /// </summary>
    public void Generate(IEnumerable<string> names) =>
        Parallel.ForEach(Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering), MakingOptions, name => Make(name));

    /// <summary>
    /// Makes every clip in the background; the game may ask for any clip meanwhile. Started once: later calls return the same task.
    /// Every bank's warm-up takes its turn on one background thread, a clip at a time, and lets the clip's scratch
    /// memory go before the next: the game plays on beside it, and the first start of a build needs hardly more
    /// memory than the later ones (made side by side, a build's first start took three times the memory).
    /// </summary>
    public Task WarmUpAsync()
    {
        lock (_warmUpLock) return _warmUp ??= Task.Factory.StartNew(WarmUp, CancellationToken.None, TaskCreationOptions.None, WarmUpTurns);
    }

    private void WarmUp()
    {
        foreach (var name in Names)
        {
            // A clip found on the disk made no scratch; a synthesised one leaves several times its size behind.
            if (Make(name)) GC.Collect(2, GCCollectionMode.Forced, blocking: false);
        }
    }

    /// <summary>Makes one clip unless it is made already; true when it was synthesised now.</summary>
    private bool Make(string name)
    {
        var recipe = Find(name);
        if (Cache is { } cache) return EnsureCached(recipe, cache);
        bool made = !_kept[name].IsValueCreated;
        _ = _kept[name].Value;
        return made;
    }

    /// <summary>Half the cores: the game keeps the rest.</summary>
    private static readonly ParallelOptions MakingOptions = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>The one turn every bank's warm-up waits for: one clip is made at a time in the whole game.</summary>
    private static readonly TaskScheduler WarmUpTurns = new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, maxConcurrencyLevel: 1).ExclusiveScheduler;

    private ClipRecipe Find(string name) => _recipes.TryGetValue(name, out var recipe) ? recipe : throw Unknown(name);

    private static KeyNotFoundException Unknown(string name) => new($"No synthesised sound is called \"{name}\".");

    private AudioClip Held(ClipRecipe recipe, SoundCache cache)
    {
        if (_held.TryGetValue(recipe.Name, out var held) && held.TryGetTarget(out var clip)) return clip;
        lock (_making[recipe.Name])
        {
            if (_held.TryGetValue(recipe.Name, out held) && held.TryGetTarget(out clip)) return clip;
            if (!cache.TryLoad(_bankFolder, recipe.Name, out clip))
            {
                clip = Synthesise(recipe);
                cache.Store(_bankFolder, clip);
            }
            _held[recipe.Name] = new WeakReference<AudioClip>(clip);
            return clip;
        }
    }

    private bool EnsureCached(ClipRecipe recipe, SoundCache cache)
    {
        lock (_making[recipe.Name])
        {
            if (cache.Has(_bankFolder, recipe.Name) || (_held.TryGetValue(recipe.Name, out var held) && held.TryGetTarget(out _))) return false;
            // Only the disk wants these samples: they go there as they are, with no clip made of them.
            cache.Store(_bankFolder, recipe.Name, Finished(recipe), AudioFormat.SampleRate);
            return true;
        }
    }

    private static AudioClip Synthesise(ClipRecipe recipe) => AudioClip.FromSamples(recipe.Name, Finished(recipe), 1, AudioFormat.SampleRate, SampleStorage.Pcm16);

    private static float[] Finished(ClipRecipe recipe) => Mastering.Finish(recipe.Render(), recipe.Loops, recipe.Part);

    /// <summary>Banks of different clips keep their files apart, so that two mini games may both have a "music".</summary>
    private static string FolderNameOf(IReadOnlyList<string> names)
    {
        ulong hash = 14695981039346656037UL;
        foreach (var name in names.Order(StringComparer.Ordinal))
            foreach (char c in name + "\n")
                hash = (hash ^ c) * 1099511628211UL;
        return hash.ToString("x16");
    }
}
