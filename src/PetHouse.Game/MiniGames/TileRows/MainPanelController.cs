/*
 * Switches the start, instructions and exit panels by setting their active flags, from button
 * handlers and from the back key, which calls those same handlers. Start sets the opening state,
 * and OnButton_Start hides the main panel, shows the slider and hands over to the generator.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;

namespace PetHouse.Game.MiniGames.TileRows;

/// <summary>The start panel, its instructions and the exit question; the back key leaves from the start panel and closes the others.</summary>
public sealed class MainPanelController : Component
{
    public GameObject? mainPanel;
    public GameObject? startPanel;
    public GameObject? instructionsPanel;
    public GameObject? slider;
    public GameObject? exitPanel;

    protected override void Start()
    {
        startPanel?.SetActive(true);
        instructionsPanel?.SetActive(false);
        slider?.SetActive(false);
    }

    protected override void Update()
    {
        if (!Input.BackKeyDown) return;
        // The first active panel in this order takes the key. OnButton_Start hides mainPanel but
        // leaves startPanel's own flag set, so during a round this branch still matches while the
        // component updates.
        if (startPanel is { ActiveSelf: true }) OnButton_Exit();
        else if (instructionsPanel is { ActiveSelf: true }) OnButton_BackFromInstructions();
        else if (exitPanel is { ActiveSelf: true }) OnButton_ExitNo();
    }

    public void OnButton_Start()
    {
        mainPanel?.SetActive(false);
        slider?.SetActive(true);
        generator.instance?.BeginGame();
    }

    public void OnButton_Instructions()
    {
        startPanel?.SetActive(false);
        instructionsPanel?.SetActive(true);
    }

    public void OnButton_BackFromInstructions()
    {
        instructionsPanel?.SetActive(false);
        startPanel?.SetActive(true);
    }

    public void OnButton_Exit() => World.Scenes.LoadScene(Scenes.MINI_GAMES_SCENE);

    public void OnButton_ExitNo()
    {
        exitPanel?.SetActive(false);
        startPanel?.SetActive(true);
    }
}
