/*
 * Draws a question from each of 3000 fixed seeds, works the sum out again by its symbol and
 * compares the result with the answers on the two buttons. The same loop gathers symbols,
 * distances and buttons, so lost variety fails too. A separate theory checks how numbers are
 * written.
 */
using PetHouse.Game.MiniGames.QuizRunner;

namespace PetHouse.Game.Tests.MiniGames.QuizRunner;

/// <summary>The questions over many seeds: sums that work out, one right answer on one button, a wrong one close by.</summary>
public class QuizQuestionTests
{
    [Fact]
    public void Every_question_has_one_right_answer_whole_divisions_and_a_wrong_answer_one_to_three_away()
    {
        var seen = new HashSet<string>();
        var distances = new HashSet<int>();
        var buttons = new HashSet<int>();
        for (int seed = 0; seed < 3000; seed++)
        {
            var q = QuizQuestion.Draw(new Random(seed));
            seen.Add(q.Symbol);
            int expected = q.Symbol switch
            {
                QuizQuestion.Plus => q.First + q.Second,
                QuizQuestion.Minus => q.First - q.Second,
                QuizQuestion.Times => q.First * q.Second,
                QuizQuestion.DividedBy => q.First / q.Second,
                _ => throw new InvalidOperationException(q.Symbol),
            };
            Assert.Equal(expected, q.RightAnswer);
            // Integer division drops a remainder, so 7 / 2 would match an answer of 3 above; this
            // makes the division come out whole.
            if (q.Symbol == QuizQuestion.DividedBy) Assert.Equal(0, q.First % q.Second);
            Assert.InRange(q.Second, 1, 10);
            Assert.NotEqual(q.RightAnswer, q.WrongAnswer);
            int distance = Math.Abs(q.WrongAnswer - q.RightAnswer);
            Assert.InRange(distance, 1, 3);
            // Kept with its sign, unlike the distance above, so the final check needs wrong
            // answers on both sides of the right one.
            distances.Add(q.WrongAnswer - q.RightAnswer);
            buttons.Add(q.RightButton);
            Assert.Equal(q.RightAnswer, q.RightButton == 1 ? q.Answer1 : q.Answer2);
            Assert.Equal(q.WrongAnswer, q.RightButton == 1 ? q.Answer2 : q.Answer1);
        }
        // Guards the loop itself: a draw stuck on one symbol would pass each check above.
        Assert.Equal(4, seen.Count);
        Assert.Equal([-3, -2, -1, 1, 2, 3], distances.Order());
        Assert.Equal([1, 2], buttons.Order());
    }

    [Theory]
    [InlineData(-2, "-2")]
    [InlineData(0, "0")]
    [InlineData(100, "100")]
    [InlineData(-13, "-13")]
    public void Numbers_show_in_plain_decimal_with_a_minus_sign(int number, string shown) => Assert.Equal(shown, QuizNumbers.Text(number));
}
