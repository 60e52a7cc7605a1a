/*
 * Builds one table of device and game key pairs, which DesktopInput walks on each capture to poll
 * held keys and ToGame searches to translate key events.
 */
using Microsoft.Xna.Framework.Input;
using Key = PetHouse.Engine.Inputs.Key;

namespace PetHouse.Desktop.Inputs;

/// <summary>The keyboard's keys as the game names them.</summary>
internal static class KeyMap
{
    public static readonly (Keys Device, Key Game)[] Pairs = Build();

    public static Key ToGame(Keys device)
    {
        // A key missing from the table becomes Key.None, which DesktopInput's handlers drop.
        foreach (var (d, g) in Pairs)
            if (d == device) return g;
        return Key.None;
    }

    private static (Keys, Key)[] Build()
    {
        var pairs = new List<(Keys, Key)>
        {
            (Keys.Escape, Key.Escape), (Keys.Enter, Key.Enter), (Keys.Back, Key.Backspace), (Keys.Space, Key.Space), (Keys.Tab, Key.Tab),
            (Keys.Left, Key.Left), (Keys.Right, Key.Right), (Keys.Up, Key.Up), (Keys.Down, Key.Down),
            (Keys.LeftShift, Key.LeftShift), (Keys.RightShift, Key.RightShift), (Keys.LeftControl, Key.LeftControl), (Keys.RightControl, Key.RightControl),
        };
        // Adding i to both sides holds only while letters, digits and F-keys run consecutively in
        // both enums: i = 2 pairs Keys.C with Key.A + 2.
        for (int i = 0; i < 26; i++) pairs.Add((Keys.A + i, Key.A + i));
        for (int i = 0; i < 10; i++) pairs.Add((Keys.D0 + i, Key.Alpha0 + i));
        for (int i = 0; i < 12; i++) pairs.Add((Keys.F1 + i, Key.F1 + i));
        return pairs.ToArray();
    }
}
