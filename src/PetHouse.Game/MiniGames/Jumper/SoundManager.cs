using PetHouse.Engine.Audio;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The jumper's effects, played by index on one shared source: 0 a bounce, 1 a flight taking off,
/// 2 a platform giving way, 3 an item picked up, 4 a bounce in spring boots. The volume belongs to
/// the shared source, so whoever plays sets it first.
/// </summary>
public sealed class SoundManager : Component
{
    public const int Bounce = 0, FlightStart = 1, PlatformBreaks = 2, ItemPicked = 3, BootsBounce = 4;

    public List<AudioClip> sfx = new();

    private AudioSource? _source;

    private AudioSource Source => _source ??= GetComponent<AudioSource>() ?? GameObject.AddComponent<AudioSource>();

    public void setVolume(float volume) => Source.Volume = volume;

    public void playSFX(int id)
    {
        if (id >= 0 && id < sfx.Count) Source.PlayOneShot(sfx[id]);
    }

    public void stopSFX() => Source.Stop();
}
