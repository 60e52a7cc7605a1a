using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Shooter.Art;

/// <summary>A bug's pictures for its three animations: walking, planted to spit, and dying.</summary>
public sealed record BugFrames(Sprite[] Walk, Sprite[] Spit, Sprite[] Death)
{
    public IEnumerable<Sprite> All => Walk.Concat(Spit).Concat(Death);
}
