using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Shell.Transitions;

/// <summary>
/// A grid of tiles over the view, laid from its bottom-left corner, that all shrink away together
/// (in) or grow until they close up (out).
/// </summary>
public sealed class SmallShapeTransition : TimedTransition
{
    public const float initalScale = 5f;

    /// <summary>The tiles' picture; the cover's own tile when the scene gives none.</summary>
    public Sprite? fadeTexture;
    public int columns = 12;
    public int rows = 12;
    /// <summary>World units between the tiles.</summary>
    public float offset = 2f;
    /// <summary>A tile's side at scale 1, in world units.</summary>
    public float tileSide = TransitionArt.TileSide;
    public readonly List<GameObject> cubeList = new();
    public float xPos, yPos;
    /// <summary>The view's top-right corner, in world units from its centre.</summary>
    public Vector2 ScreenSize;

    protected override float FadeInFactor => 0.2f;
    protected override float StartValueIn => initalScale;

    protected override void Prepare()
    {
        var view = TransitionCover.View(this);
        ScreenSize = TransitionCover.HalfSize(World);
        var tile = fadeTexture ?? TransitionArt.Tile;
        var scale = new Vector3(StartValue, StartValue, 1);
        xPos = -ScreenSize.X;
        yPos = -ScreenSize.Y;
        for (int line = 0; line < columns; line++)
        {
            for (int place = 0; place < rows; place++)
            {
                var cube = TransitionCover.Picture(World, "Cube", view, tile, new Vector2(xPos, yPos), new Vector2(tileSide)).GameObject;
                cube.Transform.LocalScale = scale;
                cubeList.Add(cube);
                xPos += offset;
            }
            xPos = -ScreenSize.X;
            yPos += offset;
        }
    }

    protected override void Apply(float value)
    {
        var scale = new Vector3(value, value, 1);
        foreach (var cube in cubeList) cube.Transform.LocalScale = scale;
    }
}
