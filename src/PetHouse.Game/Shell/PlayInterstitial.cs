using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell;

/// <summary>
/// The title's way to the advertising manager's play interstitial. The manager is optional: while the
/// game has none, play goes straight on to the room.
/// </summary>
public static class PlayInterstitial
{
    /// <summary>Shows the play interstitial; set by the advertising side when it is part of the game.</summary>
    public static Action<World>? ShowPlayInterstitial { get; set; }

    public static void Show(World world) => ShowPlayInterstitial?.Invoke(world);
}
