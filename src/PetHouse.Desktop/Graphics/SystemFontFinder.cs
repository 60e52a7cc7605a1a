using System.Diagnostics;
using SkiaSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Finds the system's sans-serif font the way the desktop does: asking fontconfig through SkiaSharp's
/// font manager, then fontconfig's own fc-match. Never a hard-coded path.
/// </summary>
internal static class SystemFontFinder
{
    /// <summary>The font file's bytes, or null when the system has no such font.</summary>
    public static byte[]? Find(bool bold) => FromSkia(bold) ?? FromFcMatch(bold);

    private static byte[]? FromSkia(bool bold)
    {
        using var typeface = SKFontManager.Default.MatchFamily("sans-serif", bold ? SKFontStyle.Bold : SKFontStyle.Normal);
        if (typeface is null) return null;
        using var stream = typeface.OpenStream(out int collectionIndex);
        // Only the first face of a collection can be handed on; fc-match names a plain file for the rest.
        if (stream is null || collectionIndex != 0 || stream.Length == 0) return null;
        var bytes = new byte[stream.Length];
        return stream.Read(bytes, bytes.Length) == bytes.Length ? bytes : null;
    }

    private static byte[]? FromFcMatch(bool bold)
    {
        try
        {
            var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(bold ? "sans:bold" : "sans");
            using var process = Process.Start(start);
            if (process is null) return null;
            var path = process.StandardOutput.ReadToEnd().Trim();
            process.WaitForExit();
            return process.ExitCode == 0 && path.Length > 0 && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
