using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Art.Ads;

/// <summary>One of the game's own rooms or mini games as an ad shows it: a picture, a headline and a line under it.</summary>
public sealed record AdPromotion(string Headline, string Tagline, Sprite Picture);
