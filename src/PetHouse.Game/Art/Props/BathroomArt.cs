using System.Numerics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Rooms;

namespace PetHouse.Game.Art.Props;

/// <summary>The bathroom's own pictures besides the tools: the water left in the shower tray and the froth of brushing.</summary>
public static class BathroomArt
{
    private static readonly Vector2 Centre = new(0.5f, 0.5f);
    private static readonly CachedSprite TrayWaterArt = new(TrayWaterDrawing.Puddle, Centre);
    private static readonly CachedSprite MouthFoamArt = new(MouthFoamDrawing.Froth, new Vector2(0.5f, 0.6f));

    public static Sprite TrayWater => TrayWaterArt.Sprite;

    /// <summary>Pivoted a little above its middle, where the mouth's centre goes.</summary>
    public static Sprite MouthFoam => MouthFoamArt.Sprite;

    public static IEnumerable<VectorDrawing> Drawings => [TrayWaterDrawing.Puddle, MouthFoamDrawing.Froth];
}
