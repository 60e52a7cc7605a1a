namespace PetHouse.Game.Art.Hub;

/// <summary>Sizes of the hub's and the free-coins screen's pieces, in reference pixels (1080 x 1920).</summary>
public static class HubLayout
{
    public const float GameButtonWidth = 460f, GameButtonHeight = 430f;
    public const float TitleWidth = 820f, TitleHeight = 230f;
    public const float RewardedButtonWidth = 820f, RewardedButtonHeight = 300f;
    public const float CoinsCardWidth = 940f, CoinsCardHeight = 1000f;
    public const float BackdropWidth = 1080f, BackdropHeight = 1920f;

    /// <summary>The picture window on a mini-game button, from the button's top-left, y down.</summary>
    public const float WindowLeft = 44f, WindowTop = 40f, WindowWidth = 372f, WindowHeight = 262f;
}
