using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// Counts the jumper's reloads in this run of the app (Home and Restart add one), so that the first
/// entry of a run can switch the sound on whatever was stored. One lives for the whole run: a copy
/// that a reloaded scene brings along removes itself at once.
/// </summary>
public sealed class EntryCounterScript : Component
{
    public const string ObjectName = "EntryCounter";

    public static EntryCounterScript? instanceRef;

    public int myAwesomeCounter;

    protected override void Awake()
    {
        if (instanceRef is { IsDestroyed: false } live && live != this)
        {
            World.Destroy(GameObject);
            return;
        }
        instanceRef = this;
        World.DontDestroyOnLoad(GameObject);
    }

    public void incrementCounter() => myAwesomeCounter++;

    public int getCounter() => myAwesomeCounter;
}
