using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// What the fade and the two shape transitions share: from the scene's start one value (an alpha, a
/// scale) runs from its start towards nothing (in) or from nothing upwards (out) for
/// <see cref="TimeLimit"/> seconds, ever faster as the time runs out, and then the transition removes
/// its own object.
/// </summary>
public abstract class TimedTransition : Component
{
    /// <summary>The seconds the transition lasts; 0 means 10.</summary>
    public float TimeLimit;
    /// <summary>In or out; unset means in.</summary>
    public FADE_TYPE FadeType;

    /// <summary>The value the transition animates, as last applied.</summary>
    public float Value { get; private set; }

    /// <summary>How strongly the value follows the running out of time.</summary>
    protected abstract float FadeInFactor { get; }

    /// <summary>Where the value starts running in.</summary>
    protected abstract float StartValueIn { get; }

    /// <summary>Whether a value running in stops at nothing rather than going below it.</summary>
    protected virtual bool HoldsAtNothing => true;

    /// <summary>The direction as it runs: an unset one runs in.</summary>
    protected FADE_TYPE Direction => FadeType == 0 ? FADE_TYPE.FADE_IN : FadeType;

    protected float StartValue => Direction == FADE_TYPE.FADE_IN ? StartValueIn : 0f;

    protected abstract void Apply(float value);

    /// <summary>Builds what the transition shows, before the start's defaults are taken.</summary>
    protected virtual void Prepare()
    {
    }

    protected override void Start()
    {
        Prepare();
        if (TimeLimit == 0) TimeLimit = 10f;
        FadeType = Direction;
        Value = StartValue;
        Apply(Value);
    }

    protected override void Update()
    {
        TimeLimit -= Time.DeltaTime;
        if (TimeLimit <= 0)
        {
            World.Destroy(GameObject);
            return;
        }
        float value = Value - 10f / TimeLimit * FadeInFactor * Time.DeltaTime * (int)FadeType;
        if (HoldsAtNothing && FadeType == FADE_TYPE.FADE_IN && value < 0) value = 0;
        Value = value;
        Apply(value);
    }
}
