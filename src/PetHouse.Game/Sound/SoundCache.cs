using System.Buffers.Binary;
using PetHouse.Engine.Audio;

namespace PetHouse.Game.Sound;

/// <summary>
/// Synthesised clips kept on disk between runs, so that only the first run of a build pays for the
/// synthesiser. One folder per build of the game: a new build's recipes may sound different, so
/// it starts its own folder and the older ones are removed. A file that cannot be read is made again.
/// </summary>
public sealed class SoundCache
{
    private const uint Magic = 0x50484331; // "PHC1"
    private const int HeaderBytes = 16;

    private readonly string _folder;

    public SoundCache(string rootFolder, string buildId)
    {
        _folder = Path.Combine(rootFolder, buildId);
        RemoveOtherBuilds(rootFolder);
    }

    /// <summary>The cache for this build of the game, under a root folder.</summary>
    public static SoundCache ForThisBuild(string rootFolder) =>
        new(rootFolder, typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N"));

    public bool TryLoad(string name, out AudioClip clip)
    {
        clip = null!;
        try
        {
            var path = PathOf(name);
            if (!File.Exists(path)) return false;
            var bytes = File.ReadAllBytes(path);
            if (bytes.Length < HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(bytes) != Magic) return false;
            int channels = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4));
            int frequency = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(8));
            int samples = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(12));
            if (channels is not (1 or 2) || frequency <= 0 || samples <= 0 || bytes.Length != HeaderBytes + samples * channels * sizeof(float)) return false;
            var data = new float[samples * channels];
            Buffer.BlockCopy(bytes, HeaderBytes, data, 0, data.Length * sizeof(float));
            if (!BitConverter.IsLittleEndian) return false;
            clip = AudioClip.FromSamples(name, data, channels, frequency);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Writes a clip atomically; a failure to write only means the next run synthesises it again.</summary>
    public void Store(AudioClip clip)
    {
        if (!BitConverter.IsLittleEndian) return;
        try
        {
            Directory.CreateDirectory(_folder);
            var data = new float[clip.Samples * clip.Channels];
            clip.GetData(data, 0);
            var bytes = new byte[HeaderBytes + data.Length * sizeof(float)];
            BinaryPrimitives.WriteUInt32LittleEndian(bytes, Magic);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), clip.Channels);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), clip.Frequency);
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(12), clip.Samples);
            Buffer.BlockCopy(data, 0, bytes, HeaderBytes, data.Length * sizeof(float));
            var path = PathOf(clip.Name);
            var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private string PathOf(string name) => Path.Combine(_folder, name + ".pcm");

    private void RemoveOtherBuilds(string rootFolder)
    {
        try
        {
            if (!Directory.Exists(rootFolder)) return;
            foreach (var folder in Directory.GetDirectories(rootFolder))
                if (!string.Equals(Path.GetFullPath(folder), Path.GetFullPath(_folder), StringComparison.Ordinal)) Directory.Delete(folder, recursive: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }
}
