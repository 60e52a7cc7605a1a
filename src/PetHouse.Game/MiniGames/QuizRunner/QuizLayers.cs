using PetHouse.Engine.Physics;

namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>The physics layer "Ground" the runner stands on: the one already of that name, else the first free layer after the engine's own.</summary>
public static class QuizLayers
{
    public const string GroundName = "Ground";
    private const int FirstGameLayer = 9;

    public static int Ground
    {
        get
        {
            int layer = LayerMask.NameToLayer(GroundName);
            if (layer >= 0) return layer;
            for (layer = FirstGameLayer; layer < LayerMask.LayerCount; layer++)
            {
                if (LayerMask.LayerToName(layer).Length > 0) continue;
                LayerMask.SetLayerName(layer, GroundName);
                return layer;
            }
            throw new InvalidOperationException("Every physics layer already has a name.");
        }
    }
}
