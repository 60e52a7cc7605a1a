namespace PetHouse.Engine.Tweens;

/// <summary>What a tween changes.</summary>
internal enum TweenKind
{
    Move,
    MoveLocal,
    Scale,
    ShakeScale,
    Alpha,
}
