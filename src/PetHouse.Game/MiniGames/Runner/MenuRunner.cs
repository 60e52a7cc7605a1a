using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>The menu's cub running on the spot while the track slides under it, to show what the game is.</summary>
public sealed class MenuRunner : Component
{
    public SpriteRenderer? cub;
    public Sprite[] strides = [];
    public SpriteRenderer[] tiles = [];
    public float speed = 3f;
    public float strideLength = 0.42f;
    public float tileWidth = 1f;
    public float firstTileX;

    protected override void Update()
    {
        float travelled = Time.GameTime * speed;
        if (cub is not null && strides.Length > 0) cub.Sprite = strides[(int)(travelled / strideLength) % strides.Length];
        float shift = travelled % tileWidth;
        for (int i = 0; i < tiles.Length; i++)
        {
            var position = tiles[i].Transform.LocalPosition;
            tiles[i].Transform.LocalPosition = new Vector3(firstTileX + i * tileWidth - shift, position.Y, position.Z);
        }
    }
}
