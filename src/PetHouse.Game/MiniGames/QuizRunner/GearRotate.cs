using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>A decorative gear of the quiz machine: "gearL" turns one way at 60 degrees a second, any other the other way, until the game is lost.</summary>
public sealed class GearRotate : Component
{
    public const float DegreesPerSecond = 60f;
    public bool left;

    protected override void Awake() => left = Name == "gearL";

    protected override void Update()
    {
        if (GameScene.playerDead) return;
        Transform.Rotate(new Vector3(0, 0, (left ? DegreesPerSecond : -DegreesPerSecond) * Time.DeltaTime));
    }
}
