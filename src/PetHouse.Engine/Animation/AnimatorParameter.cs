namespace PetHouse.Engine.Animation;

/// <summary>One named value of a state animator; bools and triggers hold 0 or 1.</summary>
internal sealed class AnimatorParameter
{
    public AnimatorParameter(string name, AnimatorParameterType type, int value)
    {
        Name = name;
        Type = type;
        Value = value;
    }

    public string Name { get; }
    public AnimatorParameterType Type { get; }
    public int Value { get; set; }
}
