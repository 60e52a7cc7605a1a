namespace PetHouse.Game.MiniGames.Shooter.Art;

internal enum BugAction
{
    Walk,
    /// <summary>Planted on its legs, front end raised and mouth open to spit.</summary>
    Spit,
    Die,
}
