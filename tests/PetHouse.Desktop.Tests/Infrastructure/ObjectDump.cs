/*
 * Turns the JSON object list into a record that tests search by object path. Load copies the
 * values out before the document is disposed, and a missing scene, game area or path throws.
 */
using System.Text.Json;
using PetHouse.Engine.Rendering;

namespace PetHouse.Desktop.Tests.Infrastructure;

/// <summary>The object list the window keeps up to date (--dump-objects), read back: rectangles in window pixels from the top-left.</summary>
public sealed record ObjectDump(string Scene, RectF GameArea, IReadOnlyDictionary<string, RectF?> Objects)
{
    public static ObjectDump Load(string path)
    {
        using var document = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = document.RootElement;
        var objects = new Dictionary<string, RectF?>();
        // An object without "rect" stays in the dictionary with a null value; if a path repeats,
        // the last entry wins.
        foreach (var obj in root.GetProperty("objects").EnumerateArray())
            objects[obj.GetProperty("path").GetString()!] = obj.TryGetProperty("rect", out var rect) ? ReadRect(rect) : null;
        return new ObjectDump(root.GetProperty("scene").GetString()!, ReadRect(root.GetProperty("gameArea")), objects);
    }

    private static RectF ReadRect(JsonElement e) =>
        new(e.GetProperty("x").GetSingle(), e.GetProperty("y").GetSingle(), e.GetProperty("width").GetSingle(), e.GetProperty("height").GetSingle());
}
