namespace PetHouse.Game.Shell.Transitions;

/// <summary>Which way a transition runs: in, revealing the scene, or out, covering it. Unset means in.</summary>
public enum FADE_TYPE
{
    FADE_OUT = -1,
    FADE_IN = 1,
}
