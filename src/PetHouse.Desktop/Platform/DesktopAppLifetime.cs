using PetHouse.Engine.Platform;

namespace PetHouse.Desktop.Platform;

/// <summary>Ends the app by closing the window; the world exists before the window, so the window is attached later.</summary>
public sealed class DesktopAppLifetime : IAppLifetime
{
    private Action? _closeWindow;
    private bool _quitBeforeWindow;

    public bool QuitRequested { get; private set; }
    /// <summary>Set from any thread (a quit signal's): the game thread quits at its next frame.</summary>
    public bool QuitAsked => Volatile.Read(ref _quitAsked);
    private bool _quitAsked;

    public void AskToQuit() => Volatile.Write(ref _quitAsked, true);

    public void Quit()
    {
        QuitRequested = true;
        if (_closeWindow is null) _quitBeforeWindow = true;
        else _closeWindow();
    }

    internal void AttachWindow(Action closeWindow)
    {
        _closeWindow = closeWindow;
        if (_quitBeforeWindow) closeWindow();
    }
}
