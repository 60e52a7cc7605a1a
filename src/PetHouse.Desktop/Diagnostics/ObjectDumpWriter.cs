using PetHouse.Desktop.Graphics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Desktop.Diagnostics;

/// <summary>
/// Keeps a file describing the active scene's objects and their window rectangles, for tools that
/// click the real window by object name: written after every scene load and twice a second,
/// atomically, so a reader never sees half a file.
/// </summary>
internal sealed class ObjectDumpWriter
{
    private const double IntervalSeconds = 0.5;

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
        SceneDump.WriteFile(_path, SceneDump.ToJson(world, area.Left, area.Top));
    }
}
