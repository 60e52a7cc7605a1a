using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Ui;

namespace PetHouse.Desktop.TestApp.Window;

/// <summary>A dialog button of the immediate-mode interface, the way the platform's dialogs draw theirs.</summary>
public sealed class DialogButtons : Component
{
    public const string Label = "Dialog OK";
    /// <summary>Game-area pixels from the top-left corner, as the immediate-mode interface places things.</summary>
    public static readonly RectF Place = new(20, 880, 200, 60);

    protected override void OnGUI(Gui gui) => gui.Button(Place, Label);
}
