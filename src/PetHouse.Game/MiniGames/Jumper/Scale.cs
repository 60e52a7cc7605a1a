using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>Stretches a background picture across the whole width of the view, whatever the window's shape, at twice its height.</summary>
public sealed class Scale : Component
{
    protected override void Start()
    {
        var picture = GetComponent<SpriteRenderer>()?.Sprite;
        var camera = World.MainCamera;
        if (picture is null || camera is null) return;
        Transform.LocalScale = new Vector3(2, 2, 1);
        float viewWidth = 2 * camera.OrthographicSize / World.Screen.Height * World.Screen.Width;
        Transform.LocalScale = Transform.LocalScale with { X = viewWidth / picture.Size.X };
    }
}
