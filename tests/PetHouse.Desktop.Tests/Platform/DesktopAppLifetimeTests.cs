/*
 * Checks that quitting closes the attached window exactly once in either order of calls: a quit
 * after AttachWindow closes it at once, and an earlier one is remembered until AttachWindow
 * supplies the close action.
 */
using PetHouse.Desktop.Platform;

namespace PetHouse.Desktop.Tests.Platform;

public sealed class DesktopAppLifetimeTests
{
    [Fact]
    public void QuittingClosesTheWindow()
    {
        int closed = 0;
        var lifetime = new DesktopAppLifetime();
        lifetime.AttachWindow(() => closed++);

        lifetime.Quit();

        Assert.Equal(1, closed);
        Assert.True(lifetime.QuitRequested);
    }

    [Fact]
    public void AQuitAskedForBeforeTheWindowOpenedClosesItAsSoonAsItIsThere()
    {
        int closed = 0;
        var lifetime = new DesktopAppLifetime();

        lifetime.Quit();
        Assert.Equal(0, closed);
        lifetime.AttachWindow(() => closed++);

        Assert.Equal(1, closed);
    }
}
