namespace PetHouse.Game.Shell.Platform;

/// <summary>A text file that lives only as long as the game: for games without a config folder.</summary>
public sealed class MemoryTextFile : ITextFile
{
    public string? Text { get; private set; }

    public string? Read() => Text;

    public void Write(string text) => Text = text;

    public void Delete() => Text = null;
}
