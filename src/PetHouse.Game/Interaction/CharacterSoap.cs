using PetHouse.Engine.Core;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Interaction;

/// <summary>The bathroom's list of the foam patches on the cub, which the sponge shows and the shower washes off.</summary>
public sealed class CharacterSoap : Component
{
    public static CharacterSoap? _instance { get; private set; }

    public readonly List<SpriteRenderer> mySoap = new();

    internal static void ResetStatics() => _instance = null;

    protected override void Awake() => _instance = this;

    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }

    public bool AnyFoamShown()
    {
        for (int i = 0; i < mySoap.Count; i++)
            if (mySoap[i].Enabled) return true;
        return false;
    }

    /// <summary>
    /// Shows a patch with its children and switches its collider off, or hides them and switches it on
    /// again: a hidden patch keeps its collider so that the sponge can find it.
    /// </summary>
    public static void SetFoamShown(SpriteRenderer patch, bool shown)
    {
        patch.Enabled = shown;
        if (patch.GetComponent<Paste>()?.myCollider is { } collider) collider.Enabled = !shown;
        else if (shown && patch.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
        var children = patch.Transform;
        for (int i = 0; i < children.ChildCount; i++)
            if (children.GetChild(i).GameObject.GetComponent<SpriteRenderer>() is { } child) child.Enabled = shown;
    }
}
