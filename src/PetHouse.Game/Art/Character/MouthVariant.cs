namespace PetHouse.Game.Art.Character;

/// <summary>The drawings the "Mouth" part can wear; all share one size and pivot (just under the nose).</summary>
public enum MouthVariant
{
    /// <summary>Closed cat smile, the resting face.</summary>
    Smile,
    /// <summary>Round open "O" of surprise.</summary>
    OpenO,
    /// <summary>Wide open laugh with the tongue and two little fangs.</summary>
    Laugh,
    /// <summary>Talking shape for open vowels.</summary>
    TalkA,
    /// <summary>Talking shape for wide, flat vowels.</summary>
    TalkE,
    /// <summary>Talking shape for rounded vowels.</summary>
    TalkO,
    /// <summary>Lopsided proud grin.</summary>
    Smirk,
    /// <summary>Small "o" breathing out while asleep.</summary>
    Snore,
    /// <summary>Cheeks puffed round and lips pursed, for blowing into a trumpet, flute or whistle.</summary>
    Puffed,
    /// <summary>Wobbly grimace for a bonk or a slap.</summary>
    Ouch,
}
