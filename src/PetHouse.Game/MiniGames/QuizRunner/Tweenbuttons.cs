namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>How a button or panel comes in when it is shown.</summary>
public enum Tweenbuttons
{
    inGameEndScroller = 0,
    slideToLeftSide = 1,
    slideToRightSide = 2,
    bringToTop = 3,
    bringToDown = 4,
}
