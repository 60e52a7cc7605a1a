namespace PetHouse.Preview;

/// <summary>Renders the game's art to PNG files and its sounds to WAV files, to look at and listen to them outside the game, and the icon for the desktop entry.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: PetHouse.Preview art|sound|icons OUTPUT_DIR [filter]");
            return 2;
        }
        string filter = args.Length > 2 ? args[2] : "";
        Directory.CreateDirectory(args[1]);
        return args[0] switch
        {
            "art" => ArtExport.Run(args[1], filter),
            "sound" => SoundExport.Run(args[1], filter),
            "icons" => IconExport.Run(args[1]),
            _ => 2,
        };
    }
}
