namespace PetHouse.Game.Rooms;

/// <summary>One thing the house sells: its owned-flag key, its offer and result texts, and the button whose lock it hides.</summary>
public sealed record ShopItem(string Key, string OfferText, string SuccessText, string RefusalText);
