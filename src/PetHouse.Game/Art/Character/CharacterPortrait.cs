using System.Numerics;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Character;

/// <summary>
/// The whole cub in one picture: every part drawn through the rig's joints in sorting order, as
/// the room shows the puppet, for places that want a still of the character rather than a puppet.
/// </summary>
public static class CharacterPortrait
{
    /// <summary>
    /// A drawing of the cub in <paramref name="pose"/> with the ground under its feet at
    /// <paramref name="ground"/> (canvas pixels), at the game's art scale.
    /// </summary>
    public static VectorDrawing Create(string name, int width, int height, Vector2 ground, int skin, CharacterPose pose) =>
        new(name, width, height, canvas =>
        {
            canvas.Translate(ground.X, ground.Y);
            Draw(canvas, skin, pose);
        });

    /// <summary>Draws the cub with the ground under its feet on the canvas's current origin.</summary>
    public static void Draw(IVectorCanvas canvas, int skin, CharacterPose pose)
    {
        foreach (var part in CharacterRig.Parts.OrderBy(p => p.SortingOrder))
        {
            canvas.Save();
            foreach (var joint in ChainTo(part)) Turn(canvas, joint, pose);
            DrawAtPivot(canvas, part, DrawingFor(skin, part, pose));
            canvas.Restore();
        }
    }

    /// <summary>The part's ancestors from the root down, then the part itself.</summary>
    private static IEnumerable<RigPart> ChainTo(RigPart part)
    {
        var chain = new Stack<RigPart>();
        for (RigPart? p = part; p is not null; p = p.Parent is null ? null : CharacterRig.Part(p.Parent)) chain.Push(p);
        return chain;
    }

    /// <summary>Moves the origin to the part's pivot and turns it; the canvas is y down, the world y up.</summary>
    private static void Turn(IVectorCanvas canvas, RigPart part, CharacterPose pose)
    {
        var position = (part.LocalPosition + pose.OffsetOf(part.Name)) * Palette.PixelsPerUnit;
        canvas.Translate(position.X, -position.Y);
        canvas.Rotate(-pose.RotationOf(part.Name));
    }

    private static VectorDrawing DrawingFor(int skin, RigPart part, CharacterPose pose) => part.Name switch
    {
        CharacterPartNames.Eyes => CharacterArt.FaceDrawing(pose.Eyes),
        CharacterPartNames.Mouth => CharacterArt.FaceDrawing(pose.Mouth),
        _ => CharacterArt.PartDrawing(skin, part.Name),
    };

    /// <summary>Draws the part's texture with its pivot on the current origin, cut to the texture's edges as a sprite would be.</summary>
    private static void DrawAtPivot(IVectorCanvas canvas, RigPart part, VectorDrawing drawing)
    {
        canvas.Translate(-part.Pivot.X * drawing.Width, -(1 - part.Pivot.Y) * drawing.Height);
        canvas.Clip(VectorPath.RoundRect(0, 0, drawing.Width, drawing.Height, 0));
        drawing.Draw(canvas);
    }
}
