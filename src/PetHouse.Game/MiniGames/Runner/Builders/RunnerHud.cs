using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;
using PetHouse.Game.Art;
using PetHouse.Game.Builders;
using PetHouse.Game.MiniGames.Runner.Art;

namespace PetHouse.Game.MiniGames.Runner.Builders;

/// <summary>Pieces of the runner's interface: numbers made of figure pictures, labels in the house's ink, pills.</summary>
public static class RunnerHud
{
    /// <summary>A number of up to <paramref name="places"/> figures whose first figure sits at <paramref name="position"/>.</summary>
    public static DigitDisplay Number(World world, string name, Transform parent, Vector2 anchor, Vector2 position, int places, float scale = 1f)
    {
        var holder = world.CreateUiObject(name, parent);
        var size = RunnerUiArt.Digit * scale;
        ((RectTransform)holder.Transform).Place(anchor, position, new Vector2(size.X * places, size.Y), UiParts.Centre);
        var display = holder.AddComponent<DigitDisplay>();
        display.digits = [.. RunnerUiArt.Digits];
        display.figures = new Image[places];
        for (int i = 0; i < places; i++)
        {
            display.figures[i] = UiParts.Image(world, "Digit " + (i + 1), holder.Transform, RunnerUiArt.Digits[0], UiParts.Left,
                new Vector2(size.X * (i + 0.5f), 0), size);
        }
        return display;
    }

    public static Text Label(World world, string name, Transform parent, string text, Vector2 anchor, Vector2 position, Vector2 size, float fontSize)
    {
        var label = UiParts.Label(world, name, parent, anchor, position, size, fontSize, Palette.Ink);
        label.Value = text;
        return label;
    }
}
