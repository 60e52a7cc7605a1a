using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.Interaction;

/// <summary>The light button's own idea of the lamp, kept in its face; the room manager does the switching.</summary>
public sealed class LightManagerScript : Component
{
    public static bool isLightOn;

    public Button? lightToggleButton;
    public GameObject? lightSource;
    public Sprite? lightOnSprite, lightOffSprite;

    protected override void Start() => isLightOn = lightSource?.GetComponent<Light>()?.Intensity > 0;

    public void toggleLightSource()
    {
        isLightOn = !isLightOn;
        var face = lightToggleButton?.GetComponent<Image>();
        if (face is not null) face.OverrideSprite = isLightOn ? lightOnSprite : lightOffSprite;
    }
}
