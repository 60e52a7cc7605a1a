using PetHouse.Engine.Core;

namespace PetHouse.Game.Foundation;

/// <summary>
/// The phone's back key as the game's screens answer it: only while the game is in front. An ad card
/// or one of the phone's own dialogs stands for the app in the background, and answers the key itself.
/// </summary>
public static class BackKey
{
    public static bool WentDown(World world) => world.Input.BackKeyDown && world.Application.IsFocused;
}
