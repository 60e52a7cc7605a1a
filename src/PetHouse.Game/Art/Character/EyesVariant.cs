namespace PetHouse.Game.Art.Character;

/// <summary>The drawings the "Eyes" part can wear; all share one size and pivot so clips swap them in place.</summary>
public enum EyesVariant
{
    /// <summary>Wide open, looking at the player.</summary>
    Open,
    LookLeft,
    LookRight,
    /// <summary>Looking up, for listening with the head tilted.</summary>
    LookUp,
    /// <summary>Closed in a soft curve: blinking and sleeping.</summary>
    Closed,
    /// <summary>Half closed under heavy lids: drowsy, or half-way through a blink.</summary>
    Sleepy,
    /// <summary>Squeezed shut as &gt; &lt;, for a bonk on the head or a slap.</summary>
    Squeezed,
    /// <summary>Spirals, for sitting up dazed after a fall.</summary>
    Dazed,
    /// <summary>Upturned arcs ^ ^, for laughing, giggling and dancing.</summary>
    Happy,
}
