namespace PetHouse.Preview;

internal static class SoundExport
{
    public static int Run(string outputDir, string filter)
    {
        Console.Error.WriteLine($"no sounds registered yet ({outputDir}, {filter})");
        return 0;
    }
}
