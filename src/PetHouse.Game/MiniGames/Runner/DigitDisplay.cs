using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Game.MiniGames.Runner;

/// <summary>
/// A number shown with one picture per figure, from the display's left edge: it changes every few
/// frames during a run, and figures shown as pictures make no new string each time.
/// </summary>
public sealed class DigitDisplay : Component
{
    public Image[] figures = [];
    public Sprite[] digits = [];
    private int _value = -1;

    public int Value
    {
        get => Math.Max(_value, 0);
        set
        {
            value = Math.Max(0, value);
            if (value == _value) return;
            _value = value;
            int count = 1;
            for (int rest = value / 10; rest > 0; rest /= 10) count++;
            count = Math.Min(count, figures.Length);
            int remaining = value;
            for (int i = figures.Length - 1; i >= 0; i--)
            {
                bool shown = i < count;
                if (figures[i].GameObject.ActiveSelf != shown) figures[i].GameObject.SetActive(shown);
                if (!shown) continue;
                figures[i].Sprite = digits[remaining % 10];
                remaining /= 10;
            }
        }
    }

    protected override void Awake() => Value = 0;
}
