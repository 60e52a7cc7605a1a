using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.Art.Hub;

/// <summary>A bold white cross in the 100 x 100 icon box.</summary>
internal static class CloseIcon
{
    public static void Draw(IVectorCanvas c)
    {
        var cross = new VectorPath().MoveTo(24, 24).LineTo(76, 76).MoveTo(76, 24).LineTo(24, 76);
        c.Stroke(cross, Palette.OutlineOf(UiColors.Back), 24f);
        c.Stroke(cross, Color.White, 16f);
    }
}
