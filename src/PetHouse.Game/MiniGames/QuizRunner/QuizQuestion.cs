namespace PetHouse.Game.MiniGames.QuizRunner;

/// <summary>
/// One arithmetic question with its right answer and a wrong one 1 to 3 away, and which of the two
/// answer buttons holds the right one (1 or 2).
/// </summary>
public readonly record struct QuizQuestion(int First, string Symbol, int Second, int RightAnswer, int WrongAnswer, int RightButton)
{
    public const string Plus = "+", Minus = "-", Times = "x", DividedBy = "÷";

    public int Answer1 => RightButton == 1 ? RightAnswer : WrongAnswer;
    public int Answer2 => RightButton == 1 ? WrongAnswer : RightAnswer;

    /// <summary>Draws a, b and the operation, then the wrong answer's side and distance, then the right button, in that order.</summary>
    public static QuizQuestion Draw(Random random)
    {
        int a = random.Next(1, 11), b = random.Next(1, 11), op = random.Next(1, 5);
        var (first, symbol, second, right) = op switch
        {
            1 => (a, Plus, b, a + b),
            2 => (a, Minus, b, a - b),
            3 => (a, Times, b, a * b),
            // A division is made from a product, so it always comes out whole.
            _ => (a * b, DividedBy, a, b),
        };
        int side = random.Next(1, 3), distance = random.Next(1, 4);
        int wrong = side == 1 ? right + distance : right - distance;
        int button = random.Next(1, 3);
        return new QuizQuestion(first, symbol, second, right, wrong, button);
    }
}
