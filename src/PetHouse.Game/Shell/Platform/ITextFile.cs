namespace PetHouse.Game.Shell.Platform;

/// <summary>One small text file of the app's own, so that tests can keep it in memory.</summary>
public interface ITextFile
{
    /// <summary>The file's text, or null when there is none.</summary>
    string? Read();

    void Write(string text);

    void Delete();
}
