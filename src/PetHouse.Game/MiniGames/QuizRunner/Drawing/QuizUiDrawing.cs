using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art;
using PetHouse.Game.Art.Ui;

namespace PetHouse.Game.MiniGames.QuizRunner.Drawing;

/// <summary>The quiz's interface pieces in the house's glossy style: the answer buttons, and the counters' pills.</summary>
internal static class QuizUiDrawing
{
    /// <summary>A big rounded answer button: cream rim, a glossy coloured face; the number is a text laid over it.</summary>
    public static void AnswerFace(IVectorCanvas c, float width, float height, Color colour)
    {
        const float inset = 10;
        float radius = height * 0.3f;
        c.Fill(VectorPath.RoundRect(inset, inset + 9, width - inset * 2, height - inset * 2 - 6, radius), new Paint(Palette.Shadow.WithAlpha(0.5f), Blur: 6f));
        var rim = VectorPath.RoundRect(inset, inset, width - inset * 2, height - inset * 2 - 6, radius);
        CartoonPen.Shape(c, rim, Palette.Cream, Palette.OutlineOf(colour), 5f);
        var face = VectorPath.RoundRect(inset + 9, inset + 9, width - inset * 2 - 18, height - inset * 2 - 24, radius - 8);
        var shade = Gradient.Linear(new Vector2(0, inset + 9), new Vector2(0, height - inset - 15), colour.Scaled(1.25f), colour, colour.Scaled(0.82f));
        CartoonPen.Shape(c, face, new Paint(colour, shade), Palette.OutlineOf(colour), 3f);
        c.Save();
        c.Clip(face);
        var gloss = Gradient.Linear(new Vector2(0, inset + 9), new Vector2(0, height * 0.5f), Color.White.WithAlpha(0.5f), Color.White.WithAlpha(0));
        c.Fill(VectorPath.RoundRect(inset + 18, inset + 12, width - inset * 2 - 36, height * 0.36f, radius - 12), new Paint(Color.White, gloss));
        c.Restore();
    }

    /// <summary>A dark pill with a golden edge and an icon at its left, for a counter written over it.</summary>
    public static void CounterPill(IVectorCanvas c, float width, float height, Action<IVectorCanvas> icon)
    {
        PanelArt.WalletPill(c, width, height);
        IconStamp.Draw(c, icon, height * 0.05f, height * 0.05f, height * 0.9f);
    }
}
