using System.Text.Json;
using System.Text.Json.Nodes;
using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// Keeps a file describing the active scene's objects and their window rectangles, for tools that
/// click the real window by object name: written after every scene load and twice a second,
/// atomically, so a reader never sees half a file. Buttons of the immediate-mode interface (the
/// platform's dialogs) are not objects; they are listed too, as "GUI/label".
/// </summary>
internal sealed class ObjectDumpWriter
{
    public const string ImmediateModePrefix = "GUI/";
    private const double IntervalSeconds = 0.5;

    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private readonly string _path;
    private bool _sceneLoaded = true;
    private double _sinceLastWrite;

    public ObjectDumpWriter(World world, string path)
    {
        _path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(_path)!);
        world.Scenes.SceneLoaded += _ => _sceneLoaded = true;
    }

    /// <summary>After each frame, with the letterbox the frame was laid out in.</summary>
    public void AfterFrame(World world, Letterbox area, double realSeconds)
    {
        _sinceLastWrite += realSeconds;
        if (!_sceneLoaded && _sinceLastWrite < IntervalSeconds) return;
        Write(world, area);
    }

    /// <summary>Now, whatever the time since the last write: the last frame of a run is described too.</summary>
    public void Write(World world, Letterbox area)
    {
        _sceneLoaded = false;
        _sinceLastWrite = 0;
        SceneDump.WriteFile(_path, Describe(world, area));
    }

    internal static byte[] Describe(World world, Letterbox area)
    {
        var json = SceneDump.ToJson(world, area.Left, area.Top);
        if (world.Gui.LastButtons.Count == 0) return json;
        var root = JsonNode.Parse(json)!;
        var objects = root["objects"]!.AsArray();
        foreach (var (label, rect) in world.Gui.LastButtons)
        {
            objects.Add(new JsonObject
            {
                ["path"] = ImmediateModePrefix + label,
                ["name"] = label,
                ["tag"] = "GUI",
                ["layer"] = 0,
                ["rect"] = new JsonObject
                {
                    ["x"] = MathF.Round(area.Left + rect.X, 1),
                    ["y"] = MathF.Round(area.Top + rect.Y, 1),
                    ["width"] = MathF.Round(rect.Width, 1),
                    ["height"] = MathF.Round(rect.Height, 1),
                },
            });
        }
        return JsonSerializer.SerializeToUtf8Bytes(root, Indented);
    }
}
