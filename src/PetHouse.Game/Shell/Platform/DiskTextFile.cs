using PetHouse.Engine.Diagnostics;
using PetHouse.Engine.Settings;

namespace PetHouse.Game.Shell.Platform;

/// <summary>
/// A text file in the config folder, replaced whole on every write so that a crash never leaves half
/// of it. A file that cannot be read counts as none, and one that cannot be written is said once in
/// the log: the game goes on either way, it only asks again next time.
/// </summary>
public sealed class DiskTextFile(string path, Log? log = null) : ITextFile
{
    // What could not be written is kept here, so that the game goes on as if it had been.
    private string? _unwritten;

    public string Path { get; } = path;

    public string? Read()
    {
        if (_unwritten is not null) return _unwritten;
        try
        {
            return File.Exists(Path) ? File.ReadAllText(Path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Write(string text)
    {
        try
        {
            AtomicFile.Write(Path, System.Text.Encoding.UTF8.GetBytes(text));
            _unwritten = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_unwritten is null) log?.Warning($"could not write '{Path}': {e.Message}; it holds until the game closes");
            _unwritten = text;
        }
    }

    public void Delete()
    {
        _unwritten = null;
        try
        {
            if (File.Exists(Path)) File.Delete(Path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log?.Warning($"could not remove '{Path}': {e.Message}");
        }
    }
}
