using PetHouse.Engine.Core;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>Sizes a text of the game-over screen to the screen's width.</summary>
public sealed class GameOver : Component
{
    public Text? guiT;

    protected override void Awake() => guiT ??= GetComponent<Text>();

    protected override void Start()
    {
        if (guiT is not null) guiT.FontSize = ScreenFont.OfWidth(guiT, 12);
    }
}
