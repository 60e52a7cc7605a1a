/*
 * Checks that clips survive a round trip through the cache on disk, and that stale or damaged
 * files are turned down. Clips are stored under a folder named after the build, inside a temporary
 * root. Reading back usually goes through a second cache or bank on the same root, so nothing can
 * come from the first one's memory.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Tests.Sound;

public sealed class SoundCacheTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so every case has its own empty folder,
    /// which Dispose removes.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("pethouse-sound-cache-").FullName;

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// With 16-bit storage the sine is rounded when the clip is created, so stored and loaded
    /// samples can be compared exactly.
    /// </summary>
    private static AudioClip Tone(string name) =>
        AudioClip.FromSamples(name, Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.0627f) * 0.5f).ToArray(), storage: SampleStorage.Pcm16);

    [Fact]
    public void AStoredClipComesBackSampleForSample()
    {
        var original = Tone("punch");
        new SoundCache(_root, "build-a").Store(original);
        Assert.True(new SoundCache(_root, "build-a").TryLoad("punch", out var loaded));
        var a = new float[original.Samples];
        var b = new float[loaded.Samples];
        original.GetData(a, 0);
        loaded.GetData(b, 0);
        Assert.Equal(a, b);
        Assert.Equal((original.Channels, original.Frequency, original.Name), (loaded.Channels, loaded.Frequency, loaded.Name));
    }

    [Fact]
    public void ANewBuildStartsAfreshAndRemovesTheOlderBuildsClips()
    {
        new SoundCache(_root, "build-a").Store(Tone("punch"));
        var next = new SoundCache(_root, "build-b");
        Assert.False(next.TryLoad("punch", out _));
        Assert.False(Directory.Exists(Path.Combine(_root, "build-a")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(100)]
    public void ATruncatedOrDamagedFileIsMadeAgainNotTrusted(int keepBytes)
    {
        var cache = new SoundCache(_root, "build-a");
        cache.Store(Tone("punch"));
        var file = Directory.GetFiles(Path.Combine(_root, "build-a"), "punch.pcm").Single();
        // The clip's 4410 samples need 8820 bytes at 16 bits, so even the 100-byte case loses
        // nearly all the sound.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..keepBytes]);
        Assert.False(cache.TryLoad("punch", out _));
    }

    [Fact]
    public void TheBankReadsWhatAnEarlierRunStored()
    {
        var first = new SoundBank();
        first.UseCache(new SoundCache(_root, "build-a"));
        // This request makes the clip and puts it in the cache, so it must come before the second
        // bank asks.
        var made = first.Get(SoundNames.Punch);

        var second = new SoundBank();
        second.UseCache(new SoundCache(_root, "build-a"));
        var read = second.Get(SoundNames.Punch);
        var a = new float[made.Samples];
        var b = new float[read.Samples];
        made.GetData(a, 0);
        read.GetData(b, 0);
        Assert.Equal(a, b);
    }
}
