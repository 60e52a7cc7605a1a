using System.Runtime.CompilerServices;
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Tests.Sound;

/// <summary>
/// With a cache on disk a bank keeps in memory only the clips something holds: warming up fills the
/// cache, and a clip let go is read back from the disk as it was made.
/// </summary>
public sealed class SoundBankMemoryTests : IDisposable
{
    private readonly string _root = Directory.CreateTempSubdirectory("pethouse-bank-memory-").FullName;
    private int _renders;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    private SoundBank Bank(params string[] names)
    {
        var bank = new SoundBank(names.Select(name => new ClipRecipe(name, false, () => Render(name))).ToList(), warmUpOnFirstRequest: false);
        bank.UseCache(new SoundCache(_root, "build"));
        return bank;
    }

    private float[] Render(string name)
    {
        Interlocked.Increment(ref _renders);
        return Enumerable.Range(0, 2000).Select(i => MathF.Sin(i * (0.01f + name.Length * 0.003f)) * 0.4f).ToArray();
    }

    [Fact]
    public async Task Warming_up_fills_the_cache_and_keeps_nothing_in_memory()
    {
        var bank = Bank("a", "bb", "ccc");
        await bank.WarmUpAsync();

        Assert.Equal(3, _renders);
        Assert.All(bank.Names, name => Assert.True(bank.IsReady(name)));
        Assert.Equal(0, InMemoryAfterCollection(bank));
        // Asking now reads the disk instead of synthesising again.
        Assert.Equal(2000, bank.Get("bb").Samples);
        Assert.Equal(3, _renders);
    }

    [Fact]
    public async Task Banks_warming_up_together_make_one_clip_at_a_time_and_every_clip_of_each()
    {
        // Each clip in the making holds several times its size in scratch: made side by side, they add up.
        int making = 0, mostAtOnce = 0;
        float[] Render()
        {
            int now = Interlocked.Increment(ref making);
            for (int seen = mostAtOnce; now > seen; seen = mostAtOnce) Interlocked.CompareExchange(ref mostAtOnce, now, seen);
            var samples = new float[20000];
            for (int i = 0; i < samples.Length; i++) samples[i] = MathF.Sin(i * 0.01f) * MathF.Exp(-i / 5000f);
            Interlocked.Decrement(ref making);
            return samples;
        }
        var banks = new[] { "house", "shooter", "runner" }.Select(bankName =>
        {
            var bank = new SoundBank(Enumerable.Range(0, 8).Select(i => new ClipRecipe($"{bankName}-{i}", false, Render)).ToList(), warmUpOnFirstRequest: false);
            bank.UseCache(new SoundCache(_root, "build"));
            return bank;
        }).ToList();

        await Task.WhenAll(banks.Select(bank => bank.WarmUpAsync()));

        Assert.Equal(1, mostAtOnce);
        Assert.All(banks, bank => Assert.All(bank.Names, name => Assert.True(bank.IsReady(name))));
    }

    [Fact]
    public void A_clip_let_go_is_released_and_read_back_sample_for_sample()
    {
        var bank = Bank("punch");
        var first = SamplesOf(bank, "punch");

        Assert.Equal(1, TouchedThenCollected(bank, "punch"));
        Assert.Equal(0, InMemoryAfterCollection(bank));
        var again = SamplesOf(bank, "punch");

        Assert.Equal(first, again);
        Assert.Equal(1, _renders);
    }

    [Fact]
    public void A_clip_someone_holds_stays_the_same_clip()
    {
        var bank = Bank("punch");
        var held = bank.Get("punch");
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.Same(held, bank.Get("punch"));
    }

    [Fact]
    public void Two_banks_may_each_have_a_clip_of_the_same_name()
    {
        var music = Bank("music", "jump");
        var other = new SoundBank([new ClipRecipe("music", false, () => new float[500])], warmUpOnFirstRequest: false);
        other.UseCache(new SoundCache(_root, "build"));

        Assert.Equal(2000, music.Get("music").Samples);
        Assert.Equal(500, other.Get("music").Samples);
        Assert.Equal(2000, Bank("music", "jump").Get("music").Samples);
    }

    /// <summary>Clips the bank still has in memory once nothing else refers to them and the collector has run.</summary>
    private static int InMemoryAfterCollection(SoundBank bank)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return bank.ClipsInMemory;
    }

    /// <summary>Asks for a clip and lets it go at once; says how many clips the bank had in memory meanwhile.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int TouchedThenCollected(SoundBank bank, string name)
    {
        _ = bank.Get(name).Samples;
        return bank.ClipsInMemory;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static float[] SamplesOf(SoundBank bank, string name)
    {
        var clip = bank.Get(name);
        var samples = new float[clip.Samples * clip.Channels];
        clip.GetData(samples, 0);
        return samples;
    }
}
