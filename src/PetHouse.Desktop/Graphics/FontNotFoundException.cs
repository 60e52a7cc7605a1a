namespace PetHouse.Desktop.Graphics;

/// <summary>The system has no sans-serif font the text can be drawn with.</summary>
public sealed class FontNotFoundException(string message) : Exception(message);
