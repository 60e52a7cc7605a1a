using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Bench.Busy;

/// <summary>Fills and empties a filled image, as the game's meters do.</summary>
public sealed class BusyGauge : Component
{
    private Image? _image;

    public float Phase { get; set; }

    protected internal override void Awake() => _image = GetComponent<Image>();

    protected internal override void Update() => _image!.FillAmount = 0.5f + 0.5f * MathF.Sin(Time.GameTime + Phase);
}
