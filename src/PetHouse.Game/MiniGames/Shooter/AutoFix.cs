using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>Stretches its object sideways by as much as the screen is wider than 9:16.</summary>
public sealed class AutoFix : Component
{
    protected override void Start() =>
        Transform.LocalScale = new Vector3(World.Screen.Width / (World.Screen.Height * 0.5625f), 1, 1);
}
