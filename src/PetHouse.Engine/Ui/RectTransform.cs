using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Ui;

/// <summary>
/// The layout of an interface object inside its parent's rectangle, in canvas units: anchors (0..1 of
/// the parent), a pivot (0..1 of its own size), a position of the pivot relative to the anchors, and
/// a size added to the anchors' span. The canvas maps canvas units to screen pixels.
/// </summary>
public sealed class RectTransform : Transform
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100, 100);

    /// <summary>Set when this is the root of a canvas: its size is the canvas's and it scales canvas units to pixels.</summary>
    internal Canvas? RootOfCanvas { get; set; }

    public Vector2 AnchorMin { get => _anchorMin; set { _anchorMin = value; MarkDirty(); } }
    public Vector2 AnchorMax { get => _anchorMax; set { _anchorMax = value; MarkDirty(); } }
    public Vector2 Pivot { get => _pivot; set { _pivot = value; MarkDirty(); } }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set { _anchoredPosition = value; MarkDirty(); } }
    public Vector2 SizeDelta { get => _sizeDelta; set { _sizeDelta = value; MarkDirty(); } }

    /// <summary>Anchors and pivot at one point of the parent, with a fixed size: the common case.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        _anchorMin = anchor;
        _anchorMax = anchor;
        _pivot = pivot ?? anchor;
        _anchoredPosition = position;
        _sizeDelta = size;
        MarkDirty();
        return this;
    }

    /// <summary>Stretches over the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _pivot = new(0.5f, 0.5f);
        _anchoredPosition = new((left - right) / 2, (bottom - top) / 2);
        _sizeDelta = new(-(left + right), -(bottom + top));
        MarkDirty();
        return this;
    }

    public Vector2 Size
    {
        get
        {
            if (RootOfCanvas is not null) return RootOfCanvas.CanvasSize;
            return ParentSize * (_anchorMax - _anchorMin) + _sizeDelta;
        }
    }

    /// <summary>This object's rectangle in its own space (the pivot at the origin).</summary>
    public RectF Rect
    {
        get
        {
            var size = Size;
            var pivot = RootOfCanvas is not null ? Vector2.Zero : _pivot;
            return new RectF(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle on the screen, in game-area pixels (the bounds, if rotated).</summary>
    public RectF ScreenRect => RectF.BoundsOf(UnitToScreen());

    /// <summary>Maps the unit square onto this object's rectangle on the screen.</summary>
    public Matrix3x2 UnitToScreen()
    {
        var r = Rect;
        var m = LocalToWorld;
        return Matrix3x2.CreateScale(r.Width, r.Height) * Matrix3x2.CreateTranslation(r.X, r.Y)
            * new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);
    }

    /// <summary>Whether a screen point falls inside the rectangle, taking rotation and scale into account.</summary>
    public bool ContainsScreenPoint(Vector2 screenPoint)
    {
        if (!Matrix3x2.Invert(UnitToScreen(), out var inverse)) return false;
        var p = Vector2.Transform(screenPoint, inverse);
        return p.X >= 0 && p.X <= 1 && p.Y >= 0 && p.Y <= 1;
    }

    private Vector2 ParentSize => Parent is RectTransform parent ? parent.Size : Vector2.Zero;

    private Vector2 AnchorReference()
    {
        if (Parent is not RectTransform parent) return Vector2.Zero;
        var parentRect = parent.Rect;
        var anchorPoint = Vector2.Lerp(_anchorMin, _anchorMax, _pivot);
        return new Vector2(parentRect.X, parentRect.Y) + parent.Size * anchorPoint;
    }

    protected override Matrix4x4 ComputeLocalMatrix()
    {
        if (RootOfCanvas is not null) return Matrix4x4.CreateScale(RootOfCanvas.ScaleFactor, RootOfCanvas.ScaleFactor, 1);
        var reference = AnchorReference() + _anchoredPosition;
        return Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)
            * Matrix4x4.CreateTranslation(LocalPosition + new Vector3(reference, 0));
    }

    protected override Vector3 LocalPositionOffsetCorrection() => -new Vector3(AnchorReference() + _anchoredPosition, 0);

    internal void Relayout() => MarkDirty();
}
