using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.MiniGames.Jumper;

/// <summary>
/// The sky deepens as the cub climbs: the bright day of the hill warms into a sunset, then a dusky
/// blue high up, so that a player feels how far up they are without reading the number.
/// </summary>
public sealed class SkyByHeight : Component
{
    /// <summary>Heights (world units) at which the sky reaches each colour, in order.</summary>
    public float[] heights = [20, 150, 300];
    public Color[] colours = [Color.White, Color.FromRgb(0xFFC9A8), Color.FromRgb(0x6D74C8)];

    private SpriteRenderer? _picture;

    protected override void Update()
    {
        if ((_picture ??= GetComponent<SpriteRenderer>()) is not { } picture) return;
        picture.Color = At(Transform.Position.Y);
    }

    /// <summary>The sky's tint at a height: the first colour below the first height, the last above the last, blended between.</summary>
    public Color At(float height)
    {
        if (height <= heights[0]) return colours[0];
        for (int i = 1; i < heights.Length; i++)
            if (height < heights[i])
                return Color.Lerp(colours[i - 1], colours[i], (height - heights[i - 1]) / (heights[i] - heights[i - 1]));
        return colours[^1];
    }
}
