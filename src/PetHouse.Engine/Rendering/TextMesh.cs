/*
 * Queues one text command per Submit, or none when the text is empty or its colour fully
 * transparent. BoxToScreen maps a layout box centred on the object to the screen, for both the
 * command and ScreenBounds. The bounds therefore follow the box, not the glyphs, and empty text
 * still reports an area.
 */
using System.Numerics;

namespace PetHouse.Engine.Rendering;

/// <summary>Text placed in the world, centred on the object, <see cref="CharacterSize"/> world units tall per line.</summary>
public sealed class TextMesh : Renderer
{
    public string Text { get; set; } = "";
    public Color Color { get; set; } = Color.White;
    public float CharacterSize { get; set; } = 0.5f;
    public bool Bold { get; set; }
    /// <summary>Width of the box the text is laid out in, in world units.</summary>
    public float BoxWidth { get; set; } = 5f;

    internal protected override void Submit(DrawList list, in RenderContext context)
    {
        if (Text.Length == 0 || Color.A <= 0) return;
        ref var command = ref list.Add();
        command.Kind = DrawKind.Text;
        command.Text = Text;
        command.Transform = BoxToScreen(context.WorldToScreen);
        // In pixels: 0.5 units at 100 pixels per unit and a Y scale of 2 give 100.
        command.FontSize = CharacterSize * context.Camera.PixelsPerUnit * Transform.LossyScale.Y;
        command.Color = Color * Material.Color * context.Tint;
        command.Alignment = TextAlignment.MiddleCenter;
        command.Bold = Bold;
        command.Owner = this;
    }

    public override RectF ScreenBounds(Camera camera) => RectF.BoundsOf(BoxToScreen(camera.WorldToScreenMatrix()));

    private Matrix3x2 BoxToScreen(Matrix3x2 worldToScreen)
    {
        // Shifting by half the size centres the box; the defaults give 5 by 0.7 units starting at
        // (-2.5, -0.35).
        var local = Matrix3x2.CreateScale(BoxWidth, CharacterSize * 1.4f) * Matrix3x2.CreateTranslation(-BoxWidth / 2, -CharacterSize * 0.7f);
        var world = Transform.LocalToWorld;
        return local * new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42) * worldToScreen;
    }
}
