/*
 * Starts the clip named by ClipName on the ClipPlayer of its own object, sets that clip's speed,
 * and schedules a particle burst for the two clips that have one. ClipName is read when Start
 * runs, so set it before then.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;
using PetHouse.Engine.Particles;
using PetHouse.Game.Builders;
using PetHouse.Game.Character.Clips;

namespace PetHouse.Desktop.TestApp.Character;

/// <summary>Plays one clip on the cub at the speed the game plays it, with the particles the game adds to it.</summary>
internal sealed class ClipShowcase : Component
{
    public string ClipName = "Idle";

    protected override void Start()
    {
        var clips = GetComponent<ClipPlayer>()!;
        clips.Play(ClipName);
        clips[ClipName].Speed = ClipName switch
        {
            CharacterClips.IdleName => 0.5f,
            CharacterClips.HeadHitName => 1.5f,
            CharacterClips.PlayDrumsName => CharacterClips.PlayDrumsSpeed,
            CharacterClips.FeetHopName => 1.3f,
            CharacterClips.Talk1Name or CharacterClips.Talk2Name or CharacterClips.Talk3Name => 0.6f,
            _ => 1f,
        };
        float length = clips[ClipName].Length;
        // Neither particle clip has its own speed above, so both run at 1 and the delay is a plain
        // fraction of Length: a length of 3.3 brings the stars after 1.
        if (ClipName == CharacterClips.HeadFallName) Invoke(ShowStars, length / 3.3f);
        if (ClipName == CharacterClips.FartName) Invoke(ShowPuff, length / 4f);
    }

    private void ShowStars()
    {
        var stars = ParticleTemplates.BuildHeadstars(World);
        stars.Transform.Position = Transform.Position + new Vector3(0, CharacterTemplate.StarsOverFeet, 0);
        stars.GetComponentInChildren<ParticleSystem>()!.Play();
    }

    private void ShowPuff()
    {
        var puff = ParticleTemplates.BuildFartParticles(World);
        // The offset is added to the position as it is, so it does not follow a turn or scale of
        // the cub.
        puff.Transform.Position = Transform.Position + new Vector3(1.1f, 2.92f, 1f);
        puff.GetComponentInChildren<ParticleSystem>()!.Play();
    }
}
