namespace PetHouse.Engine.Physics;

/// <summary>
/// A set of physics layers as a bit mask (bit n is layer n), and the game-wide table of layer names:
/// 0 "Default", 2 "Ignore Raycast" (never under the pointer nor hit by default casts), 5 "UI" and
/// 8 "Touch" (the character's touch zones and the touchable props). Games name further layers
/// ("Ground") with <see cref="SetLayerName"/> when they start.
/// </summary>
public readonly record struct LayerMask(int Value)
{
    public const int LayerCount = 32;
    public const int DefaultLayer = 0;
    public const int IgnoreRaycastLayer = 2;
    public const int UiLayer = 5;
    public const int TouchLayer = 8;
    public const int Everything = -1;
    /// <summary>Every layer but "Ignore Raycast": what casts hit unless told otherwise.</summary>
    public const int DefaultRaycastLayers = ~(1 << IgnoreRaycastLayer);

    private static readonly string?[] Names = MakeDefaultNames();

    private static string?[] MakeDefaultNames()
    {
        var names = new string?[LayerCount];
        names[DefaultLayer] = "Default";
        names[IgnoreRaycastLayer] = "Ignore Raycast";
        names[UiLayer] = "UI";
        names[TouchLayer] = "Touch";
        return names;
    }

    public bool Contains(int layer) => (uint)layer < LayerCount && (Value & (1 << layer)) != 0;

    /// <summary>The layer of a name, or -1 when no layer has it.</summary>
    public static int NameToLayer(string name)
    {
        for (int i = 0; i < LayerCount; i++)
            if (Names[i] == name) return i;
        return -1;
    }

    /// <summary>The name of a layer, or "" when it has none.</summary>
    public static string LayerToName(int layer) => (uint)layer < LayerCount ? Names[layer] ?? "" : "";

    /// <summary>Names a layer for the whole game; naming it again renames it.</summary>
    public static void SetLayerName(int layer, string name)
    {
        if ((uint)layer >= LayerCount) throw new ArgumentOutOfRangeException(nameof(layer), "Layers go from 0 to 31.");
        ArgumentException.ThrowIfNullOrEmpty(name);
        Names[layer] = name;
    }

    /// <summary>The mask of the named layers; names no layer has are left out.</summary>
    public static LayerMask GetMask(params string[] names)
    {
        int mask = 0;
        foreach (var name in names)
        {
            int layer = NameToLayer(name);
            if (layer >= 0) mask |= 1 << layer;
        }
        return new LayerMask(mask);
    }

    public static LayerMask OfLayer(int layer) => new(1 << layer);

    public static implicit operator int(LayerMask mask) => mask.Value;
    public static implicit operator LayerMask(int value) => new(value);
}
