using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Scenes;
using PetHouse.Game.Art.Hub;
using PetHouse.Game.Shell.Hub;
using PetHouse.Game.Shell.Transitions;

namespace PetHouse.Game.Builders;

/// <summary>
/// "MiniGamesScene": under the title, one big picture button per mini game (shooter and tile rows,
/// quiz runner and jumper, the runner alone below), clear of the banner at the bottom, and the close
/// button in the top-right corner.
/// </summary>
public sealed class MiniGamesHubScene : Scene
{
    public const string CanvasName = "MiniGamesCanvas";

    /// <summary>Where each mini game's button sits from the screen's centre, in the hub's order.</summary>
    public static readonly Vector2[] ButtonCentres = [new(-250, 420), new(250, 420), new(-250, -40), new(250, -40), new(0, -500)];
    public static readonly Vector2 CloseFromTopRight = new(-110, -110);

    public override void Build(World world)
    {
        var canvas = ShellScreenParts.Begin(world, CanvasName, HubArt.HubBackdrop, HubArt.HubTitle);
        var hub = world.CreateObject("MiniGames").AddComponent<Shell.Hub.MiniGames>();
        Action[] starts = [hub.OnButton_MiniGame1, hub.OnButton_MiniGame2, hub.OnButton_MiniGame3, hub.OnButton_MiniGame4, hub.OnButton_MiniGame5];
        for (int i = 0; i < starts.Length; i++)
        {
            var (name, face) = HubArt.MiniGames[i];
            UiParts.Button(world, "Button - " + name, canvas, face, UiParts.Centre, ButtonCentres[i]).OnClick.AddListener(starts[i]);
        }
        UiParts.Button(world, "Button - Close", canvas, HubArt.Close, UiParts.TopRight, CloseFromTopRight).OnClick.AddListener(hub.OnButton_Close);
        SceneTransitions.Slide(world, TRASLATION_DIRECTION.UP);
    }

    /// <summary>The buttons' names, in the hub's order, as tests and tools click them.</summary>
    public static IEnumerable<string> GameButtonNames => HubArt.MiniGames.Select(game => "Button - " + game.Name);
}
