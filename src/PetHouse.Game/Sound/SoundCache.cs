using System.Buffers;
using System.Buffers.Binary;
using System.Runtime.InteropServices;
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
    // Clips are read and written a piece at a time, so that loading one makes no garbage as large as itself.
    private const int PieceBytes = 64 * 1024;

    private readonly string _folder;

    public SoundCache(string rootFolder, string buildId)
    {
        _folder = Path.Combine(rootFolder, buildId);
        RemoveOtherBuilds(rootFolder);
    }

    /// <summary>The cache for this build of the game, under a root folder.</summary>
    public static SoundCache ForThisBuild(string rootFolder) =>
        new(rootFolder, typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N"));

    public bool TryLoad(string name, out AudioClip clip) => TryLoad("", name, out clip);

    /// <summary>Reads a clip stored by a bank of its own (a folder of its own), straight into the clip in small pieces.</summary>
    public bool TryLoad(string bank, string name, out AudioClip clip)
    {
        clip = null!;
        if (!BitConverter.IsLittleEndian) return false;
        try
        {
            var path = PathOf(bank, name);
            if (!File.Exists(path)) return false;
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
            Span<byte> header = stackalloc byte[HeaderBytes];
            if (file.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false) != HeaderBytes || BinaryPrimitives.ReadUInt32LittleEndian(header) != Magic) return false;
            int channels = BinaryPrimitives.ReadInt32LittleEndian(header[4..]);
            int frequency = BinaryPrimitives.ReadInt32LittleEndian(header[8..]);
            int samples = BinaryPrimitives.ReadInt32LittleEndian(header[12..]);
            if (channels is not (1 or 2) || frequency <= 0 || samples <= 0 || file.Length != HeaderBytes + (long)samples * channels * sizeof(float)) return false;
            var loaded = new AudioClip(name, samples, channels, frequency, SampleStorage.Pcm16);
            var piece = ArrayPool<byte>.Shared.Rent(PieceBytes);
            try
            {
                int offsetFrames = 0;
                int remaining = samples * channels * sizeof(float);
                while (remaining > 0)
                {
                    int bytes = file.ReadAtLeast(piece.AsSpan(0, Math.Min(PieceBytes, remaining)), Math.Min(PieceBytes, remaining), throwOnEndOfStream: false);
                    if (bytes == 0 || bytes % (channels * sizeof(float)) != 0) return false;
                    loaded.SetData(MemoryMarshal.Cast<byte, float>(piece.AsSpan(0, bytes)), offsetFrames);
                    offsetFrames += bytes / (channels * sizeof(float));
                    remaining -= bytes;
                }
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(piece);
            }
            clip = loaded;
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

    /// <summary>Whether a clip is on the disk (not whether it reads back whole: <see cref="TryLoad(string, string, out AudioClip)"/> says that).</summary>
    public bool Has(string bank, string name) => File.Exists(PathOf(bank, name));

    /// <summary>Writes a clip atomically; a failure to write only means the next run synthesises it again.</summary>
    public void Store(AudioClip clip) => Store("", clip);

    public void Store(string bank, AudioClip clip) =>
        Write(bank, clip.Name, clip.Channels, clip.Frequency, clip.Samples, file =>
        {
            var piece = ArrayPool<float>.Shared.Rent(PieceBytes / sizeof(float));
            try
            {
                int framesPerPiece = PieceBytes / sizeof(float) / clip.Channels;
                for (int frame = 0; frame < clip.Samples; frame += framesPerPiece)
                {
                    int frames = Math.Min(framesPerPiece, clip.Samples - frame);
                    var values = piece.AsSpan(0, frames * clip.Channels);
                    clip.GetData(values, frame);
                    file.Write(MemoryMarshal.AsBytes(values));
                }
            }
            finally
            {
                ArrayPool<float>.Shared.Return(piece);
            }
        });

    /// <summary>Writes mono samples as they come from the synthesiser, without making a clip of them first.</summary>
    public void Store(string bank, string name, float[] monoSamples, int frequency) =>
        Write(bank, name, 1, frequency, monoSamples.Length, file => file.Write(MemoryMarshal.AsBytes(monoSamples.AsSpan())));

    private void Write(string bank, string name, int channels, int frequency, int frames, Action<FileStream> writeSamples)
    {
        if (!BitConverter.IsLittleEndian) return;
        try
        {
            var path = PathOf(bank, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            var temporary = $"{path}.{Environment.ProcessId}.{Environment.CurrentManagedThreadId}.tmp";
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 1))
            {
                Span<byte> header = stackalloc byte[HeaderBytes];
                BinaryPrimitives.WriteUInt32LittleEndian(header, Magic);
                BinaryPrimitives.WriteInt32LittleEndian(header[4..], channels);
                BinaryPrimitives.WriteInt32LittleEndian(header[8..], frequency);
                BinaryPrimitives.WriteInt32LittleEndian(header[12..], frames);
                file.Write(header);
                writeSamples(file);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }
    }

    private string PathOf(string bank, string name) => Path.Combine(_folder, bank, name + ".pcm");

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
