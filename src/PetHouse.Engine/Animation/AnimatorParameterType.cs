namespace PetHouse.Engine.Animation;

public enum AnimatorParameterType
{
    Bool,
    /// <summary>A bool that the transition it lets through clears again.</summary>
    Trigger,
    Integer,
}
