namespace PetHouse.Engine.Ui;

/// <summary>A graphic of a canvas in drawing order, with the alpha and pointer blocking its groups give it.</summary>
internal readonly record struct UiEntry(Graphic Graphic, float Alpha, bool BlocksPointer);
