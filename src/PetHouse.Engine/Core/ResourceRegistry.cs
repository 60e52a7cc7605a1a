namespace PetHouse.Engine.Core;

/// <summary>
/// Object templates registered by name and assets (sprites, clips, anything) by path, made lazily on
/// first request and kept.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Func<World, GameObject>> _templates = new();
    private readonly Dictionary<string, Func<object>> _assetFactories = new();
    private readonly Dictionary<string, object> _assets = new();

    public void RegisterTemplate(string name, Func<World, GameObject> build) => _templates[name] = build;

    public bool HasTemplate(string name) => _templates.ContainsKey(name);

    internal Func<World, GameObject>? Template(string name) => _templates.GetValueOrDefault(name);

    public void RegisterAsset<T>(string path, Func<T> make) where T : class => _assetFactories[path] = make;

    /// <summary>The asset at a path, or null when none is registered or it is of another type.</summary>
    public T? Load<T>(string path) where T : class
    {
        if (_assets.TryGetValue(path, out var made)) return made as T;
        if (!_assetFactories.TryGetValue(path, out var make)) return null;
        var asset = make();
        _assets[path] = asset;
        return asset as T;
    }
}
