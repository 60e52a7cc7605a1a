using PetHouse.Engine.Core;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Ui;
using PetHouse.Game.Foundation;
using PetHouse.Game.Rooms;

namespace PetHouse.Game.Tests.Rooms;

/// <summary>The game on the headless host, started in a room, with the presses a player makes there.</summary>
public sealed class RoomGame
{
    public const string PopupMessagePath = "PopupCanvas/PopupPanel/Card/Message";

    public RoomGame(string room, int? coins = null, string? settingsFile = null, bool rethrow = true)
    {
        Host = new HeadlessHost(world =>
        {
            GameSetup.Configure(world);
            if (coins is { } c) world.Settings.SetInt(Constants.MY_COINS, c);
        }, settingsFile, rethrow);
        Host.LoadScene(room).Frame();
    }

    public HeadlessHost Host { get; }
    public World World => Host.World;
    public RoomUIManager Room => RoomUIManager.instance ?? throw new InvalidOperationException("no room manager started");
    public string Scene => World.Scenes.ActiveSceneName;
    public string Wallet => Room.moneyText!.GetComponent<Text>()!.Value;

    /// <summary>Presses and releases a button of the navigation canvas by its path under the canvas.</summary>
    public RoomGame Press(string pathUnderCanvas) => TapPath($"EpicBasicButtonCanvas/{pathUnderCanvas}");

    public RoomGame TapPath(string path)
    {
        Host.TapObject(path);
        return this;
    }

    /// <summary>The messages of the open popups, oldest first.</summary>
    public IReadOnlyList<string> PopupMessages =>
        World.Objects.Where(o => o.Name == "PopupPanel" && !o.IsDestroyed)
            .Select(o => o.GetComponent<PopupPanel>()!.labelText!.Value).ToList();

    public string PopupMessage => PopupMessages.Single();

    /// <summary>The popup's OK, in whichever of its groups is shown.</summary>
    public RoomGame PressOk() => TapVisible("Button - OK");

    public RoomGame PressCancel() => TapVisible("Button - Cancel");

    private RoomGame TapVisible(string name)
    {
        var button = World.Objects.Single(o => o.Name == name && o.ActiveInHierarchy && !o.IsDestroyed);
        return TapPath(button.Transform.Path);
    }

    public RoomGame Advance(float seconds)
    {
        Host.Advance(seconds);
        return this;
    }

    /// <summary>Offers the gym or the playground and presses OK.</summary>
    public RoomGame Buy(string roomButton) => Press($"RoomButtons/{roomButton}").PressOk();
}
