/*
 * Sizes the picture in Start alone, so a later change of screen or camera size does not rescale
 * it.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Shooter;

/// <summary>Scales its sprite picture to cover the main camera's whole view.</summary>
public sealed class FitSpriteToView : Component
{
    protected override void Start()
    {
        var picture = GetComponent<SpriteRenderer>()?.Sprite;
        var camera = World.MainCamera;
        if (picture is null || camera is null) return;
        Transform.LocalScale = Vector3.One;
        float viewHeight = 2 * camera.OrthographicSize;
        var size = picture.Size;
        // Each axis scales separately, so proportions can change: a view 1920 high on a 1080 x
        // 1920 screen is 1080 wide, and a 1080 x 960 picture gets 1 and 2.
        Transform.LocalScale = new Vector3(viewHeight / World.Screen.Height * World.Screen.Width / size.X, viewHeight / size.Y, 1);
    }
}
