using PetHouse.Engine.Core;

namespace PetHouse.Game.Shell;

/// <summary>The credits' buttons: each author's web page and the licence the art is shared under.</summary>
public sealed class InfoPanelButton : Component
{
    public string Autor1 = "", Autor2 = "", Autor3 = "", Autor4 = "";

    public void OnButton_Autor1() => World.Application.OpenUrl(Autor1);
    public void OnButton_Autor2() => World.Application.OpenUrl(Autor2);
    public void OnButton_Autor3() => World.Application.OpenUrl(Autor3);
    public void OnButton_Autor4() => World.Application.OpenUrl(Autor4);

    public void OnButton_CC() => World.Application.OpenUrl(ShellSettings.Read(World.Settings).LicenceUrl);
}
