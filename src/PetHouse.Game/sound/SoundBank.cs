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

    public SoundBank()
        : this(SoundCatalogue.All)
    {
    }

    internal SoundBank(IReadOnlyList<ClipRecipe> recipes)
    {
        _clips = recipes.ToDictionary(
            recipe => recipe.Name,
            recipe => new Lazy<AudioClip>(() => Make(recipe), LazyThreadSafetyMode.ExecutionAndPublication));
        _loops = recipes.ToDictionary(recipe => recipe.Name, recipe => recipe.Loops);
        Names = recipes.Select(recipe => recipe.Name).ToArray();
    }

    /// <summary>The bank the game shares: clips are made once per process.</summary>
    public static SoundBank Shared { get; } = new();

    public IReadOnlyList<string> Names { get; }

    public bool Contains(string name) => _clips.ContainsKey(name);

    /// <summary>The clip of that name, made now if no one has made it yet.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public AudioClip Get(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip.Value : throw new KeyNotFoundException($"No synthesised sound is called \"{name}\".");

    /// <summary>Whether the clip has been made already, so that <see cref="Get"/> returns at once instead of making it.</summary>
    /// <exception cref="KeyNotFoundException">No clip has that name.</exception>
    public bool IsReady(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip.IsValueCreated : throw new KeyNotFoundException($"No synthesised sound is called \"{name}\".");

    /// <summary>Whether the clip was made to be played looping (its end runs seamlessly into its start).</summary>
    public bool IsLoop(string name) =>
        _loops.TryGetValue(name, out bool loops) ? loops : throw new KeyNotFoundException($"No synthesised sound is called \"{name}\".");

    /// <summary>Makes every clip that is not made yet, spread over the processor's cores, and returns when all exist.</summary>
    public void GenerateAll() => Generate(Names);

    /// <summary>
    /// Makes the named clips side by side. Each core takes the next clip as soon as it is free,
    /// so one long clip does not hold up a queue of short ones behind it.
    /// </summary>
    public void Generate(IEnumerable<string> names) =>
        Parallel.ForEach(Partitioner.Create(names, EnumerablePartitionerOptions.NoBuffering), name => Get(name));

    /// <summary>Makes every clip in the background; the game may ask for any clip meanwhile.</summary>
    public Task WarmUpAsync() => Task.Run(GenerateAll);

    private static AudioClip Make(ClipRecipe recipe)
    {
        float[] samples = Mastering.Finish(recipe.Render(), recipe.Loops);
        return AudioClip.FromSamples(recipe.Name, samples, 1, AudioFormat.SampleRate);
    }
}
