/*
 * Feeds messages to a log whose sink collects lines in a list, and checks that control characters
 * come out as visible escapes, so that a line break inside a message cannot pass for a second
 * entry.
 */
using PetHouse.Engine.Diagnostics;

namespace PetHouse.Engine.Tests.Diagnostics;

public class LogTests
{
    [Theory]
    [InlineData("plain words", "plain words")]
    [InlineData("name\n[error] forged", "name\\n[error] forged")]
    [InlineData("a\r\tb", "a\\r\\tb")]
    [InlineData("bell\u0007 escape\u001b[31m", "bell\\u0007 escape\\u001b[31m")]
    [InlineData("ünïcödé ✓", "ünïcödé ✓")]
    public void Every_entry_is_one_line_with_its_control_characters_escaped(string message, string written)
    {
        var lines = new List<string>();
        var log = new Log((_, line) => lines.Add(line));
        log.Warning(message);
        Assert.Equal(written, Assert.Single(lines));
    }
}
