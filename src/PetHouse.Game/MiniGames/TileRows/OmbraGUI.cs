using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>A drop shadow that follows a text: the same words at the same size, drawn behind it.</summary>
public sealed class OmbraGUI : Component
{
    public Text? norm;
    public Text? guit;

    protected override void Awake() => guit ??= GetComponent<Text>();

    protected override void Update()
    {
        if (norm is null || guit is null) return;
        guit.Value = norm.Value;
        guit.FontSize = norm.FontSize;
    }
}
