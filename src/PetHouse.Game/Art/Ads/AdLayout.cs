namespace PetHouse.Game.Art.Ads;

/// <summary>Sizes of the ad cards' pieces, in reference pixels (1080 x 1920).</summary>
public static class AdLayout
{
    public const float CardWidth = 960f, CardHeight = 1560f;
    public const float PictureWidth = 820f, PictureHeight = 820f;
    public const float BadgeWidth = 150f, BadgeHeight = 76f;
    public const float CountdownSide = 240f;
    public const float BannerWidth = 1080f, BannerHeight = 160f;
    public const float CubWidth = 680f, CubHeight = 900f;
    public const float CallToActionWidth = 520f, CallToActionHeight = 150f;
}
