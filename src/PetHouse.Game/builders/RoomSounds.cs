/*
 * Adds an InGameSoundManager to the given object and fills its clip fields from the process-wide
 * sound bank. Clips are made on first request and then kept, so a later catalogue gets the same
 * clips without synthesising them again. The fields are plain assignments, so a new field on the
 * manager stays null until it gets a line here.
 */
using PetHouse.Engine.Core;
using PetHouse.Game.Foundation;
using PetHouse.Game.Sound;

namespace PetHouse.Game.Builders;

/// <summary>Fills a room's sound catalogue with the synthesised clips of the same names.</summary>
public static class RoomSounds
{
    public static InGameSoundManager Catalogue(GameObject on)
    {
        // Each Get below waits until its clip exists, making it on this thread if no other has
        // started it. Without a finished warm-up, the first catalogue therefore takes as long as
        // the missing clips need. A name the bank lacks throws KeyNotFoundException and leaves the
        // remaining fields null.
        var bank = SoundBank.Shared;
        var sounds = on.AddComponent<InGameSoundManager>();
        sounds.snoring = bank.Get(SoundNames.Snoring);
        sounds.fart = bank.Get(SoundNames.Fart);
        sounds.yippee = bank.Get(SoundNames.Yippee);
        sounds.brush = bank.Get(SoundNames.Brush);
        sounds.tickling = bank.Get(SoundNames.Tickling);
        sounds.feetJump = bank.Get(SoundNames.FeetJump);
        sounds.loo = bank.Get(SoundNames.Loo);
        sounds.jump = bank.Get(SoundNames.Jump);
        sounds.flush = bank.Get(SoundNames.Flush);
        sounds.gym = bank.Get(SoundNames.Gym);
        sounds.slap = bank.Get(SoundNames.Slap);
        sounds.punch = bank.Get(SoundNames.Punch);
        sounds.dance = bank.Get(SoundNames.Dance);
        sounds.headhit = bank.Get(SoundNames.HeadHit);
        sounds.wakeUp = bank.Get(SoundNames.WakeUp);
        sounds.towel = bank.Get(SoundNames.Towel);
        sounds.ball = bank.Get(SoundNames.Ball);
        sounds.violin = bank.Get(SoundNames.Violin);
        sounds.drums = bank.Get(SoundNames.Drums);
        sounds.synthesizer = bank.Get(SoundNames.Synthesizer);
        sounds.guitar = bank.Get(SoundNames.Guitar);
        sounds.trumpet = bank.Get(SoundNames.Trumpet);
        sounds.whistle = bank.Get(SoundNames.Whistle);
        sounds.harp = bank.Get(SoundNames.Harp);
        sounds.piano = bank.Get(SoundNames.Piano);
        sounds.saxophone = bank.Get(SoundNames.Saxophone);
        sounds.xylophone = bank.Get(SoundNames.Xylophone);
        sounds.mixer = bank.Get(SoundNames.Mixer);
        sounds.balaphone = bank.Get(SoundNames.Balaphone);
        sounds.sing = bank.Get(SoundNames.Sing);
        sounds.flute = bank.Get(SoundNames.Flute);
        return sounds;
    }
}
