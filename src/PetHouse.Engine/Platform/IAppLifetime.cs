namespace PetHouse.Engine.Platform;

/// <summary>Ends the app: on the desktop, closes the window.</summary>
public interface IAppLifetime
{
    void Quit();
}
