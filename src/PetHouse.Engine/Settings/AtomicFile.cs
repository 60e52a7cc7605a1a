using System.Globalization;
using System.Runtime.InteropServices;

namespace PetHouse.Engine.Settings;

/// <summary>
/// Replaces a small file whole, so that a crash or a kill leaves either the old file or the new one:
/// the bytes go to a temporary file beside it (".NAME.PID.tmp"), are flushed to the disk, and the
/// temporary file is renamed over the old one; then the folder is flushed too, so that the rename
/// itself survives a power cut. A symbolic link is written through to the file it points at, and the
/// file keeps its permissions (a new one is readable by its owner alone).
/// </summary>
public static partial class AtomicFile
{
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <exception cref="IOException">The file or its temporary could not be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        var target = FinalTarget(path);
        var folder = Path.GetDirectoryName(target)!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, TemporaryName(Path.GetFileName(target), Environment.ProcessId));
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, Share = FileShare.None };
            UnixFileMode? mode = null;
            if (!OperatingSystem.IsWindows())
            {
                mode = File.Exists(target) ? File.GetUnixFileMode(target) : OwnerOnly;
                options.UnixCreateMode = mode.Value;
            }
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            // The creation mode passes through the umask: set it exactly.
            if (mode is { } exact && !OperatingSystem.IsWindows()) File.SetUnixFileMode(temporary, exact);
            File.Move(temporary, target, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FlushFolder(folder);
    }

    /// <summary>The file a path names after following every symbolic link; the path itself when it is none.</summary>
    public static string FinalTarget(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (IOException)
        {
            // A loop of links: writing to the path itself replaces the link, which is better than nothing.
            return full;
        }
    }

    /// <summary>Temporary files a killed writer left in the folder, of processes that have ended: removed, and counted.</summary>
    public static int RemoveStaleTemporaries(string folder)
    {
        if (!Directory.Exists(folder)) return 0;
        int removed = 0;
        try
        {
            foreach (var file in Directory.EnumerateFiles(folder, ".*.tmp"))
            {
                if (!TryParseOwner(Path.GetFileName(file), out int pid) || IsRunningOtherProcess(pid)) continue;
                if (TryDelete(file)) removed++;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A folder that cannot be listed holds nothing we could remove.
        }
        return removed;
    }

    internal static string TemporaryName(string fileName, int processId) => $".{fileName}.{processId.ToString(CultureInfo.InvariantCulture)}.tmp";

    private static bool TryParseOwner(string name, out int pid)
    {
        pid = 0;
        var withoutSuffix = name[..^".tmp".Length];
        int dot = withoutSuffix.LastIndexOf('.');
        return dot > 0 && int.TryParse(withoutSuffix[(dot + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out pid);
    }

    /// <summary>Another game still running may be in the middle of its write; our own process has written nothing yet at start.</summary>
    private static bool IsRunningOtherProcess(int pid)
    {
        if (pid == Environment.ProcessId) return false;
        if (OperatingSystem.IsLinux()) return Directory.Exists($"/proc/{pid.ToString(CultureInfo.InvariantCulture)}");
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }

    private static bool TryDelete(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Flushes a folder's entries to the disk; where the system cannot, the rename is as safe as it gets.</summary>
    private static void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        // A folder opens read-only like a file; O_DIRECTORY's value differs between processors, so it is left out.
        int descriptor = Open(folder, OpenReadOnly);
        if (descriptor < 0) return;
        FileSync(descriptor);
        Close(descriptor);
    }

    private const int OpenReadOnly = 0;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync")]
    private static partial int FileSync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
