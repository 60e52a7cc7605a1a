using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Helpers;

/// <summary>
/// Pins a sprite to the left or right edge of the view, whatever the screen's shape: at creation it
/// moves the object once so that its pivot stands the chosen inset inside that edge.
/// </summary>
public sealed class DynamicObjectPositioning : Component
{
    public enum Edge { original = 0, leftEdge = 1, rightEdge = 2 }

    public enum OffsetSize { center = 0, thirdSize = 1, halfSize = 2, twoThirdsSize = 3, fullSize = 4, custom = 5 }

    public Edge edge;
    public OffsetSize offsetSize;
    public float customOffset;
    public float distance;
    public Vector3 leftBorder, rightBorder;
    public float offset;
    public Vector3 newXPosition;

    protected override void Start()
    {
        if (World.MainCamera is not { } camera) return;
        var position = Transform.Position;
        distance = position.Z - camera.Transform.Position.Z;
        leftBorder = camera.ViewportToWorldPoint(new Vector3(0, 0, distance));
        rightBorder = camera.ViewportToWorldPoint(new Vector3(1, 0, distance));
        offset = Inset(offsetSize, SpriteWidth(), customOffset);
        newXPosition = edge switch
        {
            Edge.leftEdge => position with { X = leftBorder.X + offset },
            Edge.rightEdge => position with { X = rightBorder.X - offset },
            _ => position,
        };
        Transform.Position = newXPosition;
    }

    /// <summary>How far inside the edge the pivot goes for a sprite <paramref name="width"/> wide.</summary>
    public static float Inset(OffsetSize size, float width, float custom) => size switch
    {
        OffsetSize.thirdSize => width / 3,
        OffsetSize.halfSize => width / 2,
        OffsetSize.twoThirdsSize => 2 * width / 3,
        OffsetSize.fullSize => width,
        OffsetSize.custom => -custom,
        _ => 0,
    };

    private float SpriteWidth() =>
        GetComponent<SpriteRenderer>() is { Sprite: { } sprite } renderer ? sprite.Size.X * MathF.Abs(renderer.Transform.LossyScale.X) : 0;
}
