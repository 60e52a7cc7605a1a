namespace PetHouse.Engine.Tweens;

/// <summary>The easing curves of Penner's easing equations.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    /// <summary>The tweens' default: fast at first, settling gently.</summary>
    OutExpo,
    InOutExpo,
    InBack,
    OutBack,
    /// <summary>Pulls back a little before leaving and overshoots a little before arriving.</summary>
    InOutBack,
    OutBounce,
}
