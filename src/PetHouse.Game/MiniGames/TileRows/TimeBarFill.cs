using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>Shows the time bar's value as a fill cropped from the right, so the fill's rounded start keeps its shape as it shrinks.</summary>
public sealed class TimeBarFill : Component
{
    public Slider? slider;
    public Image? fill;

    protected override void LateUpdate()
    {
        if (slider is not null && fill is not null) fill.FillAmount = slider.NormalizedValue;
    }
}
