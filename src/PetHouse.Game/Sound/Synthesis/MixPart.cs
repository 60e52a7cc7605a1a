namespace PetHouse.Game.Sound.Synthesis;

/// <summary>Which part of the mix a clip belongs to, and so how loud it is finished.</summary>
public enum MixPart
{
    /// <summary>The performances and the rooms' music.</summary>
    Music,
    /// <summary>The reactions, the props and the voice's little cries.</summary>
    Effect,
}
