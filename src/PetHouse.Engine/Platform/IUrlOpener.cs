namespace PetHouse.Engine.Platform;

/// <summary>Opens an address with the desktop's opener. Only ever given http, https and mailto addresses.</summary>
public interface IUrlOpener
{
    void Open(Uri address);
}
