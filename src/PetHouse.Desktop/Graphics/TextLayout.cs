using FontStashSharp;

namespace PetHouse.Desktop.Graphics;

/// <summary>
/// Breaks text into lines that fit a box width, at spaces, and remembers the result: labels repeat
/// from frame to frame, so laying out only on change keeps drawing free of allocations.
/// </summary>
internal sealed class TextLayout
{
    private const int MaxRemembered = 1024;

    private readonly Dictionary<Key, Line[]> _layouts = new();

    public readonly record struct Line(string Text, float Width);

    private readonly record struct Key(string Text, SpriteFontBase Font, int BoxWidth, bool Wrap);

    public Line[] Lines(string text, SpriteFontBase font, float boxWidth, bool wrap)
    {
        var key = new Key(text, font, wrap ? (int)MathF.Floor(boxWidth) : 0, wrap);
        if (_layouts.TryGetValue(key, out var lines)) return lines;
        // Counters and timers make new texts all the time; forgetting everything now and then bounds the memory.
        if (_layouts.Count >= MaxRemembered) _layouts.Clear();
        lines = Break(text, font, key.BoxWidth, wrap);
        _layouts[key] = lines;
        return lines;
    }

    internal static Line[] Break(string text, SpriteFontBase font, float boxWidth, bool wrap)
    {
        var lines = new List<Line>();
        foreach (var paragraph in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (!wrap)
            {
                lines.Add(new Line(paragraph, Width(font, paragraph)));
                continue;
            }
            var current = "";
            foreach (var word in paragraph.Split(' '))
            {
                var candidate = current.Length == 0 ? word : current + " " + word;
                if (current.Length > 0 && Width(font, candidate) > boxWidth)
                {
                    lines.Add(new Line(current, Width(font, current)));
                    current = word;
                }
                else
                {
                    current = candidate;
                }
            }
            lines.Add(new Line(current, Width(font, current)));
        }
        return lines.ToArray();
    }

    private static float Width(SpriteFontBase font, string text) => text.Length == 0 ? 0 : font.MeasureString(text).X;
}
