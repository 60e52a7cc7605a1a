using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>A shot that makes its own sound as it is made, on its own source, unless the scene's sound is switched off.</summary>
public sealed class SoundManagerWeapon : Component
{
    public AudioClip? weaponShot;
    public bool sound;

    private AudioSource? _source;
    private SoundManagerScene? _scene;

    protected override void Awake()
    {
        _source = GetComponent<AudioSource>();
        _scene = World.Find(ShooterNames.SoundManager)?.GetComponent<SoundManagerScene>();
    }

    /// <summary>Every shot, new or taken from the pool, asks the switch afresh.</summary>
    protected override void OnEnable()
    {
        sound = _scene?.sound ?? false;
        if (sound) _source?.PlayOneShot(weaponShot);
    }
}
