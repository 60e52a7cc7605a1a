namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>The tags, scene objects and sprite prototypes of the shooter that its behaviours find each other by.</summary>
public static class ShooterNames
{
    public const string PlayerTag = "Player";
    public const string MainCameraTag = "MainCamera";
    public const string EnemyTag = "Enemy";
    public const string BulletTag = "Bullet";
    /// <summary>The enemies' shots: neither enemies nor bullets, so a bullet flies on through them.</summary>
    public const string EnemyShotTag = "EnemyShot";
    public const string HealthPackTag = "HealthPack";

    public const string SoundManager = "SoundManager";
    public const string Music = "gameplayback";

    public const string BulletPrototype = "bullet";
    public const string Cockroach = "Cockroach";
    public const string Beetle = "Beetle";
    public const string Spider = "Spider";
    public const string EnemyShot = "EnemyShot";
    public const string SpiderShot = "SpiderShot";
    public const string HealthPack = "HealthPack";

    /// <summary>The enemies' frame animations.</summary>
    public const string Walk = "anim", Stop = "stopAnim", Die = "die";
}
