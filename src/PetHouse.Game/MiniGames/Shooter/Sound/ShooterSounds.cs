using PetHouse.Engine.Audio;
using PetHouse.Game.Sound;

namespace PetHouse.Game.MiniGames.Shooter.Sound;

/// <summary>
/// The shooter's music and effects by name, synthesised once a process and kept, on a bank of their
/// own so that the house's warm-up does not wait for them nor they for it.
/// </summary>
public static class ShooterSounds
{
    public const string Music = "shooter-chase";
    public const string CharacterWeapon = "shooter-zap";
    public const string WeaponShot = "shooter-spit";
    public const string WebFling = "shooter-web-fling";
    public const string EnemyGetHit = "shooter-hit";
    public const string EnemyDie = "shooter-squash";
    public const string HealthGain = "shooter-health-gain";
    public const string HealthPackAppears = "shooter-sparkle";

    private static readonly SoundBank Bank = new(
    [
        new ClipRecipe(Music, true, ShooterMusic.Chase),
        new ClipRecipe(CharacterWeapon, false, ShooterEffects.Zap),
        new ClipRecipe(WeaponShot, false, ShooterEffects.Spit),
        new ClipRecipe(WebFling, false, ShooterEffects.WebFling),
        new ClipRecipe(EnemyGetHit, false, ShooterEffects.Hit),
        new ClipRecipe(EnemyDie, false, ShooterEffects.Squash),
        new ClipRecipe(HealthGain, false, ShooterEffects.HealthGain),
        new ClipRecipe(HealthPackAppears, false, ShooterEffects.Sparkle),
    ], warmUpOnFirstRequest: true);

    public static IReadOnlyList<string> Names => Bank.Names;

    public static AudioClip Get(string name) => Bank.Get(name);

    /// <summary>Starts making every clip in the background, so the scene opens without waiting for them.</summary>
    public static Task WarmUpAsync() => Bank.WarmUpAsync();
}
