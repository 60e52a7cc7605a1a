using PetHouse.Engine.Rendering;
using PetHouse.Game.Art.Ads;

namespace PetHouse.Game.Ads.CrossPromotion;

/// <summary>One promoted room or mini game: the library's id for it, its card and the face its button shows.</summary>
public sealed record CrossPromotionItem(long Id, AdPromotion Promotion, VectorDrawing ButtonImage)
{
    /// <summary>Ids start here so that none is taken for the library's "any game".</summary>
    public const long FirstId = 7301;

    /// <summary>The house's rooms and the five mini games, in the order the interstitials take turns with them.</summary>
    public static IReadOnlyList<CrossPromotionItem> All { get; } =
        [.. AdArt.Promotions.Select((promotion, i) => new CrossPromotionItem(FirstId + i, promotion, CrossPromotionArt.ButtonImages[i]))];
}
