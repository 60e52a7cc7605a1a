/*
 * Ties each of the runner's clip names to the RunnerClips method that synthesises it, in one
 * shared bank that Get reads by name. The bank is handed methods, not samples, so listing a clip
 * does not in itself render it.
 */
using PetHouse.Engine.Audio;
using PetHouse.Game.Sound;

namespace PetHouse.Game.MiniGames.Runner.Audio;

/// <summary>The runner's clips by name, made once per process and warmed up in the background when the game starts.</summary>
public static class RunnerSounds
{
    public const string RunMusic = "runner-music";
    public const string Jump = "runner-jump";
    public const string DoubleJump = "runner-double-jump";
    public const string Coin = "runner-coin";
    public const string Crash = "runner-crash";
    public const string Fall = "runner-fall";
    public const string StartJingle = "runner-start";
    public const string GameOverJingle = "runner-game-over";

    /// <summary>
    /// The flag is true for the music alone, the one clip rendered as a loop. A new clip needs both
    /// a name above and an entry here.
    /// </summary>
    public static SoundBank Bank { get; } = new(
    [
        new(RunMusic, true, RunnerClips.RunMusic),
        new(Jump, false, RunnerClips.Jump),
        new(DoubleJump, false, RunnerClips.DoubleJump),
        new(Coin, false, RunnerClips.Coin),
        new(Crash, false, RunnerClips.Crash),
        new(Fall, false, RunnerClips.Fall),
        new(StartJingle, false, RunnerClips.StartJingle),
        new(GameOverJingle, false, RunnerClips.GameOverJingle),
    ], warmUpOnFirstRequest: true);

    public static AudioClip Get(string name) => Bank.Get(name);
}
