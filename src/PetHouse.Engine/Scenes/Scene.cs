using PetHouse.Engine.Core;

namespace PetHouse.Engine.Scenes;

/// <summary>
/// A scene lays out its objects the way a designer would in an editor. <see cref="Build"/> runs
/// inside a construction scope: the objects get their creation steps after the whole scene exists.
/// </summary>
public abstract class Scene
{
    public string Name { get; internal set; } = "";
    public int BuildIndex { get; internal set; } = -1;

    /// <summary>Portrait unless the scene is played with the screen on its side.</summary>
    public virtual ScreenOrientation Orientation => ScreenOrientation.Portrait;

    public abstract void Build(World world);
}
