using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Ui;

/// <summary>
/// A screen-space interface layer over the world. Laid out in a reference resolution and scaled to
/// the game area (matching width and height by <see cref="MatchWidthOrHeight"/>); higher sorting
/// orders draw on top and take the pointer first.
/// </summary>
public sealed class Canvas : Component
{
    private Vector2 _laidOutFor;

    public int SortingOrder { get; set; }
    public Vector2 ReferenceResolution { get; set; } = new(1080, 1920);
    /// <summary>0 scales by width, 1 by height, in between a blend in log space.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    public float ScaleFactor
    {
        get
        {
            float w = World.Screen.Width / ReferenceResolution.X, h = World.Screen.Height / ReferenceResolution.Y;
            return MathF.Exp(float.Lerp(MathF.Log(w), MathF.Log(h), MatchWidthOrHeight));
        }
    }

    /// <summary>The canvas's size in canvas units.</summary>
    public Vector2 CanvasSize => new Vector2(World.Screen.Width, World.Screen.Height) / ScaleFactor;

    protected internal override void Awake()
    {
        if (Transform is not RectTransform root || Transform.Parent is not null)
            throw new InvalidOperationException("A canvas sits on a root interface object (made with CreateUiObject).");
        root.RootOfCanvas = this;
        root.Relayout();
    }

    protected internal override void OnEnable() => World.Canvases.Add(this);
    protected internal override void OnDisable() => World.Canvases.Remove(this);

    /// <summary>Lays the tree out again when the game area changed size (a resized window, a turned screen).</summary>
    internal void EnsureLayout()
    {
        var screen = new Vector2(World.Screen.Width, World.Screen.Height);
        if (screen == _laidOutFor) return;
        _laidOutFor = screen;
        ((RectTransform)Transform).Relayout();
    }
}
