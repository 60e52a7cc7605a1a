using PetHouse.Engine.Core;
using PetHouse.Game.Character;

namespace PetHouse.Game.Interaction;

/// <summary>Puts the toothbrush at the cub's mouth for where the cub stands, in the room or under the shower.</summary>
public sealed class ToothBrushFix : Component
{
    public GameObject? toothBrush;

    public void FixToothBrush()
    {
        if (toothBrush?.GetComponent<ObjectMotion>() is not { } motion) return;
        var home = AnimationHandler._instance is { isShowerOn: true } ? motion.brushPositionInShower : motion.brushPositionInBathRoom;
        // The limits keep the brush's strokes across the mouth, so they move with its home.
        float shift = home.X - motion.myOriginalPos.X;
        motion.minX += shift;
        motion.maxX += shift;
        toothBrush.Transform.Position = home;
        motion.myOriginalPos = home;
    }
}
