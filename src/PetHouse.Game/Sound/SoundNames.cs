namespace PetHouse.Game.Sound;

/// <summary>
/// The names of the synthesised clips. The character's clips and the performances carry the names of the
/// sound catalogue's fields, so the catalogue can fill each field with the clip of the same name.
/// </summary>
public static class SoundNames
{
    public const string Snoring = "snoring";
    public const string Fart = "fart";
    public const string Yippee = "yippee";
    public const string Brush = "brush";
    public const string Tickling = "tickling";
    public const string FeetJump = "feetJump";
    public const string Loo = "loo";
    public const string Jump = "jump";
    public const string Flush = "flush";
    public const string Gym = "gym";
    public const string Slap = "slap";
    public const string Punch = "punch";
    public const string Dance = "dance";
    public const string HeadHit = "headhit";
    public const string WakeUp = "wakeUp";
    public const string Towel = "towel";
    public const string Ball = "ball";

    /// <summary>The bathroom tools' own sounds, on each tool's audio source.</summary>
    public const string ShowerWater = "showerWater";
    public const string SpongeScrub = "spongeScrub";
    public const string DoorSlide = "doorSlide";

    public const string Violin = "violin";
    public const string Drums = "drums";
    public const string Synthesizer = "synthesizer";
    public const string Guitar = "guitar";
    public const string Trumpet = "trumpet";
    public const string Whistle = "whistle";
    public const string Harp = "harp";
    public const string Piano = "piano";
    public const string Saxophone = "saxophone";
    public const string Xylophone = "xylophone";
    public const string Mixer = "mixer";
    public const string Balaphone = "balaphone";
    public const string Sing = "sing";
    public const string Flute = "flute";

    /// <summary>The playground football's own sound, played by the ball itself when it is tapped.</summary>
    public const string FootballBounce = "footballBounce";
    /// <summary>The bedroom's room music, a music-box lullaby that loops.</summary>
    public const string BedroomMusic = "bedroomMusic";
    /// <summary>The bedroom alarm clock's ringing, played looping on the clock's own audio source.</summary>
    public const string AlarmClock = "alarmClock";
    /// <summary>The bedroom TV's presenter counting from one to ten, a number every 0.85 seconds.</summary>
    public const string TvCounting = "tvCounting";
    /// <summary>The bedroom TV's screen waking when it is tapped.</summary>
    public const string TvSwitchOn = "tvSwitchOn";

    public const string TeddySqueak = "teddySqueak";
    public const string FrogHop = "frogHop";
    public const string KiteSwoop = "kiteSwoop";
    public const string BirdSong = "birdSong";
    public const string StarChime = "starChime";
}
