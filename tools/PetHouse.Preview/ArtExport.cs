namespace PetHouse.Preview;

internal static class ArtExport
{
    public static int Run(string outputDir, string filter)
    {
        Console.Error.WriteLine($"no art registered yet ({outputDir}, {filter})");
        return 0;
    }
}
