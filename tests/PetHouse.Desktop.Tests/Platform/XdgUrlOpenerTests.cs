/*
 * Checks which addresses the opener accepts, by looking only at the start information it builds,
 * so no process runs. Web and mail addresses pass; file, javascript and ftp ones end in an
 * ArgumentException.
 */
using PetHouse.Desktop.Platform;

namespace PetHouse.Desktop.Tests.Platform;

/// <summary>The address reaches the desktop's opener as exactly one argument, with no shell in between to read it.</summary>
public sealed class XdgUrlOpenerTests
{
    [Theory]
    [InlineData("https://example.org/help")]
    [InlineData("http://example.org/a b?q=1&r=2")]
    [InlineData("https://example.org/$(touch /tmp/pwned);rm -rf ~`id`|cat")]
    [InlineData("https://example.org/\"quoted\" 'single'")]
    [InlineData("mailto:friend@example.org?subject=Hello there")]
    public void TheAddressIsOneArgumentOfTheOpenerWithoutAShell(string address)
    {
        var start = XdgUrlOpener.StartInfoFor(new Uri(address));

        Assert.Equal("xdg-open", start.FileName);
        Assert.False(start.UseShellExecute);
        // The expected argument is the escaped form of the address: "a b" has to arrive as
        // "a%20b", still in one piece.
        Assert.Equal(new[] { new Uri(address).AbsoluteUri }, start.ArgumentList);
        Assert.Empty(start.Arguments);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.org/")]
    public void OtherKindsOfAddressAreRefused(string address)
    {
        Assert.Throws<ArgumentException>(() => XdgUrlOpener.StartInfoFor(new Uri(address)));
    }
}
